using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// Ends the pictures level once every picture hangs straight in its place:
/// the room's two light layers come on, then the panel opens.
/// </summary>
public sealed class CheckAllObjectLv9 : NotifiedChecker<DragAndRotateLv9, Endlevel>
{
    /// <summary>Seconds from the last picture's snap to the lights.</summary>
    private const float LightsDelay = 0.5f;

    /// <summary>Seconds the lit room shows before the panel.</summary>
    private const float LitSeconds = 1.5f;

    [Required]
    public SceneObject? BG2;

    [Required]
    public SceneObject? BG3;

    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;

    public override IEnumerator ShowEndLevelDelayed()
    {
        yield return Wait.Seconds(LightsDelay);
        BG2!.SetActive(true);
        BG3!.SetActive(true);
        yield return Wait.Seconds(LitSeconds);
        yield return EndLevelSequence.PanelThenAdvert(endLevelScript);
    }
}
