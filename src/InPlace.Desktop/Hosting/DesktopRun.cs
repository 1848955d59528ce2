using System.Reflection;
using System.Runtime.CompilerServices;
using InPlace.Content;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Content.Credits;
using InPlace.Content.Replays;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Logging;
using InPlace.Desktop.Text;
using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Services.Consent;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// One run of the desktop game, as the command line asked for it: the world
/// and its platform services, the game, and the window (or none) it runs in.
/// </summary>
public static class DesktopRun
{
    /// <summary>Until the game asks for its own rate, the window draws at this one.</summary>
    private const int DefaultFrameRate = 60;

    /// <summary>The game's own code, from the engine up to this app.</summary>
    internal static Assembly[] GameAssemblies =>
        [typeof(World).Assembly, typeof(ConsentForm).Assembly, typeof(LevelMenuManager).Assembly, typeof(GameSetup).Assembly, typeof(DesktopRun).Assembly];

    /// <param name="watch">Given the window's loop and the frame driver (its host, its pointer source) once both exist, before the first frame.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(DesktopOptions options, CancellationToken stop, Action<WindowLoop, FrameDriver>? watch = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        StartupProfile.Start();
        if (options.Replay is not { } recording)
        {
            return Run(options, new PlayPlan(options), stop, watch);
        }

        ReplayFile file;
        try
        {
            file = ReplayFile.Open(recording, GameVersion.Text);
        }
        catch (ReplayRefusedException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return CommandLineResult.BadUsage;
        }

        var replay = new ReplayPlan(file);
        return Run(options with { DataDirectory = replay.DataDirectory, Offline = !file.Header.Online }, replay, stop, watch);
    }

    private static int Run(DesktopOptions options, IRunPlan plan, CancellationToken stop, Action<WindowLoop, FrameDriver>? watch)
    {
        using var disposePlan = plan;
        var world = new World();
        ConsoleLogWriter.Attach(world.Log, Console.Error);
        var host = new GameHost(world);
        using var claim = DataDirectoryClaim.Take(options.DataDirectory, world.Log);
        var opened = false;
        void Open()
        {
            OpenPlatform(options, host);
            opened = true;
        }

        try
        {
            if (options.Headless)
            {
                Open();
                return RunHeadless(options, host, plan, stop);
            }

            return RunWindowed(options, host, plan, stop, watch, Open);
        }
        finally
        {
            if (opened)
            {
                world.Prefs.Flush();
            }
        }
    }

    /// <summary>The store, the network and the browser, as this machine offers them.</summary>
    private static void OpenPlatform(DesktopOptions options, GameHost host)
    {
        var world = host.World;
        host.UseSettingsStore(options.DataDirectory);
        if (options.ResetProgress)
        {
            world.Prefs.DeleteAll();
            world.Prefs.Save();
        }

        world.App.UseReachability(options.Offline ? new SwitchableReachability(NetworkReachability.NotReachable) : new SystemReachability());
        world.App.UseUrlOpener(new SystemUrlOpener(world.Log));
    }

    private static GameServices Install(IRunPlan plan, GameHost host, Task<(string? Regular, string? Bold)>? fontFiles = null) =>
        GameSetup.Install(host, fontFiles is null ? plan.Options : plan.Options with { FontFiles = () => fontFiles.Result }, new SpriteLibrary());

    private static int RunHeadless(DesktopOptions options, GameHost host, IRunPlan plan, CancellationToken stop)
    {
        var services = Install(plan, host);
        var driver = new FrameDriver(host);
        plan.Attach(driver, services);
        HeadlessLoop.Run(driver, options.Frames, stop, () => plan.Done);
        return plan.Finish();
    }

    /// <param name="openPlatform">Gives the world its store and services; done with the game's set-up on a worker while the window opens.</param>
    private static int RunWindowed(DesktopOptions options, GameHost host, IRunPlan plan, CancellationToken stop, Action<WindowLoop, FrameDriver>? watch, Action openPlatform)
    {
        var world = host.World;
        GameServices? services = null;
        var fontFiles = FontSet.LocateFiles();
        using var app = WindowedApp.Open(options, world, () => world.App.TargetFrameRate > 0 ? world.App.TargetFrameRate : DefaultFrameRate, fontFiles, () =>
        {
            openPlatform();
            services = Install(plan, host, fontFiles);
        });
        if (app is null)
        {
            return 1;
        }

        world.Services.Get<ShippedFont>().File = () => app.RegularFontFile;
        app.Loop.PauseChanged += paused =>
        {
            world.Log.Info(paused ? "The window is minimised: the game waits." : "The window is back: the game goes on.");
            if (plan.IsLive)
            {
                world.App.Pause.Report(paused);
            }

            if (paused)
            {
                // A phone may never come back from the background; neither may a closed laptop.
                world.Prefs.Save();
            }
        };
        app.Loop.FocusChanged += focused => world.Log.Info(focused ? "The window has the focus again." : "Another window has the focus: the game plays on beside it.");
        void WarmUp()
        {
            app.Loop.FrameShown -= WarmUp;
            if (RuntimeFeature.IsDynamicCodeCompiled)
            {
                CodeWarmUp.Start(GameAssemblies);
            }
        }

        // Not before the first frame is on screen: that one is the start-up's, and has the cores to itself.
        app.Loop.FrameShown += WarmUp;
        var driver = new FrameDriver(host);
        plan.Attach(driver, services!);
        services!.Reports.Screenshots = app.Loop;
        watch?.Invoke(app.Loop, driver);
        app.Loop.Run(driver, options.Frames, stop, () => plan.Done);
        if (options.Screenshot is { } path)
        {
            if (!app.Loop.SaveScreenshot(host, path))
            {
                world.Log.Error($"Could not write the screenshot '{path}'.");
                return 1;
            }

            world.Log.Info($"Screenshot written to {path}");
        }

        return plan.Finish();
    }
}
