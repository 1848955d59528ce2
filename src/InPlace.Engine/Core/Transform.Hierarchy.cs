/*
 * Keeps both ends of the tree in step: a transform's parent link and its entry in that parent's
 * child list. SetParent is the checked route, which can preserve world placement and then
 * re-evaluates activity. LinkUnder and Unlink only change the links and mark the placement stale,
 * leaving local values and activity alone.
 */
using System.Numerics;
using InPlace.Engine.Mathematics;

namespace InPlace.Engine.Core;

/// <summary>The parent-child tree of transforms, and moving an object from one parent to another.</summary>
public partial class Transform
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;

    public Transform? Parent => _parent;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null for a root). With
    /// <paramref name="worldPositionStays"/> it keeps its world position,
    /// rotation and scale; otherwise its local values.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }

        // Starting at the new parent itself also rejects parenting to self; a cycle would make the
        // walks up the tree endless.
        for (var p = parent; p is not null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be moved under its own descendant '{parent!.Name}'");
            }
        }

        if (parent is not null && parent.World != World)
        {
            throw new InvalidOperationException($"'{Name}' and '{parent.Name}' belong to different worlds");
        }

        // Read before the links change, since these values are worked out through the old parent.
        var worldPosition = Position;
        var worldEuler = EulerAngles;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        World.Reparent(this, _parent, parent);
        // The old ancestors must be told while still linked; PlacementChanged below only reaches
        // the new ones.
        _parent?.InvalidateBounds();
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale 6 under a parent scale of 2 becomes local 3; a zero parent scale leaves
            // the world value undivided.
            _localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
            if (ParentIsUnrotated)
            {
                _localEuler = worldEuler;
                _localEulerKnown = true;
                _localRotation = Rotations.FromEuler(worldEuler);
            }
            else
            {
                _localRotation = Quaternion.Normalize(Quaternion.Inverse(parent!.Rotation) * worldRotation);
                _localEulerKnown = false;
            }

            // Needed even though Position follows: its setter returns early when the local
            // position comes out unchanged, and it never reports a resize.
            PlacementChanged(resized: true);
            Position = worldPosition;
        }
        else
        {
            PlacementChanged(resized: true);
        }

        // Comes last because activation can run behaviour callbacks, which then see the finished
        // links and placement.
        World.Lifecycle.RefreshActivation(SceneObject);
    }

    /// <summary>Moves this object to the end of its parent's children: drawn last, on top.</summary>
    public void SetAsLastSibling()
    {
        if (_parent is null)
        {
            return;
        }

        _parent._children.Remove(this);
        _parent._children.Add(this);
    }

    /// <summary>A descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        // Takes the first child with each name and never backtracks: with two children "A", "A/B"
        // searches only the first for "B".
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>
    /// Expects a transform with no parent, as it does not leave an old child list or check for
    /// cycles.
    /// </summary>
    internal void LinkUnder(Transform parent)
    {
        _parent = parent;
        parent._children.Add(this);
        PlacementChanged(resized: true);
    }

    internal void Unlink()
    {
        _parent?.InvalidateBounds();
        _parent?._children.Remove(this);
        _parent = null;
        PlacementChanged(resized: true);
    }
}
