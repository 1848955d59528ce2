using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.Shell;

/// <summary>The end panel of reward levels: it opens and records the completion; nothing unlocks.</summary>
public sealed class EndlevelReward : Behaviour, IEndPanel
{
    public Image? BG;
    public Image? BG1;
    public SceneObject? showPanel;
    public SceneObject? Home;
    public SceneObject? Reset;

    public void ShowEndLevel()
    {
        showPanel!.SetActive(true);
        Home!.SetActive(true);
        Reset!.SetActive(true);
        PanelOpening.Play(BG!, BG1!);
    }

    public void OnLevelComplete() => World.Prefs.RecordCompletion("CompletedLevels", LevelMenuManager.currentLevel);
}
