using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    internal override void Emit(DrawList list, in ScreenMapping screen)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var size = sprite.Size;
        var min = -sprite.Pivot * size;
        var (uvMin, uvMax) = sprite.Uv;
        if (FlipX)
        {
            (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        }

        screen.Corners(Transform.LocalToWorld, min, min + size, out var bl, out var br, out var tl, out var tr);
        list.Add(DrawItem.Quad(sprite.Texture, bl, br, tl, tr, uvMin, uvMax, Color));
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var r = (SpriteRenderer)source;
        Sprite = r.Sprite;
        FlipX = r.FlipX;
    }
}
