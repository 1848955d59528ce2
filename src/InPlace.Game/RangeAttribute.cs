namespace InPlace.Game;

/// <summary>
/// The span a decimal setting works within, both ends included (a reel's
/// stop between its first picture and its last); a level file giving a number
/// outside it is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}
