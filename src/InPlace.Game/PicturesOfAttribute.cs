namespace InPlace.Game;

/// <summary>
/// A list that names the pictures of a strip, one for one and in their order:
/// the strip is the scroll view in the named field of the same component. A
/// picture left out or named out of turn would put the reel's stops where its
/// pictures are not, so a level file doing either is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PicturesOfAttribute(string stripField) : Attribute
{
    public string StripField { get; } = stripField;
}
