using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    internal override void Emit(DrawList list, in CameraView view)
    {
        if (Sprite is { } sprite)
        {
            list.Add(QuadOf(sprite, Transform.LocalToWorld, view, FlipX, Color));
        }
    }

    /// <summary>The quad that draws <paramref name="sprite"/> placed by <paramref name="world"/>.</summary>
    internal static DrawItem QuadOf(Sprite sprite, in Matrix4x4 world, in CameraView view, bool flipX, Color color)
    {
        var size = sprite.Size;
        var min = -sprite.Pivot * size;
        var max = min + size;
        var (uvMin, uvMax) = sprite.Uv;
        if (flipX)
        {
            (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        }

        return DrawItem.Quad(
            sprite.Texture,
            ToScreen(world, view, min),
            ToScreen(world, view, new Vector2(max.X, min.Y)),
            ToScreen(world, view, new Vector2(min.X, max.Y)),
            ToScreen(world, view, max),
            uvMin,
            uvMax,
            color);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var r = (SpriteRenderer)source;
        Sprite = r.Sprite;
        FlipX = r.FlipX;
    }
}
