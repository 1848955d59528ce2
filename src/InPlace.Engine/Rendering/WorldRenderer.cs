using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Something drawn in the world, in sorting order (higher on top).</summary>
public abstract class WorldRenderer : Behaviour
{
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    internal abstract void Emit(DrawList list, in ScreenMapping screen);

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var r = (WorldRenderer)source;
        SortingOrder = r.SortingOrder;
        Color = r.Color;
        Enabled = r.Enabled;
    }
}

/// <summary>
/// The camera's view as a scale and a shift from world x and y to screen
/// pixels, worked out once a frame, so a renderer finds its corners with a
/// few multiplications and no divisions.
/// </summary>
internal readonly struct ScreenMapping(in CameraView view)
{
    private readonly float _scale = view.PixelsPerUnit;
    private readonly Vector2 _origin = view.ScreenOfOrigin;

    /// <summary>The corners of the local rectangle from <paramref name="min"/> to <paramref name="max"/> under <paramref name="m"/>: bottom-left, bottom-right, top-left, top-right.</summary>
    public void Corners(in Matrix4x4 m, Vector2 min, Vector2 max, out Vector2 bl, out Vector2 br, out Vector2 tl, out Vector2 tr)
    {
        var o = _origin + (new Vector2(m.M41, m.M42) * _scale);
        var across = new Vector2(m.M11, m.M12) * _scale;
        var up = new Vector2(m.M21, m.M22) * _scale;
        var left = o + (across * min.X);
        var right = o + (across * max.X);
        bl = left + (up * min.Y);
        br = right + (up * min.Y);
        tl = left + (up * max.Y);
        tr = right + (up * max.Y);
    }
}
