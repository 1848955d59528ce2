using EngineColor = InPlace.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace InPlace.Desktop.Rendering;

/// <summary>A fill: one colour, or a vertical gradient from <see cref="Top"/> at <see cref="TopY"/> to <see cref="Bottom"/> at <see cref="BottomY"/>.</summary>
public readonly record struct Paint(EngineColor Top, EngineColor Bottom, float TopY, float BottomY)
{
    public static Paint Solid(EngineColor color) => new(color, color, 0f, 0f);

    public bool IsInvisible => Top.A <= 0f && Bottom.A <= 0f;

    public RlColor At(float y)
    {
        if (Top == Bottom || BottomY <= TopY)
        {
            return ColorConversion.Premultiplied(Top);
        }

        return ColorConversion.Premultiplied(EngineColor.Lerp(Top, Bottom, Math.Clamp((y - TopY) / (BottomY - TopY), 0f, 1f)));
    }
}
