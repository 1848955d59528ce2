using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>
/// A tool the player holds and rubs over areas, leaving marks behind it: the
/// tool's centre follows the finger, and wherever the tool covers an area a
/// mark is stamped there and kept by the area. Marks are laid a spacing
/// apart along the way the tool went since the last frame, so a quick stroke
/// leaves an unbroken trail and a tool held still marks its spot once. What
/// the marks look like (a hole in a cover, a line of graphite) is their
/// template's business.
/// </summary>
[RequiresCollider]
public abstract class MarkingTool : Behaviour
{
    [Required]
    public SceneObject? maskTemplate;

    /// <summary>World units between marks, and how close a new mark may come to the marks an area already holds.</summary>
    [Range(0.02f, 0.25f)]
    public float markSpacing = 0.1f;

    /// <summary>The most marks one frame lays, however far the tool went since the last: a stroke's frames each add a bounded few.</summary>
    private const int MostMarksPerFrame = 128;

    private bool isDragging;
    private Vector3 pickedUpAt;

    /// <summary>Where the tool was held last frame; null until the first frame of a hold, so the jump under the finger leaves no trail.</summary>
    private Vector3? heldAt;
    private Vector3 strokeFrom;

    /// <summary>2D Euclidean distance of two points' x and y.</summary>
    protected static float DistanceBetweenPoints(Vector3 point1, Vector3 point2) => Vector2.Distance(new Vector2(point1.X, point1.Y), new Vector2(point2.X, point2.Y));

    protected override void OnPointerDown()
    {
        isDragging = true;
        HeldOnTop.Raise(this);
        Playfield.Forget(Transform);
        pickedUpAt = Transform.Position;
        heldAt = null;
        Pressed();
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        // The tool's centre goes right under the finger: there is no grab offset.
        var pointer = PointerWorld.Point(World);
        Transform.Position = new Vector3(pointer.X, pointer.Y, 0f);
        strokeFrom = heldAt ?? Transform.Position;
        heldAt = Transform.Position;
        CreateScratchIfInContainer();
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        HeldOnTop.Lower(this);
        isDragging = false;
        Released();
        Playfield.ReturnIfOutOfReach(Transform, pickedUpAt);
    }

    /// <summary>The press has been taken; the tool is held.</summary>
    protected virtual void Pressed()
    {
    }

    /// <summary>The tool has been let go.</summary>
    protected virtual void Released()
    {
    }

    /// <summary>Marks every area the tool covers now.</summary>
    protected abstract void CreateScratchIfInContainer();

    /// <summary>
    /// Stamps marks onto <paramref name="area"/> along the tool's way since
    /// the last frame, noting them in <paramref name="marks"/>: at each step
    /// where the tool's bounds touch the area's and the area has no mark near
    /// yet. An area without a collider takes no marks.
    /// </summary>
    protected void MarkIfOver(Transform? area, List<SceneObject> marks)
    {
        if (area?.SceneObject.GetComponent<Collider>() is not { } areaCollider || GetComponent<Collider>() is not { } own)
        {
            return;
        }

        var to = Transform.Position;
        var way = DistanceBetweenPoints(strokeFrom, to);
        // Steps no shorter than the spacing, or every other one would fall too near the last;
        // and a bounded number of them, however far the tool jumped.
        var steps = markSpacing > 0f && float.IsFinite(way) ? (int)Math.Clamp(way / markSpacing, 1f, MostMarksPerFrame) : 1;
        var bounds = own.Bounds;
        var areaBounds = areaCollider.Bounds;
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector3.Lerp(strokeFrom, to, i / (float)steps) with { Z = 0f };
            var shift = new Vector2(at.X - to.X, at.Y - to.Y);
            if (areaBounds.Intersects(new Bounds2D(bounds.Min + shift, bounds.Max + shift)) && !HasMarkNear(marks, at))
            {
                marks.Add(Stamp(area, at));
            }
        }
    }

    // A loop, not a predicate: a lambda holding the point would be made anew for every step of every stroke.
    private bool HasMarkNear(List<SceneObject> marks, Vector3 at)
    {
        foreach (var mark in marks)
        {
            if (DistanceBetweenPoints(mark.Transform.Position, at) < markSpacing)
            {
                return true;
            }
        }

        return false;
    }

    private SceneObject Stamp(Transform area, Vector3 at)
    {
        var created = Instantiate(maskTemplate!);
        created.Transform.Position = at;
        created.Transform.Rotation = Quaternion.Identity;
        created.Transform.SetParent(area, worldPositionStays: true);
        created.SetActive(true);
        return created;
    }
}
