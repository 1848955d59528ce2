using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Game.Completion;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// Ends the lights level once every pipe is turned exactly upright and every
/// bulb hangs in its socket: the room's light comes on, then the panel opens.
/// </summary>
public sealed class CheckObjectLv82 : Behaviour
{
    /// <summary>Seconds from the last move to the light.</summary>
    private const float LightDelay = 0.3f;

    [Required]
    public Endlevel? endLevelScript;

    [Required]
    public RotateObjectLv56[] rotateObjects = [];

    [Required]
    public SwapLight[] swapLights = [];

    [Required]
    public SceneObject? LightOff;

    [Required]
    public SceneObject? LightOn;
    private bool hasRotateZero;

    public bool CheckAllObject() => UprightTest.AllUpright(rotateObjects);

    public bool CheckAllObjectSwapLight() => Array.TrueForAll(swapLights, l => l.IsInCorrectPosition());

    protected override void Update()
    {
        if (CheckAllObject() && CheckAllObjectSwapLight() && !hasRotateZero)
        {
            StartRoutine(ShowEndLevelDelayed());
            hasRotateZero = true;
        }
    }

    private IEnumerator ShowEndLevelDelayed()
    {
        yield return Wait.Seconds(LightDelay);
        UprightTest.Lock(rotateObjects);
        LightOff!.SetActive(false);
        LightOn!.SetActive(true);
        yield return Wait.Seconds(EndLevelSequence.PanelDelay);
        yield return EndLevelSequence.PanelThenAdvert(endLevelScript);
    }
}
