using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>An area the player scrubs with the sponge: where its marks go, the checkpoints spread over it and the picture it shows once clean.</summary>
public sealed class ContainData : IScratchArea
{
    [Required]
    public Transform? scratchesContain;

    [Required]
    public List<Transform> checkpoints;

    public SceneObject? completionImage;

    public ContainData(Transform? scratchesContain, List<Transform> checkpoints, SceneObject? completionImage)
    {
        this.scratchesContain = scratchesContain;
        this.checkpoints = checkpoints;
        this.completionImage = completionImage;
    }

    Transform? IScratchArea.Area => scratchesContain;

    IReadOnlyList<Transform> IScratchArea.Checkpoints => checkpoints ?? [];

    SceneObject? IScratchArea.CompletionImage => completionImage;
}
