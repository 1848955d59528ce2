/*
 * Tests what the level menu makes of stored progress when its scene opens, and where its buttons
 * lead. Each test writes preferences through the rig before opening the scene, because the
 * buttons, stars and badges take their state from the store at that point. Results are read from
 * the built scene, the analytics events, the log and the manager's static fields.
 */
using System.Globalization;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the menu
/// keeps its current level and unlocked count in statics.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class LevelMenuTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(65)]
    public void Opening_unlocks_the_buttons_up_to_the_stored_level_and_reports_each_unlock(int unlocked)
    {
        using var rig = new ShellRig();
        rig.World.Prefs.SetInt(StoreKeys.UnlockedLevels, unlocked);

        rig.Open(SceneNames.Main);

        // Button 65 stays locked even when 65 is stored, so the count stops at 64.
        var opened = Math.Min(unlocked, 64);
        // Level 0 and reward levels 66 to 75 are open regardless of progress; a stored 3 gives 0,
        // 1, 2, 3 and then 66 to 75.
        int[] expected = [0, .. Enumerable.Range(1, opened), .. Enumerable.Range(66, 10)];
        Assert.Equal(unlocked, LevelMenuManager.UnlockedLevels);
        Assert.Equal(expected, Enumerable.Range(0, 76).Where(l => rig.MainMenu.Levels[l].levelButton!.Interactable));
        // Events carry a zero-based index, not the level number: unlocking levels 1 to 3 reports
        // "0", "1" and "2".
        Assert.Equal(
            Enumerable.Range(0, opened).Select(i => ("LevelNormal", i.ToString(CultureInfo.InvariantCulture))),
            rig.Tracked("TrackingUnlockLevelNormal"));
    }

    [Fact]
    public void Completed_levels_get_golden_stars_and_are_counted_while_entries_without_a_button_are_ignored()
    {
        // The initializer runs after the rig's constructor but before the menu is built, so the
        // menu gets buttons 0 to 79 and the stored 80 falls just past the end.
        using var rig = new ShellRig { LevelCount = 80 };
        rig.World.Prefs.SetString(StoreKeys.RewardCompletes, "66,500,-1");
        rig.World.Prefs.SetString(StoreKeys.NormalCompletes, "3,0,80");

        rig.Open(SceneNames.Main);

        var levels = rig.MainMenu.Levels;
        Assert.Equal([0, 3, 66], Enumerable.Range(0, 80).Where(l => levels[l].stars!.Sprite == MenuButtons.GoldenStar));
        Assert.All(levels.Where(l => l.stars!.Sprite != MenuButtons.GoldenStar), l => Assert.Same(MenuButtons.GreyStar, l.stars!.Sprite));
        Assert.Equal("3", rig.MainMenu.StarCount.Text);
        Assert.Equal([("LevelReward", "66")], rig.Tracked("TrackingLevelReward"));
        Assert.True(rig.Host.Log.Contains("completedLevels: 66, 500, -1"));
    }

    [Fact]
    public void Only_reward_levels_stored_as_watched_lose_their_badge()
    {
        using var rig = new ShellRig();
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardPrefix + "66", 1);
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardPrefix + "70", 1);
        // Only the value 1 counts as watched, so 71 keeps its badge. The key for 76 has no button
        // in the default menu of 0 to 75 and must do no harm.
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardPrefix + "71", 2);
        rig.World.Prefs.SetInt(StoreKeys.ViewedRewardPrefix + "76", 1);

        rig.Open(SceneNames.Main);

        var shown = Enumerable.Range(66, 10).Where(l => rig.MainMenu.Levels[l].rewardImage!.ActiveSelf);
        Assert.Equal([67, 68, 69, 71, 72, 73, 74, 75], shown);
    }

    [Fact]
    public void An_unlocked_level_button_opens_its_level_and_a_locked_one_does_nothing()
    {
        using var rig = new ShellRig();
        rig.World.Prefs.SetInt(StoreKeys.UnlockedLevels, 5);
        rig.Open(SceneNames.Main);

        rig.MainMenu.Levels[6].levelButton!.Click();
        rig.Step();
        Assert.Equal(SceneNames.Main, rig.ActiveScene);
        Assert.Empty(rig.Tracked("TrackingMenuLevel"));

        rig.MainMenu.Levels[5].levelButton!.Click();
        rig.Step();

        Assert.Equal(SceneNames.Game, rig.ActiveScene);
        Assert.Equal(5, LevelMenuManager.currentLevel);
        Assert.Equal([("Level", "5")], rig.Tracked("TrackingMenuLevel"));
    }

    [Fact]
    public void The_bundle_button_goes_to_the_bundle_menu()
    {
        using var rig = new ShellRig();
        rig.Open(SceneNames.Main);

        rig.MainMenu.Manager.LoadBundle();
        rig.Step();

        Assert.Equal(SceneNames.Bundle, rig.ActiveScene);
    }
}
