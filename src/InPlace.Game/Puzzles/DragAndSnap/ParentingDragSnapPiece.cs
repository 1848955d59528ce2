using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>
/// A drag-and-snap piece that moves under <see cref="BG"/> when it lands,
/// keeping where it is on screen, and leaves it again when picked up, so
/// that what it was taken out of no longer carries it off.
/// </summary>
public abstract class ParentingDragSnapPiece : DragSnapPiece
{
    [Required]
    public SceneObject? BG;

    /// <summary>The parent the piece had before it first landed on <see cref="BG"/>.</summary>
    private Transform? looseParent;
    private bool hasLanded;

    protected override void BeforeGlide()
    {
        if (BG is not null)
        {
            if (!hasLanded)
            {
                (looseParent, hasLanded) = (Transform.Parent, true);
            }

            Transform.SetParent(BG.Transform, worldPositionStays: true);
        }
    }

    protected override void OnPickedUp()
    {
        if (hasLanded && BG is not null && Transform.Parent == BG.Transform)
        {
            Transform.SetParent(looseParent, worldPositionStays: true);
        }
    }
}
