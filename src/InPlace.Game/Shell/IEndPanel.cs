namespace InPlace.Game.Shell;

/// <summary>What an ending asks of a level's end panel, in this order and in one frame.</summary>
public interface IEndPanel
{
    void ShowEndLevel();

    void OnLevelComplete();

    /// <summary>True while the panel plays its opening; what comes over it waits for the end.</summary>
    bool IsOpening { get; }
}
