using System.Globalization;

namespace InPlace.Desktop.CommandLine;

/// <summary>A window size in screen pixels, written on the command line as WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Half the logical canvas: a phone-shaped window that fits on most desktops.</summary>
    public static readonly WindowSize Default = new(540, 960);

    // Below this the letterboxed canvas is too small to tap; above it no monitor has the pixels.
    public const int Min = 64;
    public const int Max = 16384;

    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        var parts = text?.Split('x', 'X');
        if (parts is not [var w, var h]
            || !int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < Min or > Max || height is < Min or > Max)
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
