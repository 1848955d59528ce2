using System.Reflection;
using InPlace.Content;
using InPlace.Content.Art;
using InPlace.Content.Autoplay;
using InPlace.Content.Composition;
using InPlace.Content.Credits;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Logging;
using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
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
        var world = new World();
        ConsoleLogWriter.Attach(world.Log, Console.Error);
        var host = new GameHost(world);
        using var claim = DataDirectoryClaim.Take(options.DataDirectory, world.Log);
        OpenPlatform(options, host);
        try
        {
            return options.Headless ? RunHeadless(options, host, stop) : RunWindowed(options, host, stop, watch);
        }
        finally
        {
            world.Prefs.Flush();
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

    private static GameServices Install(DesktopOptions options, GameHost host) =>
        GameSetup.Install(host, new GameOptions
        {
            DataDirectory = options.DataDirectory,
            AdFillRate = options.AdFill,
            StartLevel = options.Level,
            StartBundleLevel = options.BundleLevel,
            InConsentRegion = options.InConsentRegion,
            ResetConsent = options.ResetConsent,
        }, new SpriteLibrary());

    private static int RunHeadless(DesktopOptions options, GameHost host, CancellationToken stop)
    {
        var services = Install(options, host);
        var player = options.Autoplay ? new Autoplayer(services.Overlay) : null;
        HeadlessLoop.Run(new FrameDriver(host) { PointerSource = player }, options.Frames, stop, () => player is { Outcome: not AutoplayOutcome.Playing });
        return Outcome(player);
    }

    private static int RunWindowed(DesktopOptions options, GameHost host, CancellationToken stop, Action<WindowLoop, FrameDriver>? watch)
    {
        var world = host.World;
        GameServices? services = null;
        using var app = WindowedApp.Open(options, world, () => world.App.TargetFrameRate > 0 ? world.App.TargetFrameRate : DefaultFrameRate, () => services = Install(options, host));
        if (app is null)
        {
            return 1;
        }

        world.Services.Get<ShippedFont>().File = () => app.RegularFontFile;
        app.Loop.PauseChanged += paused =>
        {
            world.App.Pause.Report(paused);
            if (paused)
            {
                // A phone may never come back from the background; neither may a closed laptop.
                world.Prefs.Save();
            }
        };
        void WarmUp()
        {
            app.Loop.FrameShown -= WarmUp;
            CodeWarmUp.Start(GameAssemblies);
        }

        // Not before the first frame is on screen: that one is the start-up's, and has the cores to itself.
        app.Loop.FrameShown += WarmUp;
        var player = options.Autoplay ? new Autoplayer(services!.Overlay) : null;
        var driver = new FrameDriver(host) { PointerSource = player };
        watch?.Invoke(app.Loop, driver);
        app.Loop.Run(driver, options.Frames, stop, () => player is { Outcome: not AutoplayOutcome.Playing });
        if (options.Screenshot is { } path)
        {
            if (!app.Loop.SaveScreenshot(host, path))
            {
                world.Log.Error($"Could not write the screenshot '{path}'.");
                return 1;
            }

            world.Log.Info($"Screenshot written to {path}");
        }

        return Outcome(player);
    }

    /// <summary>0 unless the autoplayer failed a level, which it names.</summary>
    private static int Outcome(Autoplayer? player)
    {
        if (player is null)
        {
            return 0;
        }

        Console.Error.WriteLine(player.Outcome switch
        {
            AutoplayOutcome.Failed => $"autoplay failed: {player.Message}",
            AutoplayOutcome.Finished => $"autoplay: {player.Message}",
            _ => "autoplay: the frame limit came first",
        });
        return player.Outcome == AutoplayOutcome.Failed ? 1 : 0;
    }
}
