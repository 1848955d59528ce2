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

    // Measured when the world values are made current, so a deep tree asks its parents once a change, not once a question.
    private Vector2 _size;

    // What this rectangle and everything below it covers, in its own space; a plain transform below makes it unbounded.
    private Vector2 _extentMin;
    private Vector2 _extentMax;
    private bool _extentKnown;
    private bool _extentBounded;

    // That box in the world, an upright rectangle round it, kept while neither it nor this rectangle's world placement changes.
    private Vector2 _worldExtentMin;
    private Vector2 _worldExtentMax;
    private int _worldExtentVersion = -1;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set
        {
            if (_anchorMin != value)
            {
                _anchorMin = value;
                PlacementChanged(resized: true);
            }
        }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set
        {
            if (_anchorMax != value)
            {
                _anchorMax = value;
                PlacementChanged(resized: true);
            }
        }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot != value)
            {
                _pivot = value;
                PlacementChanged(resized: true);
            }
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in parent pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition != value)
            {
                _anchoredPosition = value;
                PlacementChanged(resized: false);
            }
        }
    }

    /// <summary>Size beyond what the anchors span: the whole size when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (_sizeDelta != value)
            {
                _sizeDelta = value;
                PlacementChanged(resized: true);
            }
        }
    }

    /// <summary>Width and height in its own pixels.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureWorld();
            return _size;
        }
    }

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
            var anchored = new Vector2(value.X, value.Y) - ReferencePoint();
            if (anchored == _anchoredPosition && value.Z == _z)
            {
                return;
            }

            _anchoredPosition = anchored;
            _z = value.Z;
            PlacementChanged(resized: false);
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
        PlacementChanged(resized: true);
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
        PlacementChanged(resized: true);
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

    /// <summary>
    /// An upright box in the world round this rectangle and every rectangle
    /// below it, active or not; false when something below is not a
    /// rectangle, so its extent is unknown.
    /// </summary>
    internal bool TryGetSubtreeWorldBox(out Vector2 min, out Vector2 max)
    {
        if (!TryGetExtent(out var localMin, out var localMax))
        {
            (min, max) = (Vector2.Zero, Vector2.Zero);
            return false;
        }

        var m = LocalToWorld;
        if (_worldExtentVersion != WorldVersion)
        {
            (_worldExtentMin, _worldExtentMax) = UprightBox(localMin, localMax, m);
            _worldExtentVersion = WorldVersion;
        }

        (min, max) = (_worldExtentMin, _worldExtentMax);
        return true;
    }

    /// <summary>An upright box in the world round this rectangle alone.</summary>
    internal (Vector2 Min, Vector2 Max) OwnWorldBox()
    {
        var (localMin, localMax) = Rect;
        return UprightBox(localMin, localMax, LocalToWorld);
    }

    /// <summary>The upright box round the local rectangle from <paramref name="min"/> to <paramref name="max"/> once <paramref name="m"/> has placed it.</summary>
    private static (Vector2 Min, Vector2 Max) UprightBox(Vector2 min, Vector2 max, in Matrix4x4 m)
    {
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), m);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), m);
        var d = Vector2.Transform(max, m);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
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
            PlacementChanged(resized: true);
        }
    }

    private protected override void RefreshLayout()
    {
        var parentSize = Parent is RectTransform p ? p.Size : Vector2.Zero;
        _size = (parentSize * (_anchorMax - _anchorMin)) + _sizeDelta;
    }

    private protected override void InvalidateBounds()
    {
        // An extent not known has no known extent above it either.
        if (_extentKnown)
        {
            _extentKnown = false;
            _worldExtentVersion = -1;
            base.InvalidateBounds();
        }
    }

    private protected override void InvalidateOwnBounds()
    {
        _extentKnown = false;
        _worldExtentVersion = -1;
    }

    private bool TryGetExtent(out Vector2 min, out Vector2 max)
    {
        if (!_extentKnown)
        {
            MeasureExtent();
        }

        (min, max) = (_extentMin, _extentMax);
        return _extentBounded;
    }

    private void MeasureExtent()
    {
        (_extentMin, _extentMax) = Rect;
        _extentBounded = true;
        for (var i = 0; i < ChildCount && _extentBounded; i++)
        {
            if (GetChild(i) is not RectTransform child || !child.TryGetExtent(out var min, out var max))
            {
                _extentBounded = false;
                break;
            }

            var m = child.LocalMatrix();
            Include(Vector3.Transform(new Vector3(min.X, min.Y, 0), m));
            Include(Vector3.Transform(new Vector3(max.X, min.Y, 0), m));
            Include(Vector3.Transform(new Vector3(min.X, max.Y, 0), m));
            Include(Vector3.Transform(new Vector3(max.X, max.Y, 0), m));
        }

        _extentKnown = true;
    }

    private void Include(Vector3 p)
    {
        var q = new Vector2(p.X, p.Y);
        _extentMin = Vector2.Min(_extentMin, q);
        _extentMax = Vector2.Max(_extentMax, q);
    }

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
