/*
 * Switches the rig's network off and on in each menu and expects the start-up screen's popup,
 * which outlives its own scene, to follow within a single frame each time.
 */
namespace InPlace.Game.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public sealed class MenuConnectivityTests
{
    [Theory]
    [InlineData(SceneNames.Main)]
    [InlineData(SceneNames.Bundle)]
    public void The_menus_show_the_no_internet_popup_exactly_while_the_network_is_gone(string menu)
    {
        using var rig = new ShellRig();
        rig.Open(menu);
        Assert.False(rig.StartUp.Popup.ActiveSelf);

        rig.Online = false;
        rig.Step();
        Assert.True(rig.StartUp.Popup.ActiveSelf);

        rig.Online = true;
        rig.Step();
        Assert.False(rig.StartUp.Popup.ActiveSelf);
    }
}
