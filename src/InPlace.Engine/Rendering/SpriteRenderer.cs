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
        if (Sprite is not { } sprite)
        {
            return;
        }

        var size = sprite.Size;
        var min = -sprite.Pivot * size;
        var max = min + size;
        var m = Transform.LocalToWorld;
        var (uvMin, uvMax) = sprite.Uv;
        if (FlipX)
        {
            (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        }

        list.Add(DrawItem.Quad(
            sprite.Texture,
            ToScreen(m, view, min),
            ToScreen(m, view, new Vector2(max.X, min.Y)),
            ToScreen(m, view, new Vector2(min.X, max.Y)),
            ToScreen(m, view, max),
            uvMin,
            uvMax,
            Color));
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var r = (SpriteRenderer)source;
        Sprite = r.Sprite;
        FlipX = r.FlipX;
    }
}
