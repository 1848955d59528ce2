namespace InPlace.Desktop.Platform;

/// <summary>A rectangle of window pixels, origin at the window's top left, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The overlap; its edges are found in 64 bits, so a rectangle read from a file far off the screen cannot wrap onto it.</summary>
    public PixelRect Intersect(PixelRect other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var right = Math.Min((long)X + Width, (long)other.X + other.Width);
        var bottom = Math.Min((long)Y + Height, (long)other.Y + other.Height);
        return new PixelRect(x, y, (int)Math.Max(0, right - x), (int)Math.Max(0, bottom - y));
    }
}
