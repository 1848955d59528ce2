using System.Text.Json;

namespace InPlace.Desktop.Tests.Process;

/// <summary>
/// The real game in a window under Xvfb, played from outside with xdotool:
/// key events only, the mouse never touched. There is no window manager, so
/// the window is given the keyboard focus directly.
/// </summary>
public sealed class KeyboardWindowTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("inplace-keys-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    private static string? WhyNot() =>
        DesktopProcess.WhyNoDisplay() ?? Xdo.WhyNot() ?? WindowPicture.WhyNot() ?? (DesktopProcess.FindOnPath("Xvfb") is null ? "Xvfb is not installed" : null);

    [SkippableFact]
    public void A_new_player_accepts_the_age_panel_picks_a_level_solves_it_and_presses_Next_with_keys_alone()
    {
        var missing = WhyNot();
        Skip.If(missing is not null, $"The keyboard window test needs {missing}.");

        // Levels 1 and 2 as they open by themselves, to know when the played window has reached each.
        var level1 = Reference(0);
        var expected = Reference(1);

        using var display = VirtualDisplay.Start(DesktopProcess.FindOnPath("Xvfb")!);
        var keys = new Xdo(display.Display);
        var pictures = new WindowPicture(display.Display, _temp);
        var data = Path.Combine(_temp, "data");
        var shot = Path.Combine(_temp, "last.png");

        // No ad fills, so nothing but the game's own screens comes between the keys and the levels.
        using (var game = LiveGame.Start(display.Display, "--no-consent-region", "--ad-fill", "0", "--window", "540x960", "--data-dir", data, "--screenshot", shot))
        {
            var window = keys.GameWindow();

            // F1 hands the pointer to the keys; the age panel's Accept takes the focus once it shows, and the ring marks it.
            keys.Keys("F1");
            pictures.WaitFor(window, WindowPicture.ShowsRing, "the focus ring on the age panel's Accept");
            keys.Keys("Return");
            game.WaitFor("completedLevels:");

            // The menu: once a Tab has drawn the ring on its first round button, it is up; the second, then the first level's button.
            keys.Keys("Tab");
            pictures.WaitFor(window, WindowPicture.ShowsRingTopLeft, "the focus ring on the menu's first button");
            keys.Keys("Tab", "Tab", "Return");

            // Level 1, the cup: once its title is up, Tab to the cup (pieces come before the top bar), Enter, carry it right onto its saucer, Enter.
            WaitForEvent(data, "TrackingMenuLevel", "0");
            pictures.WaitFor(window, p => TitleDifference(p, level1) < 50, "level 1's title in the top bar");
            keys.Keys("Tab", "Return");
            keys.Keys([.. Enumerable.Repeat("Right", 9), .. Enumerable.Repeat("shift+Right", 3), "Return"]);
            WaitForEvent(data, "TrackingEndlevel", "1");

            // The end panel opens with Next in focus; Enter goes on to level 2.
            pictures.WaitFor(window, p => WindowPicture.ShowsRing(p, 255, 540, 465, 655), "the focus ring on the end panel's Next");
            keys.Keys("Return");
            pictures.WaitFor(window, p => TitleDifference(p, expected) < 50, "level 2's title in the top bar");
            Assert.True(game.Quit() == 0, game.Log);
        }

        // What the window showed last is level 2 as it opens by itself: the same title in the top bar, no panel over it.
        var differing = TitleDifference(PngImage.Load(shot), expected);
        Assert.True(differing < 50, $"the top bar's title differs from level 2's in {differing} pixels");
    }

    [SkippableFact]
    public void The_window_opens_where_and_as_large_as_the_last_run_left_it_and_fullscreen_is_remembered()
    {
        var missing = WhyNot();
        Skip.If(missing is not null, $"The window memory test needs {missing}.");
        using var display = VirtualDisplay.Start(DesktopProcess.FindOnPath("Xvfb")!);
        var xdo = new Xdo(display.Display);
        var pictures = new WindowPicture(display.Display, _temp);
        var data = Path.Combine(_temp, "data");
        var file = Path.Combine(data, "window.json");

        using (var first = LiveGame.Start(display.Display, "--no-consent-region", "--data-dir", data))
        {
            var window = xdo.GameWindow();
            xdo.Move(window, 123, 45);
            xdo.Resize(window, 500, 880);

            // The window's events come before the key's, so once the key has drawn the ring the game has read its new size.
            xdo.Keys("Tab");
            pictures.WaitFor(window, WindowPicture.ShowsRing, "the keys' ring or pointer mark");
            Assert.True(first.Quit() == 0, first.Log);
        }

        Assert.Equal((123, 45, 500, 880, false), Read(file));
        var prefs = Path.Combine(data, "prefs.json");
        Assert.True(!File.Exists(prefs) || !File.ReadAllText(prefs).Contains("fullscreen", StringComparison.Ordinal), "the window's place went into the progress store");

        using (var second = LiveGame.Start(display.Display, "--no-consent-region", "--data-dir", data))
        {
            var window = xdo.GameWindow();
            var place = (123, 45, 500, 880);
            Assert.True(SpinWait.SpinUntil(() => xdo.Geometry(window) == place, TimeSpan.FromSeconds(60)), $"the window opened at {xdo.Geometry(window)}, not {place}");
            xdo.Keys("F11");
            Assert.True(SpinWait.SpinUntil(() => xdo.Geometry(window) != place, TimeSpan.FromSeconds(60)), "F11 left the window as it was");
            Assert.True(second.Quit() == 0, second.Log);
        }

        Assert.Equal((123, 45, 500, 880, true), Read(file));
    }

    /// <summary>Normal level <paramref name="index"/> as a direct start shows it, without ads.</summary>
    private PngImage Reference(int index)
    {
        var shot = Path.Combine(_temp, $"level{index + 1}.png");
        var direct = DesktopProcess.RunWithDisplay("--no-consent-region", "--ad-fill", "0", "--window", "540x960", "--level", $"{index}", "--frames", "90", "--screenshot", shot, "--data-dir", Path.Combine(_temp, $"direct{index}"));
        Assert.True(direct.ExitCode == 0, direct.ToString());
        return PngImage.Load(shot);
    }

    /// <summary>How many pixels of the top bar's title differ between two pictures of a level.</summary>
    private static int TitleDifference(PngImage played, PngImage expected)
    {
        var differing = 0;
        for (var y = 27; y < 77; y++)
        {
            for (var x = 90; x < 300; x++)
            {
                differing += played[x, y] == expected[x, y] ? 0 : 1;
            }
        }

        return differing;
    }

    private static void WaitForEvent(string data, string name, string value)
    {
        var path = Path.Combine(data, "analytics.jsonl");
        bool Written() => File.Exists(path) && File.ReadAllLines(path).Any(line =>
        {
            var json = JsonDocument.Parse(line).RootElement;
            return json.TryGetProperty("event", out var e) && e.GetString() == name && json.GetProperty("params").EnumerateObject().Any(p => p.Value.ToString() == value);
        });

        Assert.True(SpinWait.SpinUntil(Written, TimeSpan.FromSeconds(60)), $"the game never reported {name} {value}");
    }

    private static (int X, int Y, int Width, int Height, bool Fullscreen) Read(string file)
    {
        var json = JsonDocument.Parse(File.ReadAllText(file)).RootElement;
        return (json.GetProperty("x").GetInt32(), json.GetProperty("y").GetInt32(), json.GetProperty("width").GetInt32(), json.GetProperty("height").GetInt32(), json.GetProperty("fullscreen").GetBoolean());
    }
}
