using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A tilted sheet of paper the player carries onto its place, where it lies
/// down once every sheet numbered before it (from 0) is down; it rustles as it
/// is picked up and laid, and the last one laid ends the level.
/// </summary>
public sealed class AutoRotationLv5 : AutoRotationPiece<AutoRotationLv5>
{
    protected override int GateFrom => 0;

    protected override void OnPickedUp() => GameSound.Play("PickUpPaper");

    protected override void OnLaid()
    {
        GameSound.Play("DropPaper");
        GameSound.Play("CorrectPlace");
    }
}
