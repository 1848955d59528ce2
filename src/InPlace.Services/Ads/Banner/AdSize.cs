namespace InPlace.Services.Ads.Banner;

/// <summary>A banner's size in density-independent units; the presenter scales it to the screen's width.</summary>
public readonly record struct AdSize
{
    public AdSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    /// <summary>The standard banner, 320 x 50.</summary>
    public static AdSize Banner { get; } = new(320, 50);

    public int Width { get; }

    public int Height { get; }
}
