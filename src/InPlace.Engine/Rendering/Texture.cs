namespace InPlace.Engine.Rendering;

/// <summary>
/// An image the backend can draw. Its content is either a vector
/// <see cref="Drawing"/> that the backend rasterises, or RGBA pixels. A host
/// without a screen keeps only the size.
/// </summary>
public sealed class Texture
{
    private byte[]? _pixels;

    public Texture(string name, int width, int height, Drawing? drawing = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Drawing = drawing;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Drawing? Drawing { get; }

    /// <summary>RGBA, four bytes a pixel, top row first; null for a drawn texture.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    public bool HasPixels => _pixels is not null;

    /// <summary>True once the texture was given up: it draws nothing any more.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Bumped whenever the pixels change, so the backend knows to upload them again.</summary>
    public int Version { get; private set; }

    public void SetPixels(byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (IsReleased)
        {
            throw new InvalidOperationException($"Texture '{Name}' was released; it takes no pixels any more");
        }

        if (rgba.Length != Width * Height * 4)
        {
            throw new ArgumentException($"Texture '{Name}' is {Width} x {Height}: it needs {Width * Height * 4} bytes, not {rgba.Length}", nameof(rgba));
        }

        _pixels = rgba;
        Version++;
    }

    /// <summary>
    /// Gives the picture up for good: its pixels go and the backend frees its
    /// copy. Only the owner of a texture may do this; whatever still shows it
    /// shows nothing from then on.
    /// </summary>
    public void Release()
    {
        _pixels = null;
        IsReleased = true;
        Version++;
    }

    public override string ToString() => $"{Name} ({Width} x {Height})";
}
