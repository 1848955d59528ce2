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

    private static string? WhyNot() => DesktopProcess.WhyNoDisplay() ?? Xdo.WhyNot() ?? (DesktopProcess.FindOnPath("Xvfb") is null ? "Xvfb is not installed" : null);

    [SkippableFact]
    public void A_new_player_accepts_the_age_panel_picks_a_level_solves_it_and_presses_Next_with_keys_alone()
    {
        var missing = WhyNot();
        Skip.If(missing is not null, $"The keyboard window test needs {missing}.");
        using var display = VirtualDisplay.Start(DesktopProcess.FindOnPath("Xvfb")!);
        var keys = new Xdo(display.Display);
        var data = Path.Combine(_temp, "data");
        var shot = Path.Combine(_temp, "last.png");

        using (var game = LiveGame.Start(display.Display, "--no-consent-region", "--window", "540x960", "--data-dir", data, "--screenshot", shot))
        {
            keys.GameWindow();

            // The app-open ad comes at the end of the loading bar; Escape closes it once its close button is there.
            game.WaitFor("App open ad full screen content opened.");
            CloseWithEscape(game, keys, "App open ad full screen content closed.");

            // The age panel's Accept comes a few seconds later and takes the focus: Enter presses it.
            Thread.Sleep(TimeSpan.FromSeconds(5));
            keys.Keys("Return");
            game.WaitFor("completedLevels:");

            // The menu: the two round buttons at the top, then the first level's button.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            keys.Keys("Tab", "Tab", "Tab", "Return");
            WaitForEvent(data, "TrackingMenuLevel", "0");

            // Level 1, the cup: Tab to it (pieces come before the top bar), Enter, carry it right onto its saucer, Enter.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            keys.Keys("Tab", "Return");
            keys.Keys([.. Enumerable.Repeat("Right", 9), .. Enumerable.Repeat("shift+Right", 3), "Return"]);
            WaitForEvent(data, "TrackingEndlevel", "1");

            // The end panel opens with Next in focus (after its ad, when one comes); Enter goes on to level 2.
            Thread.Sleep(TimeSpan.FromSeconds(3.5));
            if (game.Said("Interstitial ad full screen content opened."))
            {
                CloseWithEscape(game, keys, "Interstitial ad full screen content closed.");
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
            }

            keys.Keys("Return");
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            Assert.True(game.Quit() == 0, game.Log);
        }

        // What the window showed last is level 2 as it opens by itself: the same title in the top bar, no panel over it.
        var reference = Path.Combine(_temp, "level2.png");
        var direct = DesktopProcess.RunWithDisplay("--no-consent-region", "--window", "540x960", "--level", "1", "--frames", "90", "--screenshot", reference, "--data-dir", Path.Combine(_temp, "other"));
        Assert.True(direct.ExitCode == 0, direct.ToString());
        var (played, expected) = (PngImage.Load(shot), PngImage.Load(reference));
        var differing = 0;
        for (var y = 27; y < 77; y++)
        {
            for (var x = 90; x < 300; x++)
            {
                differing += played[x, y] == expected[x, y] ? 0 : 1;
            }
        }

        Assert.True(differing < 50, $"the top bar's title differs from level 2's in {differing} pixels");
    }

    [SkippableFact]
    public void The_window_opens_where_and_as_large_as_the_last_run_left_it_and_fullscreen_is_remembered()
    {
        var missing = WhyNot();
        Skip.If(missing is not null, $"The window memory test needs {missing}.");
        using var display = VirtualDisplay.Start(DesktopProcess.FindOnPath("Xvfb")!);
        var xdo = new Xdo(display.Display);
        var data = Path.Combine(_temp, "data");
        var file = Path.Combine(data, "window.json");

        using (var first = LiveGame.Start(display.Display, "--no-consent-region", "--data-dir", data))
        {
            var window = xdo.GameWindow();
            xdo.Move(window, 123, 45);
            xdo.Resize(window, 500, 880);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.True(first.Quit() == 0, first.Log);
        }

        Assert.Equal((123, 45, 500, 880, false), Read(file));
        var prefs = Path.Combine(data, "prefs.json");
        Assert.True(!File.Exists(prefs) || !File.ReadAllText(prefs).Contains("fullscreen", StringComparison.Ordinal), "the window's place went into the progress store");

        using (var second = LiveGame.Start(display.Display, "--no-consent-region", "--data-dir", data))
        {
            var window = xdo.GameWindow();
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.Equal((123, 45, 500, 880), xdo.Geometry(window));
            xdo.Keys("F11");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.True(second.Quit() == 0, second.Log);
        }

        Assert.Equal((123, 45, 500, 880, true), Read(file));
    }

    /// <summary>Presses Escape every half second until the ad says it has closed.</summary>
    private static void CloseWithEscape(LiveGame game, Xdo keys, string closed)
    {
        for (var i = 0; i < 40 && !game.Said(closed); i++)
        {
            keys.Keys("Escape");
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }

        game.WaitFor(closed, seconds: 1);
    }

    private static void WaitForEvent(string data, string name, string value)
    {
        var path = Path.Combine(data, "analytics.jsonl");
        bool Written() => File.Exists(path) && File.ReadAllLines(path).Any(line =>
        {
            var json = JsonDocument.Parse(line).RootElement;
            return json.TryGetProperty("event", out var e) && e.GetString() == name && json.GetProperty("params").EnumerateObject().Any(p => p.Value.ToString() == value);
        });

        Assert.True(SpinWait.SpinUntil(Written, TimeSpan.FromSeconds(15)), $"the game never reported {name} {value}");
    }

    private static (int X, int Y, int Width, int Height, bool Fullscreen) Read(string file)
    {
        var json = JsonDocument.Parse(File.ReadAllText(file)).RootElement;
        return (json.GetProperty("x").GetInt32(), json.GetProperty("y").GetInt32(), json.GetProperty("width").GetInt32(), json.GetProperty("height").GetInt32(), json.GetProperty("fullscreen").GetBoolean());
    }
}
