using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>
/// A tool the player holds and rubs over areas, leaving marks behind it: the
/// tool's centre follows the finger, and wherever the tool covers an area a
/// mark is stamped there and kept by the area. What the marks look like (a
/// hole in a cover, a line of graphite) is their template's business.
/// </summary>
[RequiresCollider]
public abstract class MarkingTool : Behaviour
{
    [Required]
    public SceneObject? maskTemplate;

    /// <summary>
    /// How close a new mark may come to the marks an area already holds, in
    /// world units: a tool held still marks its spot once, not once a frame.
    /// </summary>
    public float markSpacing = 0.1f;

    /// <summary>Seconds a tool let go out of reach takes to fly back to where it was picked up.</summary>
    private const float ReturnSeconds = 0.25f;

    private bool isDragging;
    private Vector3 pickedUpAt;

    /// <summary>2D Euclidean distance of two points' x and y.</summary>
    protected static float DistanceBetweenPoints(Vector3 point1, Vector3 point2) => Vector2.Distance(new Vector2(point1.X, point1.Y), new Vector2(point2.X, point2.Y));

    protected override void OnPointerDown()
    {
        isDragging = true;
        pickedUpAt = Transform.Position;
        Pressed();
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        // The tool's centre goes right under the finger: there is no grab offset.
        var pointer = Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));
        Transform.Position = new Vector3(pointer.X, pointer.Y, 0f);
        CreateScratchIfInContainer();
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        Released();
        if (!Playfield.IsWithinReach(World, Transform.Position))
        {
            Transform.MoveTo(pickedUpAt, ReturnSeconds);
        }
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
    /// Stamps a mark at the tool's centre onto <paramref name="area"/> and
    /// notes it in <paramref name="marks"/>, when the tool's bounds touch the
    /// area's and the area has no mark there yet. An area without a collider
    /// takes no marks.
    /// </summary>
    protected void MarkIfOver(Transform? area, List<SceneObject> marks)
    {
        if (area?.SceneObject.GetComponent<Collider>() is not { } areaCollider || GetComponent<Collider>() is not { } own
            || !areaCollider.Bounds.Intersects(own.Bounds))
        {
            return;
        }

        var at = new Vector3(Transform.Position.X, Transform.Position.Y, 0f);
        foreach (var mark in marks)
        {
            if (DistanceBetweenPoints(mark.Transform.Position, at) < markSpacing)
            {
                return;
            }
        }

        var created = Instantiate(maskTemplate!);
        created.Transform.Position = at;
        created.Transform.Rotation = Quaternion.Identity;
        created.Transform.SetParent(area, worldPositionStays: true);
        created.SetActive(true);
        marks.Add(created);
    }
}
