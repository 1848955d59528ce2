/*
 * Checks two menu scripts on bare scene objects in a headless host: a row of five buttons that
 * reveals groups up to the pressed one, and a sub menu that toggles. The tests wire the scripts'
 * public fields by hand, call the click methods directly and read ActiveSelf; no frame is stepped,
 * so the changes must take effect inside the call.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Game.UI;

namespace InPlace.Game.Tests.UI;

public sealed class MenuToggleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Columns are the button pressed, the groups that are set and the groups left showing. A
    /// missing group keeps its number: button 3 with "1345" shows "13", not "134".
    /// </summary>
    public static TheoryData<int, string, string> Rows => new()
    {
        { 1, "12345", "1" },
        { 2, "12345", "12" },
        { 3, "12345", "123" },
        { 4, "12345", "1234" },
        { 5, "12345", "12345" },
        { 3, "1345", "13" },
        { 5, "", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Button_n_shows_the_first_n_groups_that_are_set_and_hides_the_others(int button, string given, string shown)
    {
        // A slot whose digit is absent from the given text stays null, so the clicks also run
        // against unset fields.
        var groups = new SceneObject?[5];
        var controller = _host.World.CreateObject("Row").AddComponent<ButtonController>();
        for (var i = 0; i < 5; i++)
        {
            var n = (char)('1' + i);
            if (given.Contains(n, StringComparison.Ordinal))
            {
                groups[i] = _host.World.CreateObject($"ui{n}");
                // Groups 1, 3 and 5 start active and 2 and 4 inactive, so a click has to switch in
                // both directions. Button 2 on a full row must turn group 2 on and groups 3 and 5
                // off.
                groups[i]!.SetActive(i % 2 == 0);
            }
        }

        (controller.ui1, controller.ui2, controller.ui3, controller.ui4, controller.ui5) = (groups[0], groups[1], groups[2], groups[3], groups[4]);

        Action click = button switch
        {
            1 => controller.OnButton1Click,
            2 => controller.OnButton2Click,
            3 => controller.OnButton3Click,
            4 => controller.OnButton4Click,
            _ => controller.OnButton5Click,
        };
        click();

        // Active slots become their digit and the rest a space that is then removed, so groups 1
        // and 3 active read as "13".
        var active = string.Concat(groups.Select((g, i) => g is { ActiveSelf: true } ? (char)('1' + i) : ' ')).Replace(" ", string.Empty, StringComparison.Ordinal);
        Assert.Equal(shown, active);
    }

    [Fact]
    public void The_sub_menu_toggles_open_and_shut_and_a_close_from_outside_costs_one_press()
    {
        var subMenu = _host.World.CreateObject("Sub Menu");
        subMenu.SetActive(false);
        var manager = _host.World.CreateObject("Menu").AddComponent<SubMenuManager>();
        manager.subMenu = subMenu;

        manager.ToggleSubMenu();
        Assert.True(subMenu.ActiveSelf);
        manager.ToggleSubMenu();
        Assert.False(subMenu.ActiveSelf);

        // Closed by something else while believed open: the next toggle closes it again, the one after opens it.
        manager.ToggleSubMenu();
        manager.CloseMenu();
        Assert.False(subMenu.ActiveSelf);
        manager.ToggleSubMenu();
        Assert.False(subMenu.ActiveSelf);
        manager.ToggleSubMenu();
        Assert.True(subMenu.ActiveSelf);
    }

    public void Dispose() => _host.Dispose();
}
