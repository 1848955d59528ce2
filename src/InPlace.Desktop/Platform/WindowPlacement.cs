using InPlace.Desktop.CommandLine;

namespace InPlace.Desktop.Platform;

/// <summary>Where the window was and how big, in screen pixels, and whether it was fullscreen: what a run leaves for the next one.</summary>
/// <param name="Position">The top left of the window's drawing area; null to let the desktop place it.</param>
/// <param name="Size">The window's size when not fullscreen.</param>
public sealed record WindowPlacement(PixelPoint? Position, WindowSize Size, bool Fullscreen)
{
    /// <summary>Pixels of the window that must lie on some monitor for a remembered position to be used again.</summary>
    public const int MinVisible = 64;

    public static readonly WindowPlacement Default = new(null, WindowSize.Default, Fullscreen: false);

    /// <summary>
    /// What to open with: the command line's choices over the last run's, over
    /// the defaults. A window size asked for is a window: it wins over a
    /// remembered fullscreen, unless fullscreen is asked for as well.
    /// </summary>
    public static WindowPlacement Choose(WindowPlacement? saved, WindowSize? asked, bool fullscreen) => new(
        saved?.Position,
        asked ?? saved?.Size ?? WindowSize.Default,
        fullscreen || (asked is null && saved?.Fullscreen == true));

    /// <summary>
    /// The same placement with its position dropped when the window would not
    /// show on any of <paramref name="monitors"/> (a monitor unplugged since):
    /// a window nobody can see or grab is worse than one the desktop places.
    /// </summary>
    public WindowPlacement OnScreen(IReadOnlyList<PixelRect> monitors)
    {
        ArgumentNullException.ThrowIfNull(monitors);
        if (Position is not { } p)
        {
            return this;
        }

        var window = new PixelRect(p.X, p.Y, Size.Width, Size.Height);
        return monitors.Any(m => window.Intersect(m) is { Width: >= MinVisible, Height: >= MinVisible }) ? this : this with { Position = null };
    }
}
