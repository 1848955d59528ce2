using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>The cassette the player pushes sideways into the player's slot; a miss leaves it where it was let go.</summary>
public sealed class Lv22 : SliderPiece
{
    [Required]
    public Endlevel? endLevelScript;

    protected override IEndPanel? EndPanel => endLevelScript;

    protected override void OnMiss()
    {
    }
}
