using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A crooked piece (a painting) the player turns upright by circling the
/// pointer around it; when every such piece in play stands upright, the level ends.
/// </summary>
public sealed class MouseRotateObject : MouseRotatePiece
{
    /// <summary>Every enabled piece of this class, whichever level it belongs to.</summary>
    public static List<MouseRotateObject> rotatedObjects = [];

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => rotatedObjects.Clear();

    protected override void OnEnable() => rotatedObjects.Add(this);

    protected override void OnDisable() => rotatedObjects.Remove(this);

    protected override void Lock()
    {
        if (AllObjectsRotatedToZero())
        {
            StartRoutine(ShowEndLevelDelayed());
        }

        SwitchOffCollider();
        GameSound.Play("CorrectPlace");
    }

    /// <summary>Every registered piece reads upright now (live angles, this piece included).</summary>
    private static bool AllObjectsRotatedToZero()
    {
        foreach (var piece in rotatedObjects)
        {
            if (piece.Angle > UprightBelow)
            {
                return false;
            }
        }

        return true;
    }
}
