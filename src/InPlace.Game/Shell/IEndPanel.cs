namespace InPlace.Game.Shell;

/// <summary>What an ending asks of a level's end panel, in this order and in one frame.</summary>
public interface IEndPanel
{
    void ShowEndLevel();

    void OnLevelComplete();
}
