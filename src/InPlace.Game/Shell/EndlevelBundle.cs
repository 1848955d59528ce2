/*
 * Ends a bundle level: ShowEndLevel starts the opening and keeps it for IsOpening, then
 * OnLevelComplete records the level held in LevelBundleManager.currentLvBundle.
 */
using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Analytics;

namespace InPlace.Game.Shell;

/// <summary>The end panel of bundle levels: it opens, records the completion and reports a first one.</summary>
public sealed class EndlevelBundle : Behaviour, IEndPanel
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
        // Null takes the place of Next, which this panel lacks; Open skips it.
        opening = PanelOpening.Open(showPanel!, Home!, null, Reset!, BG!, BG1!);
    }

    public void OnLevelComplete()
    {
        var level = LevelBundleManager.currentLvBundle;
        // True only when the level was not yet in the stored set, so a replay sends no event.
        if (World.Prefs.RecordCompletion(StoreKeys.BundleCompletes, level))
        {
            AnalyticsReporter.instance!.TrackingNormal("TrackingLevelBundleComplete", "Level_Bunde", level.ToString(CultureInfo.InvariantCulture));
        }
    }
}
