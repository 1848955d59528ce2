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

    private PanelOpening? opening;

    public bool IsOpening => opening?.IsPlaying ?? false;

    public void ShowEndLevel()
    {
        opening = PanelOpening.Open(showPanel!, Home!, null, Reset!, BG!, BG1!);
    }

    public void OnLevelComplete() => World.Prefs.RecordCompletion(StoreKeys.RewardCompletes, LevelMenuManager.currentLevel);
}
