/*
 * Polls the tiles every frame and, the first time all read exactly 0 degrees, starts one routine
 * that waits, switches off their colliders and then calls the end-level script.
 */
using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>Ends the turning-tiles level on the first frame every tile stands exactly upright, then locks the tiles.</summary>
public sealed class CheckObjectlv56 : Behaviour
{
    [Required]
    public Endlevel? endLevelScript;

    [Required]
    public RotateObjectLv56[] rotateObjects = [];
    /// <summary>
    /// Latches on the first solved frame and is not reset; without it, each later frame with the
    /// tiles still upright would start another ending.
    /// </summary>
    private bool hasRotateZero;

    /// <summary>
    /// An empty array passes, as TrueForAll holds for no elements; one tile at 90 fails the whole
    /// test.
    /// </summary>
    public bool CheckAllObject() => UprightTest.AllUpright(rotateObjects);

    protected override void Update()
    {
        if (CheckAllObject() && !hasRotateZero)
        {
            StartRoutine(ShowEndLevelDelayed());
            hasRotateZero = true;
        }
    }

    private IEnumerator ShowEndLevelDelayed()
    {
        yield return Wait.Seconds(EndLevelSequence.PanelDelay);
        UprightTest.Lock(rotateObjects);
        if (endLevelScript is not null)
        {
            endLevelScript.ShowEndLevel();
            endLevelScript.OnLevelComplete();
        }
    }
}
