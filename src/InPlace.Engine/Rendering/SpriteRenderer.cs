/*
 * Turns a sprite and its object's transform into one quad for the draw list. Changes to the sprite
 * or flip go through SetAndRedraw, because the list builder otherwise keeps the item it already
 * has. ScratchSurface shares QuadOf for its cover.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private Sprite? _sprite;
    private bool _flipX;

    public Sprite? Sprite
    {
        get => _sprite;
        set => SetAndRedraw(ref _sprite, value);
    }

    public bool FlipX
    {
        get => _flipX;
        set => SetAndRedraw(ref _flipX, value);
    }

    internal override bool Emit(in ScreenMapping screen, out DrawItem item)
    {
        if (_sprite is not { } sprite)
        {
            item = default;
            // False tells the list builder that this renderer takes no slot.
            return false;
        }

        item = QuadOf(sprite, Transform.LocalToWorld, screen, _flipX, Color);
        return true;
    }

    /// <summary>The quad that draws <paramref name="sprite"/> placed by <paramref name="world"/>.</summary>
    internal static DrawItem QuadOf(Sprite sprite, in Matrix4x4 world, in ScreenMapping screen, bool flipX, Color color)
    {
        var size = sprite.Size;
        // The pivot lands on the local origin: size (2, 1) with pivot (0.5, 0.5) runs from (-1,
        // -0.5) to (1, 0.5).
        var min = -sprite.Pivot * size;
        var (uvMin, uvMax) = sprite.Uv;
        // Swapping only u mirrors the picture while the corners stay put, even with an off-centre
        // pivot.
        if (flipX)
        {
            (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        }

        screen.Corners(world, min, min + size, out var bl, out var br, out var tl, out var tr);
        return DrawItem.Quad(sprite.Texture, bl, br, tl, tr, uvMin, uvMax, color);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var r = (SpriteRenderer)source;
        Sprite = r.Sprite;
        FlipX = r.FlipX;
    }
}
