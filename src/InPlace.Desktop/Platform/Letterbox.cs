using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Platform;

/// <summary>
/// Where the 1080 x 1920 logical canvas sits in a window: as large as fits,
/// centred, with bars on the sides or above and below. Converts between
/// logical pixels (origin bottom left, y up) and window pixels (origin top left, y down).
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int WindowWidth, int WindowHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        // A minimised window can report 0 x 0; keep the arithmetic finite.
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = MathF.Min(w / Screen.Width, h / Screen.Height);

        // Whole-pixel offsets keep the bar edges crisp.
        var ox = MathF.Floor((w - (Screen.Width * scale)) / 2f);
        var oy = MathF.Floor((h - (Screen.Height * scale)) / 2f);
        return new Letterbox(scale, ox, oy, w, h);
    }

    /// <summary>The canvas in window pixels.</summary>
    public PixelRect Canvas => new(
        (int)OffsetX,
        (int)OffsetY,
        (int)MathF.Round(Screen.Width * Scale),
        (int)MathF.Round(Screen.Height * Scale));

    /// <summary>True when the window's shape differs from the canvas's and bars show beside or above it.</summary>
    public bool HasBars => Canvas != new PixelRect(0, 0, WindowWidth, WindowHeight);

    public Vector2 ToWindow(Vector2 logical) =>
        new(OffsetX + (logical.X * Scale), OffsetY + ((Screen.Height - logical.Y) * Scale));

    /// <summary>A window point in logical pixels; points over the bars land on the canvas edge.</summary>
    public Vector2 ToLogical(Vector2 window) => new(
        Math.Clamp((window.X - OffsetX) / Scale, 0f, Screen.Width),
        Math.Clamp(Screen.Height - ((window.Y - OffsetY) / Scale), 0f, Screen.Height));

    /// <summary>A logical clip rectangle (min x, min y, max x, max y) in window pixels, limited to the canvas.</summary>
    public PixelRect ClipToWindow(Vector4 clip)
    {
        var topLeft = ToWindow(new Vector2(clip.X, clip.W));
        var bottomRight = ToWindow(new Vector2(clip.Z, clip.Y));
        var x = (int)MathF.Floor(topLeft.X);
        var y = (int)MathF.Floor(topLeft.Y);
        var rect = new PixelRect(x, y, (int)MathF.Ceiling(bottomRight.X) - x, (int)MathF.Ceiling(bottomRight.Y) - y);
        return rect.Intersect(Canvas);
    }
}
