using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

/// <summary>A texture shown as it is, e.g. a picture an ad brought along.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown: x, y (from the bottom left), width, height in 0..1.</summary>
    public Vector4 UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Emit(DrawList list, in CameraView view, in ClipRect clip)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        ScreenCorners(view, c);
        var uv = UvRect;
        var item = DrawItem.Quad(Texture, c[0], c[1], c[2], c[3], new Vector2(uv.X, uv.Y), new Vector2(uv.X + uv.Z, uv.Y + uv.W), DrawColor);
        clip.ApplyTo(ref item);
        list.Add(item);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var r = (RawImage)source;
        Texture = r.Texture;
        UvRect = r.UvRect;
    }
}
