namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A tilted card the player carries onto its place, where it lies down once
/// the cards numbered before it (from 1) are down; the last card laid ends the level.
/// </summary>
public sealed class AutoRotation : AutoRotationPiece<AutoRotation>
{
    protected override int GateFrom => 1;
}
