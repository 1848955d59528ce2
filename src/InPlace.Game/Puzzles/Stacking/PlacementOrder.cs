
namespace InPlace.Game.Puzzles.Stacking;

/// <summary>The order rule of stacking levels: which landed piece is accepted, which is sent back.</summary>
public static class PlacementOrder
{
    /// <summary>Lists <paramref name="placed"/> among the pieces landed so far, once.</summary>
    public static void Note<T>(List<T> placedObjects, T placed)
        where T : OrderedPlacementPiece
    {
        ArgumentNullException.ThrowIfNull(placedObjects);
        if (!placedObjects.Contains(placed))
        {
            placedObjects.Add(placed);
        }
    }

    /// <summary>
    /// A piece landed where the order has another piece is sent back and
    /// struck off; a piece landed in its turn is locked; a piece past the end
    /// of the order is left alone.
    /// </summary>
    public static void Judge<T>(T[] initArray, List<T> placedObjects, T placed)
        where T : OrderedPlacementPiece
    {
        ArgumentNullException.ThrowIfNull(initArray);
        ArgumentNullException.ThrowIfNull(placedObjects);
        ArgumentNullException.ThrowIfNull(placed);
        var i = placedObjects.IndexOf(placed);
        if (i >= initArray.Length)
        {
            return;
        }

        if (initArray[i] != placed)
        {
            placed.ResetToStartPosition();
            placedObjects.RemoveAt(i);
            return;
        }

        placed.SetColliderEnabled(false);
    }
}
