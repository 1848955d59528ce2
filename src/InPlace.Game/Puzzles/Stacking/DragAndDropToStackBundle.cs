namespace InPlace.Game.Puzzles.Stacking;

/// <summary>A cake layer or pancake the player stacks in order; it keeps its own draw order while held.</summary>
public sealed class DragAndDropToStackBundle : OrderedPlacementPiece
{
    public delegate void ObjectPlacedEventHandler(DragAndDropToStackBundle placedObject);

    /// <summary>Raised at every landing of any piece of this class, before the release returns.</summary>
    public static event ObjectPlacedEventHandler? ObjectPlaced;

    protected override int? HeldOrder => null;

    /// <summary>Forgets every listener, so a new game starts with none.</summary>
    internal static void ResetStatics() => ObjectPlaced = null;

    protected override void RaiseObjectPlaced() => ObjectPlaced?.Invoke(this);
}
