using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>One area of a scratch-off level, whichever record names it: where marks go, the path to scratch, and the picture shown once done.</summary>
public interface IScratchArea
{
    /// <summary>The area; its collider's bounds decide where marks are laid, and the marks become its children.</summary>
    Transform? Area { get; }

    /// <summary>Points along the path to be scratched.</summary>
    IReadOnlyList<Transform> Checkpoints { get; }

    /// <summary>Shown when the area's level is solved; it starts switched off.</summary>
    SceneObject? CompletionImage { get; }
}
