/*
 * Stores progress in the preferences, opens the bundle menu through ShellRig and checks its stars,
 * count, badges and tracking. The preferences must be written before Open, since the menu is
 * judged by what it shows on opening.
 */
namespace InPlace.Game.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public sealed class BundleMenuTests
{
    [Fact]
    public void Completed_bundle_levels_get_golden_stars_are_counted_and_reported_while_entries_without_a_button_are_ignored()
    {
        using var rig = new ShellRig();
        // Buttons run from 0 to 10, so 12 has none: it gets no star, count or event, yet still
        // appears in the log line.
        rig.World.Prefs.SetString(StoreKeys.BundleCompletes, "0,3,12");

        rig.Open(SceneNames.Bundle);

        var levels = rig.BundleMenu.Levels;
        Assert.Equal([0, 3], Enumerable.Range(0, 11).Where(l => levels[l].stars!.Sprite == MenuButtons.GoldenStar));
        Assert.Equal("2", rig.BundleMenu.StarCount.Text);
        Assert.Equal([("LevelRewardBubdle", "0"), ("LevelRewardBubdle", "3")], rig.Tracked("TrackingLevelRewardBundle"));
        Assert.True(rig.Host.Log.Contains("completedLevels: 0, 3, 12"));
    }

    [Fact]
    public void Only_bundle_levels_stored_as_watched_lose_their_badge()
    {
        using var rig = new ShellRig();
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardBundlePrefix + "0", 1);
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardBundlePrefix + "10", 1);
        // A stored 0 means not watched, so level 5 keeps its badge just like levels with no entry.
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardBundlePrefix + "5", 0);

        rig.Open(SceneNames.Bundle);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], Enumerable.Range(0, 11).Where(l => rig.BundleMenu.Levels[l].rewardImage!.ActiveSelf));
    }
}
