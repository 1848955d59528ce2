/*
 * Draws a sprite or plain colour as one textured quad. Emit takes the rectangle's screen corners
 * from Graphic, cuts corners and texture coordinates to the fill amount if the type asks for it,
 * then adds the clipped item to the draw list.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Only the left <see cref="Image.FillAmount"/> of the sprite shows (a loading bar).</summary>
    FilledHorizontal,
}

/// <summary>A sprite (or, without one, a plain colour) filling its rectangle.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    internal override void Emit(DrawList list, in CameraView view, in ClipRect clip)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        ScreenCorners(view, c);
        // Without a sprite the coordinates span 0 to 1 and the quad gets a null texture.
        var (uvMin, uvMax) = Sprite?.Uv ?? (Vector2.Zero, Vector2.One);
        if (Type == ImageType.FilledHorizontal)
        {
            if (_fillAmount <= 0f)
            {
                return;
            }

            // Corners 1 and 3 are the right-hand ones. They and uvMax.X shrink by the same share,
            // so the sprite is cut off, not squeezed: at 0.25, a U range of 0.5 to 0.9 ends at
            // 0.6.
            c[1] = Vector2.Lerp(c[0], c[1], _fillAmount);
            c[3] = Vector2.Lerp(c[2], c[3], _fillAmount);
            uvMax.X = uvMin.X + ((uvMax.X - uvMin.X) * _fillAmount);
        }

        var item = DrawItem.Quad(Sprite?.Texture, c[0], c[1], c[2], c[3], uvMin, uvMax, DrawColor);
        clip.ApplyTo(ref item);
        list.Add(item);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var i = (Image)source;
        Sprite = i.Sprite;
        Type = i.Type;
        _fillAmount = i._fillAmount;
    }
}
