using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Something drawn in the world, in sorting order (higher on top).</summary>
public abstract class WorldRenderer : Behaviour
{
    private int _sortingOrder;
    private bool _drawnOnTop;
    private Color _color = Color.White;

    /// <summary>Where the draw list keeps this renderer, or -1.</summary>
    internal int DrawIndex = -1;

    internal bool RedrawPending;

    public int SortingOrder
    {
        get => _sortingOrder;
        set => SetAndRedraw(ref _sortingOrder, value);
    }

    /// <summary>Drawn above every renderer that is not, whatever the sorting orders say; among themselves such renderers keep their orders.</summary>
    public bool DrawnOnTop
    {
        get => _drawnOnTop;
        set => SetAndRedraw(ref _drawnOnTop, value);
    }

    public Color Color
    {
        get => _color;
        set => SetAndRedraw(ref _color, value);
    }

    /// <summary>True for a renderer whose picture can change without it being told (a mesh shared with others and re-cut): it is drawn afresh every frame.</summary>
    internal virtual bool RedrawsEveryFrame => false;

    /// <summary>What it shows now, if anything.</summary>
    internal abstract bool Emit(in ScreenMapping screen, out DrawItem item);

    /// <summary>Its picture changed (a setting, or its place in the world): the next draw list draws it again.</summary>
    internal void Redraw()
    {
        if (!RedrawPending && IsLive)
        {
            RedrawPending = true;
            World.Redraws.Add(this);
        }
    }

    /// <summary>Sets a field the picture depends on; only a new value asks for a redraw, so writing the same value each frame costs nothing.</summary>
    private protected void SetAndRedraw<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Redraw();
        }
    }

    internal override void OnAttached() => Transform.AddRenderer(this);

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
internal readonly record struct ScreenMapping
{
    private readonly float _scale;
    private readonly Vector2 _origin;

    public ScreenMapping(in CameraView view)
    {
        _scale = view.PixelsPerUnit;
        _origin = view.ScreenOfOrigin;
    }

    /// <summary>Where a world point lies on screen.</summary>
    public Vector2 Point(Vector2 world) => _origin + (world * _scale);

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
