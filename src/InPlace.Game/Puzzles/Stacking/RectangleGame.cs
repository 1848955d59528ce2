namespace InPlace.Game.Puzzles.Stacking;

/// <summary>A block or ring the player stacks on a tower or a pole, biggest first; it is held above everything.</summary>
public sealed class RectangleGame : OrderedPlacementPiece
{
    public delegate void ObjectPlacedEventHandler(RectangleGame placedObject);

    /// <summary>Raised at every landing of any piece of this class, before the release returns.</summary>
    public static event ObjectPlacedEventHandler? ObjectPlaced;

    protected override int? HeldOrder => 999;

    /// <summary>Forgets every listener, so a new game starts with none.</summary>
    internal static void ResetStatics() => ObjectPlaced = null;

    protected override void RaiseObjectPlaced() => ObjectPlaced?.Invoke(this);
}
