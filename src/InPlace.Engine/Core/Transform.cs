using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using InPlace.Engine.Mathematics;

namespace InPlace.Engine.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and
/// the world values worked out from them. Euler angles set through <see cref="LocalEulerAngles"/>
/// or <see cref="EulerAngles"/> read back exactly as set (folded into [0, 360)),
/// so quarter turns from a multiple of 90 land on exact values.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
public partial class Transform : Component
{
    // The world position is kept apart from the matrix, first of the values, so the runtime lays it beside the
    // flag that says it is current: a checker asking thousands of pieces where they are reads one place per piece.
    private Vector3 _worldPosition;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEuler;
    private bool _localEulerKnown = true;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _worldDirty = true;

    // What draws this object, told when its place in the world changes so the draw list redraws only what moved.
    private Rendering.WorldRenderer[] _renderers = [];

    // Who else wants to know that it moved (a tally of pieces on their targets), told the same way.
    private IPlacementWatcher[] _watchers = [];

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Writing what is already there (a menu refitting itself every frame) dirties nothing.
            if (_localPosition == value)
            {
                return;
            }

            _localPosition = value;
            PlacementChanged(resized: false);
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var q = Quaternion.Normalize(value);
            if (q == _localRotation)
            {
                return;
            }

            _localRotation = q;
            _localEulerKnown = false;
            PlacementChanged(resized: false);
        }
    }

    public Vector3 LocalEulerAngles
    {
        get
        {
            if (!_localEulerKnown)
            {
                _localEuler = Rotations.ToEuler(_localRotation);
                _localEulerKnown = true;
            }

            return _localEuler;
        }

        set
        {
            _localEuler = Rotations.Normalize(value);
            _localEulerKnown = true;
            var q = Rotations.FromEuler(_localEuler);
            if (q == _localRotation)
            {
                // The same turn: the angles read back as written, nothing else moved.
                return;
            }

            _localRotation = q;
            PlacementChanged(resized: false);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
            {
                return;
            }

            _localScale = value;
            PlacementChanged(resized: false);
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return _worldPosition;
        }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return _worldRotation;
        }

        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    /// <summary>World euler angles in [0, 360); exact under an unrotated parent.</summary>
    public Vector3 EulerAngles
    {
        get => ParentIsUnrotated ? LocalEulerAngles : Rotations.ToEuler(Rotation);
        set
        {
            if (ParentIsUnrotated)
            {
                LocalEulerAngles = value;
            }
            else
            {
                Rotation = Rotations.FromEuler(value);
            }
        }
    }

    /// <summary>The product of the scales down the tree (ignores skew).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    /// <summary>Changes each time the world values are worked out anew, so what is derived from them can be kept until then.</summary>
    internal int WorldVersion { get; private set; }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            EnsureWorld();
            return _localToWorld;
        }
    }

    private bool ParentIsUnrotated => _parent is null || _parent.Rotation == Quaternion.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : world - Position;

    /// <summary>Turns the object by <paramref name="degrees"/> about <paramref name="axis"/> through the world point <paramref name="point"/>.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        Position = point + Vector3.Transform(Position - point, q);
        var e = EulerAngles;
        if (ParentIsUnrotated && axis.X == 0 && axis.Y == 0 && e.X == 0 && e.Y == 0)
        {
            // A turn in the picture plane of an upright sprite: keep the angles exact.
            EulerAngles = e with { Z = e.Z + (axis.Z > 0 ? degrees : -degrees) };
        }
        else
        {
            Rotation = q * Rotation;
        }
    }

    /// <summary>Copies the local placement of <paramref name="source"/> (used when cloning).</summary>
    protected internal virtual void CopyPlacementFrom(Transform source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localEuler = source._localEuler;
        _localEulerKnown = source._localEulerKnown;
        _localScale = source._localScale;
        PlacementChanged(resized: true);
    }

    /// <summary>
    /// This object's own placement changed: its world values and its
    /// descendants' are stale, and so is the extent of every subtree it lies
    /// in. A change of size also changes what its descendants measure.
    /// </summary>
    private protected void PlacementChanged(bool resized)
    {
        MarkDirty();
        _parent?.InvalidateBounds();
        if (resized)
        {
            InvalidateBoundsBelow();
        }
    }

    /// <summary>Forgets the extent of this subtree and of every subtree above it.</summary>
    private protected virtual void InvalidateBounds() => _parent?.InvalidateBounds();

    private void InvalidateBoundsBelow()
    {
        InvalidateOwnBounds();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].InvalidateBoundsBelow();
        }
    }

    private protected virtual void InvalidateOwnBounds()
    {
    }

    /// <summary>Makes the cached world values current, parents first.</summary>
    private protected void EnsureWorld()
    {
        // Kept this small so it is inlined: most reads find the values current.
        if (_worldDirty)
        {
            RecomputeWorld();
        }
    }

    private void RecomputeWorld()
    {
        var parentToWorld = _parent is null ? Matrix4x4.Identity : _parent.LocalToWorld;
        RefreshLayout();
        var local = LocalMatrix();
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * parentToWorld;
            _worldRotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
        }

        _worldPosition = _localToWorld.Translation;
        _worldDirty = false;
        WorldVersion++;
    }

    /// <summary>Placement relative to the parent as a matrix: scale, then rotation, then translation.</summary>
    private protected Matrix4x4 LocalMatrix()
    {
        // Written out rather than multiplied: scaling scales the rotation's rows, the translation is the last row.
        var m = Matrix4x4.CreateFromQuaternion(_localRotation);
        var s = _localScale;
        m.M11 *= s.X;
        m.M12 *= s.X;
        m.M13 *= s.X;
        m.M21 *= s.Y;
        m.M22 *= s.Y;
        m.M23 *= s.Y;
        m.M31 *= s.Z;
        m.M32 *= s.Z;
        m.M33 *= s.Z;
        m.Translation = LocalPosition;
        return m;
    }

    /// <summary>Called while the world values are made current, after the parent's: what a subclass measures from its parent is measured here.</summary>
    private protected virtual void RefreshLayout()
    {
    }

    /// <summary>Drops the cached world values of this object and its descendants.</summary>
    private void MarkDirty()
    {
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        for (var i = 0; i < _renderers.Length; i++)
        {
            _renderers[i].Redraw();
        }

        for (var i = 0; i < _watchers.Length; i++)
        {
            _watchers[i].PlacementChanged(this);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }
    }

    internal void AddRenderer(Rendering.WorldRenderer renderer) => _renderers = [.. _renderers, renderer];

    /// <summary>
    /// Has <paramref name="watcher"/> told when this object's world placement
    /// goes stale: by a change of its own, of a parent's or of its place in
    /// the tree. It is told once, at the first change after the world values
    /// were last read, so a watcher reads them again before it waits for the next.
    /// </summary>
    public void AddWatcher(IPlacementWatcher watcher)
    {
        ArgumentNullException.ThrowIfNull(watcher);
        _watchers = [.. _watchers, watcher];
    }

    /// <summary>Stops telling <paramref name="watcher"/>; one added twice is removed once.</summary>
    public void RemoveWatcher(IPlacementWatcher watcher)
    {
        var i = Array.IndexOf(_watchers, watcher);
        if (i >= 0)
        {
            _watchers = [.. _watchers.AsSpan(0, i), .. _watchers.AsSpan(i + 1)];
        }
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;
}
