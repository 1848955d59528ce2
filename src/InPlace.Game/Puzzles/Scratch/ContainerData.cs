using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>An area the player scratches with the coin: where its marks go, the checkpoints along its line and the picture it shows once done.</summary>
public sealed class ContainerData : IScratchArea
{
    [Required]
    public Transform? scratchesContainer;

    [Required]
    public List<Transform> checkpoints;

    public SceneObject? completionImage;

    public ContainerData(Transform? scratchesContainer, List<Transform> checkpoints, SceneObject? completionImage)
    {
        this.scratchesContainer = scratchesContainer;
        this.checkpoints = checkpoints;
        this.completionImage = completionImage;
    }

    Transform? IScratchArea.Area => scratchesContainer;

    IReadOnlyList<Transform> IScratchArea.Checkpoints => checkpoints ?? [];

    SceneObject? IScratchArea.CompletionImage => completionImage;
}
