using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A leaning piece (a road sign) the player turns upright by circling the
/// pointer around it; the level ends when every piece it names is locked upright.
/// </summary>
public sealed class MouseRotateObjectLv2 : MouseRotatePiece
{
    [Required]
    public List<MouseRotateObjectLv2> objectsToCheck = [];

    protected override void Lock()
    {
        SwitchOffCollider();
        GameSound.Play("CorrectPlace");

        // Only a lock that completes the list ends the level: a piece left out
        // of it locking afterwards would find the list complete and end it again.
        if (objectsToCheck.Contains(this) && objectsToCheck.TrueForAll(p => p.HasRotatedToZero))
        {
            StartRoutine(ShowEndLevelDelayed());
        }
    }
}
