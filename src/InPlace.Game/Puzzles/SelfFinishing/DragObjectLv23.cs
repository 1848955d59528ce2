using System.Numerics;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>A tall book for the shelf: it lands anywhere up or down its column, but only close beside its gap.</summary>
public sealed class DragObjectLv23 : SoundingBoxPiece
{
    private static readonly Vector3 Resting = new(0.9f, 0.9f, 0.9f);

    public DragObjectLv23()
    {
        snapDistanceX = 1f;
        snapDistanceY = 3.5f;
        scaleAmount = 1f;
    }

    protected override Vector3 InitialScale => Resting;
}
