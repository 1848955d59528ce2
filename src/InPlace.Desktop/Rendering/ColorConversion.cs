using EngineColor = InPlace.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Everything is drawn with premultiplied alpha (colour already multiplied by
/// its alpha): baked art composes without dark fringes and the whole frame
/// uses one blend mode. This is where colours enter that form.
/// </summary>
public static class ColorConversion
{
    public static RlColor Premultiplied(EngineColor c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new RlColor(ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    public static RlColor Opaque(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), (byte)255);

    /// <summary>The letterbox bars: the canvas colour, darker, so the canvas edge reads as an edge.</summary>
    public static RlColor Bars(EngineColor background) =>
        Opaque(new EngineColor(background.R * BarShade, background.G * BarShade, background.B * BarShade));

    public const float BarShade = 0.55f;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
