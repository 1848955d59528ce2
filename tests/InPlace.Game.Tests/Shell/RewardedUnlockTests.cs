/*
 * Runs the same rewarded-ad rules against two menus, with the menu scene, level and preference key
 * supplied by each data row. A click should lead to an ad, then to the stored unlock and the level
 * scene. The other tests cut that path short, once with no ad available and once with no network.
 * The helpers at the end pick the matching menu's buttons, badges and static selection.
 */
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>Reward levels in the level menu and bundle levels in the bundle menu open the first time after a rewarded ad.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class RewardedUnlockTests
{
    [Theory]
    [InlineData(SceneNames.Main, 70, StoreKeys.ViewedRewardPrefix + "70", SceneNames.Game)]
    [InlineData(SceneNames.Bundle, 4, StoreKeys.ViewedRewardBundlePrefix + "4", SceneNames.Easter)]
    public void A_watched_ad_unlocks_the_level_for_good_and_it_reaches_the_store_as_its_scene_loads(string menu, int level, string key, string levelScene)
    {
        using var rig = new ShellRig();
        rig.Open(menu);
        // The click needs an ad that is already loaded; without this wait the test could hit the
        // case where none is ready.
        rig.WaitForRewardedLoad();

        ButtonOf(rig, menu, level).Click();
        rig.Step();

        Assert.NotNull(rig.Presenter.Current);
        Assert.Equal(menu, rig.ActiveScene);
        // While the ad is up, nothing is stored yet and the menu remains the active scene.
        Assert.False(rig.World.Prefs.HasKey(key));

        // Closed early: an ad that was put up counts as watched.
        Assert.True(rig.Presenter.CloseNow());
        rig.Step();

        Assert.Equal(levelScene, rig.ActiveScene);
        Assert.Equal(level, Selected(menu));
        Assert.Equal(1, rig.World.Prefs.GetInt(key));

        rig.Open(menu);
        Assert.False(BadgeOf(rig, menu, level).ActiveSelf);
        ButtonOf(rig, menu, level).Click();
        rig.Step();

        Assert.Equal(levelScene, rig.ActiveScene);
        // Still 1 after the second click, so the stored unlock opened the level without another
        // ad.
        Assert.Equal(1, rig.Presenter.PresentedCount);
        rig.AssertNoFaults();
    }

    [Theory]
    [InlineData(SceneNames.Main, 70, StoreKeys.ViewedRewardPrefix + "70")]
    [InlineData(SceneNames.Bundle, 4, StoreKeys.ViewedRewardBundlePrefix + "4")]
    public void Without_a_ready_ad_nothing_opens_and_nothing_is_unlocked(string menu, int level, string key)
    {
        // With a fill rate of 0 the load is answered by a failure, which the wait below accepts as
        // an answer too.
        using var rig = new ShellRig(fillRate: 0);
        rig.Open(menu);
        rig.WaitForRewardedLoad();

        ButtonOf(rig, menu, level).Click();
        rig.Step(60);

        Assert.Equal(menu, rig.ActiveScene);
        // The click does record the selected level, even though no scene opens.
        Assert.Equal(level, Selected(menu));
        Assert.Equal(0, rig.Presenter.PresentedCount);
        Assert.False(rig.World.Prefs.HasKey(key));
        Assert.True(BadgeOf(rig, menu, level).ActiveSelf);
    }

    [Theory]
    [InlineData(SceneNames.Main, 70, StoreKeys.ViewedRewardPrefix + "70")]
    [InlineData(SceneNames.Bundle, 4, StoreKeys.ViewedRewardBundlePrefix + "4")]
    public void Offline_the_choice_shows_the_no_internet_popup_at_once_and_asks_for_no_ad(string menu, int level, string key)
    {
        using var rig = new ShellRig();
        rig.Open(menu);
        // An ad is ready by now, so only the lost connection can be what stops it.
        rig.WaitForRewardedLoad();
        Assert.False(rig.StartUp.Popup.ActiveSelf);

        rig.Online = false;
        ButtonOf(rig, menu, level).Click();

        // Checked before another frame runs: the click itself must open the popup, not the menu's
        // regular network check.
        Assert.True(rig.StartUp.Popup.ActiveSelf);
        // Gives a late ad or scene load sixty frames to show up before the checks that neither
        // came.
        rig.Step(60);
        Assert.Equal(menu, rig.ActiveScene);
        Assert.Equal(0, rig.Presenter.PresentedCount);
        Assert.False(rig.World.Prefs.HasKey(key));
    }

    private static Button ButtonOf(ShellRig rig, string menu, int level) => Levels(rig, menu)[level].levelButton!;

    private static SceneObject BadgeOf(ShellRig rig, string menu, int level) => Levels(rig, menu)[level].rewardImage!;

    private static LevelObject[] Levels(ShellRig rig, string menu) => menu == SceneNames.Main ? rig.MainMenu.Levels : rig.BundleMenu.Levels;

    /// <summary>
    /// Each manager keeps its selection in its own static field, so it can be read even after the
    /// menu scene is gone.
    /// </summary>
    private static int Selected(string menu) => menu == SceneNames.Main ? LevelMenuManager.currentLevel : LevelBundleManager.currentLvBundle;
}
