/*
 * Follows the menu background from stored choice to screen and back. One test opens the menu on a
 * given stored index; the others go through the popup, where ChoseBG previews a choice and
 * ApplySelectedBG stores it and closes the popup. A second visit to the scene then shows whether
 * the choice lasted.
 */
using InPlace.Engine.Logging;

namespace InPlace.Game.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public sealed class MenuBackgroundTests
{
    /// <summary>
    /// Null means the key is never written. It shows the same background as 0, and so does the
    /// unknown index 7, which is also logged.
    /// </summary>
    [Theory]
    [InlineData(null, true, false, null)]
    [InlineData(0, true, false, null)]
    [InlineData(1, false, true, null)]
    [InlineData(7, true, false, "Invalid selected BG index")]
    public void The_stored_background_shows_when_the_menu_opens(int? stored, bool bgShown, bool bg1Shown, string? logged)
    {
        using var rig = new ShellRig();
        if (stored is { } index)
        {
            rig.World.Prefs.SetInt(StoreKeys.SelectedBackground, index);
        }

        rig.Open(SceneNames.Main);

        var menu = rig.MainMenu;
        Assert.Equal(bgShown, menu.BG.ActiveSelf);
        Assert.Equal(bg1Shown, menu.BG1.ActiveSelf);
        // A stored value of whatever kind reveals the select button, even the invalid 7; only a
        // missing key leaves it hidden.
        Assert.Equal(stored is not null, menu.SelectButton.SceneObject.ActiveSelf);
        Assert.Equal(logged is not null, rig.Host.Log.Contains(logged ?? "Invalid selected BG index"));
    }

    /// <summary>
    /// In the last row, 5 matches no background: it is logged and the selection falls back from 1
    /// to 0, which is then what gets stored.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0, null)]
    [InlineData(new[] { 1 }, 1, null)]
    [InlineData(new[] { 1, 0 }, 0, null)]
    [InlineData(new[] { 1, 5 }, 0, "Button inCorrect")]
    public void An_applied_choice_closes_the_popup_and_is_the_background_of_the_next_visit(int[] choices, int stored, string? logged)
    {
        using var rig = new ShellRig();
        rig.Open(SceneNames.Main);
        var menu = rig.MainMenu;

        menu.Manager.ShowChangeBGPopup();
        Assert.True(menu.ChangeBG.ActiveSelf);
        foreach (var choice in choices)
        {
            menu.Manager.ChoseBG(choice);
        }

        // ActiveInHierarchy also requires the surrounding popup to be open, which ActiveSelf would
        // not show.
        Assert.True(menu.SelectButton.SceneObject.ActiveInHierarchy);
        Assert.Equal(stored == 0, menu.BG.ActiveSelf);
        Assert.Equal(stored == 1, menu.BG1.ActiveSelf);
        Assert.Equal(logged is not null, rig.Host.Log.Contains("Button inCorrect"));

        menu.Manager.ApplySelectedBG();
        Assert.False(menu.ChangeBG.ActiveSelf);
        // The default of -1 tells a missing key apart from a stored 0.
        Assert.Equal(stored, rig.World.Prefs.GetInt(StoreKeys.SelectedBackground, -1));

        // Opening the scene again builds a new menu, so the checks below go through rig.MainMenu
        // and not the old local.
        rig.Open(SceneNames.Main);
        Assert.Equal(stored == 0, rig.MainMenu.BG.ActiveSelf);
        Assert.Equal(stored == 1, rig.MainMenu.BG1.ActiveSelf);
    }

    [Fact]
    public void Applying_before_any_choice_only_asks_for_one_and_keeps_the_popup_open()
    {
        using var rig = new ShellRig();
        rig.Open(SceneNames.Main);
        var menu = rig.MainMenu;
        menu.Manager.ShowChangeBGPopup();

        menu.Manager.ApplySelectedBG();

        Assert.Equal(LogLevel.Info, Assert.Single(rig.Host.Log.Entries, e => e.Message == "Choose BG").Level);
        Assert.True(menu.ChangeBG.ActiveSelf);
        Assert.False(rig.World.Prefs.HasKey(StoreKeys.SelectedBackground));

        menu.Manager.HidenChangeBGPopup();
        Assert.False(menu.ChangeBG.ActiveSelf);
    }
}
