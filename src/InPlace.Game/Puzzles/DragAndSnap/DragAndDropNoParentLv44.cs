namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A plate the player sets on the place mat; the cutlery goes beside it afterwards.</summary>
public sealed class DragAndDropNoParentLv44 : DragSnapPiece
{
    /// <summary>Not raised: the press writes back the order it has just read.</summary>
    protected override int? HeldOrder => GetSortingOrder();

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => false;
}
