namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A decoration the player sets on a stacked cake layer; it locks and moves with the layer.</summary>
public sealed class DragCakeToLayer : ParentingDragSnapPiece
{
    /// <summary>A cake layer is not raised while held.</summary>
    protected override int? HeldOrder => null;

    protected override float GlideSeconds => 0.2f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;

    protected override bool LocksOnHit => true;
}
