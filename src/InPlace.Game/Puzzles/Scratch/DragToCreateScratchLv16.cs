using InPlace.Game.Audio;
using InPlace.Game.UI;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>
/// A coin the player scratches a ticket with until its hidden picture shows;
/// once the level has ended it gives the rate-the-game prompt its chance.
/// </summary>
public sealed class DragToCreateScratchLv16 : ScratchOffTool<ContainerData>
{
    protected override void OnPickedUp() => GameSound.Play("PickUpLv16");

    protected override void OnLetGo() => GameSound.Play("DragLv16");

    protected override void AfterEndLevel() => FindObjectOfType<RatePanel>()?.ShowPanel();
}
