namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>A garment for its place on the wardrobe rail: it lands anywhere up or down its column, close beside its place.</summary>
public sealed class DragObjectLv39 : SoundingBoxPiece
{
    public DragObjectLv39()
    {
        snapDistanceX = 1f;
        snapDistanceY = 3.5f;
    }
}
