using System.Diagnostics;
using System.Text.Json;

namespace InPlace.Desktop.Tests.Process;

/// <summary>
/// The real game in a window under Xvfb, with another X client beside it
/// that the focus moves to and back from, as clicks would move it; the game's
/// window minimised and restored as a window manager does it; and the
/// window's size as the command line and the last run choose it.
/// </summary>
public sealed class BackgroundWindowTests : IDisposable
{
    private const string Other = "Elsewhere";
    private const string Shown = "Showing app open ad.";
    private const string FocusLost = "Another window has the focus";
    private const string FocusBack = "The window has the focus again.";
    private const string Minimised = "The window is minimised";

    private readonly string _temp = Directory.CreateTempSubdirectory("inplace-background-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    private static string? WhyNot() =>
        DesktopProcess.WhyNoDisplay() ?? Xdo.WhyNot()
        ?? (DesktopProcess.FindOnPath("Xvfb") is null ? "Xvfb is not installed" : null)
        ?? (DesktopProcess.FindOnPath("xmessage") is null ? "xmessage is not installed (apt-get install x11-utils)" : null);

    [SkippableFact]
    public void Another_window_taking_the_focus_and_giving_it_back_raises_no_app_open_ad()
    {
        using var stage = Stage.Open("The focus test", Path.Combine(_temp, "data"));
        var (xdo, game, window, elsewhere) = (stage.Xdo, stage.Game, stage.Window, stage.Elsewhere);
        for (var i = 1; i <= 3; i++)
        {
            xdo.Focus(elsewhere);
            game.WaitFor(FocusLost, times: i);
            xdo.Focus(window);
            game.WaitFor(FocusBack, times: i);
        }

        Assert.True(game.Quit() == 0, game.Log);
        Assert.Equal(0, game.Count(Shown));
        Assert.False(game.Said("The window is minimised"), game.Log);
    }

    [SkippableFact]
    public void A_restore_from_minimised_brings_the_app_open_ad_with_or_without_the_focus_and_a_minimised_game_still_quits()
    {
        using var stage = Stage.Open("The background test", Path.Combine(_temp, "data"));
        var (xdo, game, window, elsewhere, display) = (stage.Xdo, stage.Game, stage.Window, stage.Elsewhere, stage.Display.Display);

        // Restored while the other window has the focus, as a click on its taskbar entry might leave it.
        xdo.Focus(elsewhere);
        game.WaitFor(FocusLost, times: 1);
        XWindowState.Minimise(display, window);
        game.WaitFor(Minimised, times: 1);
        Assert.Equal(0, game.Count(Shown));
        XWindowState.Restore(display, window);
        game.WaitFor(Shown, times: 1);

        // Minimised again, the game still hears a request to quit and ends its run.
        XWindowState.Minimise(display, window);
        game.WaitFor(Minimised, times: 2);
        Assert.True(game.Quit() == 0, game.Log);
        Assert.Equal(1, game.Count(Shown));
    }

    [SkippableFact]
    public void A_window_size_on_the_command_line_wins_over_a_remembered_fullscreen()
    {
        var missing = WhyNot();
        Skip.If(missing is not null, $"The window size test needs {missing}.");
        using var display = VirtualDisplay.Start(DesktopProcess.FindOnPath("Xvfb")!);
        var xdo = new Xdo(display.Display);
        var data = Path.Combine(_temp, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "window.json"), JsonSerializer.Serialize(new { x = 40, y = 30, width = 600, height = 900, fullscreen = true }));

        using var game = LiveGame.Start(display.Display, "--no-consent-region", "--window", "540x960", "--data-dir", data);
        var window = xdo.GameWindow();
        game.WaitFor("Loading the app open ad.");

        Assert.True(SpinWait.SpinUntil(() => xdo.Geometry(window) is (_, _, 540, 960), TimeSpan.FromSeconds(10)), $"the window is {xdo.Geometry(window)}");
        Assert.True(game.Quit() == 0, game.Log);
        Assert.Contains("\"fullscreen\":false", File.ReadAllText(Path.Combine(data, "window.json")).Replace(" ", string.Empty, StringComparison.Ordinal), StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 0 in a window beside another client's, the app-open ad loaded
    /// and ready, so a return to the foreground would show it.
    /// </summary>
    private sealed class Stage : IDisposable
    {
        private readonly OtherWindow _other;

        private Stage(VirtualDisplay display, OtherWindow other, LiveGame game)
        {
            (Display, _other, Game) = (display, other, game);
            Xdo = new Xdo(display.Display);
            Window = Xdo.GameWindow();
            Elsewhere = Xdo.Find(Other);
            game.WaitFor("App open ad loaded");
        }

        public VirtualDisplay Display { get; }

        public Xdo Xdo { get; }

        public LiveGame Game { get; }

        public string Window { get; }

        public string Elsewhere { get; }

        /// <summary>Skips the test, naming it, where the machine cannot play it.</summary>
        public static Stage Open(string test, string data)
        {
            var missing = WhyNot();
            Skip.If(missing is not null, $"{test} needs {missing}.");
            var display = VirtualDisplay.Start(DesktopProcess.FindOnPath("Xvfb")!);
            var other = OtherWindow.Start(display.Display);
            var game = LiveGame.Start(display.Display, "--no-consent-region", "--level", "0", "--window", "540x960", "--data-dir", data);
            return new Stage(display, other, game);
        }

        public void Dispose()
        {
            Game.Dispose();
            _other.Dispose();
            Display.Dispose();
        }
    }

    /// <summary>Another client's window, to take the focus from the game's; it goes with the test.</summary>
    private sealed class OtherWindow : IDisposable
    {
        private readonly System.Diagnostics.Process _process;

        private OtherWindow(System.Diagnostics.Process process) => _process = process;

        public static OtherWindow Start(string display)
        {
            var start = new ProcessStartInfo("xmessage") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { "-title", Other, "-geometry", "300x100+700+50", "Another program" })
            {
                start.ArgumentList.Add(a);
            }

            start.Environment["DISPLAY"] = display;
            return new OtherWindow(System.Diagnostics.Process.Start(start)!);
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }

            _process.Dispose();
        }
    }
}
