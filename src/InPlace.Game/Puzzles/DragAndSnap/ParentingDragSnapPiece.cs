using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A drag-and-snap piece that moves under <see cref="BG"/> when it lands, keeping where it is on screen.</summary>
public abstract class ParentingDragSnapPiece : DragSnapPiece
{
    [Required]
    public SceneObject? BG;

    protected override void BeforeGlide()
    {
        if (BG is not null)
        {
            Transform.SetParent(BG.Transform, worldPositionStays: true);
        }
    }
}
