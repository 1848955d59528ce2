namespace InPlace.Engine.Rendering;

/// <summary>
/// The logical screen: a portrait canvas of 1080 x 1920 pixels, origin at the
/// bottom left, y up. Windows of other sizes show it letterboxed.
/// </summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;
}
