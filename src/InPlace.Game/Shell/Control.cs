using InPlace.Engine.Core;
using InPlace.Game.Ads;

namespace InPlace.Game.Shell;

/// <summary>What the level scenes' buttons do: reset, skip for a rewarded ad, home, back to the bundles, next.</summary>
public sealed class Control : Behaviour
{
    /// <summary>Plays the level again by loading the scene anew; the selection statics say which level.</summary>
    public void ResetLevel() => Scenes.Load(Scenes.ActiveScene.BuildIndex);

    /// <summary>
    /// Whether skipping leads anywhere: only a normal level of "GameScene"
    /// before the last has a next level. A skip anywhere else would play a
    /// rewarded ad and give nothing for it.
    /// </summary>
    public bool CanSkip() => FindObjectOfType<LevelManager>() is not null && LevelMenuManager.currentLevel < LevelRanges.LastNormal;

    public void SkipLevelReward()
    {
        RewardedAdGate.Request(World, LoadNextLevel);
    }

    public bool IsInternetConnected() => Connectivity.IsInternetConnected(World);

    public void BackToHome() => Scenes.Load(SceneNames.Main);

    public void BackToBundle() => Scenes.Load(SceneNames.Bundle);

    /// <summary>
    /// Moves on to the next normal level inside the loaded scene, without
    /// loading it again. After the last level there is none: every level is
    /// done, and Next leads home instead of doing nothing.
    /// </summary>
    public void LoadNextLevel()
    {
        var next = LevelMenuManager.currentLevel + 1;
        if (FindObjectOfType<LevelManager>() is not { } host)
        {
            return;
        }

        if (next > LevelRanges.LastNormal)
        {
            Log.Info("Last Level");
            BackToHome();
            return;
        }

        host.levels[LevelMenuManager.currentLevel].SetActive(false);
        host.levels[next].SetActive(true);
        if (LevelMenuManager.UnlockedLevels < next)
        {
            LevelMenuManager.UnlockedLevels = next;
            World.Prefs.SetInt(StoreKeys.UnlockedLevels, next);
        }

        LevelMenuManager.currentLevel = next;
        if (FindObjectOfType<Endlevel>() is { } panel)
        {
            panel.showPanel!.SetActive(false);
        }
    }
}
