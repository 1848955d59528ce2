using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.UI;

/// <summary>
/// A UI rectangle placed against its parent rectangle by anchors (0..1 of the
/// parent's size), a pivot (0..1 of its own size), an anchored position and a
/// size delta, in canvas pixels. Its local position follows from those; the
/// canvas scales pixels into world units, so world positions, tweens and the
/// camera's conversions work on UI as on sprites.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private float _z;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set
        {
            _anchorMin = value;
            MarkDirty();
        }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set
        {
            _anchorMax = value;
            MarkDirty();
        }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            MarkDirty();
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in parent pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Size beyond what the anchors span: the whole size when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            _sizeDelta = value;
            MarkDirty();
        }
    }

    /// <summary>Width and height in its own pixels.</summary>
    public Vector2 Size => (ParentSize * (_anchorMax - _anchorMin)) + _sizeDelta;

    /// <summary>The rectangle in its own space: min and max corners around the pivot.</summary>
    public (Vector2 Min, Vector2 Max) Rect
    {
        get
        {
            var size = Size;
            var min = -_pivot * size;
            return (min, min + size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(ReferencePoint() + _anchoredPosition, _z);
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - ReferencePoint();
            _z = value.Z;
            MarkDirty();
        }
    }

    /// <summary>Fixes the rectangle to one anchor point with a size, a pivot and an offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2? offset = null, Vector2? pivot = null)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _sizeDelta = size;
        _anchoredPosition = offset ?? Vector2.Zero;
        _pivot = pivot ?? new Vector2(0.5f, 0.5f);
        MarkDirty();
        return this;
    }

    /// <summary>Stretches the rectangle over the parent, inset by the given pixels.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        MarkDirty();
        return this;
    }

    /// <summary>The world positions of the rectangle's corners: bottom-left, bottom-right, top-left, top-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(min.X, min.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(max.X, min.Y, 0), m);
        corners[2] = Vector3.Transform(new Vector3(min.X, max.Y, 0), m);
        corners[3] = Vector3.Transform(new Vector3(max.X, max.Y, 0), m);
    }

    protected internal override void CopyPlacementFrom(Transform source)
    {
        base.CopyPlacementFrom(source);
        if (source is RectTransform r)
        {
            _anchorMin = r._anchorMin;
            _anchorMax = r._anchorMax;
            _pivot = r._pivot;
            _anchoredPosition = r._anchoredPosition;
            _sizeDelta = r._sizeDelta;
            _z = r._z;
            MarkDirty();
        }
    }

    private Vector2 ParentSize => Parent is RectTransform p ? p.Size : Vector2.Zero;

    private Vector2 ReferencePoint()
    {
        if (Parent is not RectTransform p)
        {
            return Vector2.Zero;
        }

        var (parentMin, _) = p.Rect;
        return parentMin + (p.Size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
    }
}
