using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>A pencil the player doodles with: rubbed over its one area it leaves marks there, and nothing more. It never ends a level.</summary>
public sealed class DragToCreateScratch : MarkingTool, ISolvedPose
{
    [Required]
    public Transform? scratchesContainer;

    private readonly List<SceneObject> createdScratches = [];

    /// <summary>Doodles are no part of any solution: the pencil poses as it lies.</summary>
    public void PoseSolved()
    {
    }

    protected override void CreateScratchIfInContainer() => MarkIfOver(scratchesContainer, createdScratches);
}
