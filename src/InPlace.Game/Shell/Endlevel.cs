/*
 * Ends a normal level in two calls: ShowEndLevel starts the opening animation and keeps it for
 * IsOpening, then OnLevelComplete raises the shared unlock count if needed and stores the
 * completion.
 */
using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Analytics;

namespace InPlace.Game.Shell;

/// <summary>The end panel of normal levels: it opens, unlocks the next level and records the completion.</summary>
public sealed class Endlevel : Behaviour, IEndPanel
{
    public Image? BG;
    public Image? BG1;
    public SceneObject? showPanel;
    public SceneObject? Home;
    public SceneObject? Next;
    public SceneObject? Reset;

    /// <summary>First-time completions since "GameScene" loaded; never stored.</summary>
    public int levelCompleteCount;

    private PanelOpening? opening;

    public bool IsOpening => opening?.IsPlaying ?? false;

    public void ShowEndLevel()
    {
        opening = PanelOpening.Open(showPanel!, Home!, Next!, Reset!, BG!, BG1!);
    }

    public void OnLevelComplete()
    {
        var level = LevelMenuManager.currentLevel;
        // Only finishing the highest open level unlocks another: with UnlockedLevels at 5, level 5
        // raises it to 6, while replaying level 3 leaves count and analytics alone.
        if (level == LevelMenuManager.UnlockedLevels)
        {
            LevelMenuManager.UnlockedLevels = level + 1;
            World.Prefs.SetInt(StoreKeys.UnlockedLevels, LevelMenuManager.UnlockedLevels);
            levelCompleteCount++;
            AnalyticsReporter.instance!.TrackingNormal("TrackingEndlevel", "LevelCompleteCount", levelCompleteCount.ToString(CultureInfo.InvariantCulture));
        }

        // Runs on replays too; RecordCompletion adds and saves only a level the set lacks.
        World.Prefs.RecordCompletion(StoreKeys.NormalCompletes, level);
    }
}
