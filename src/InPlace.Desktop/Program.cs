using InPlace.Content;
using InPlace.Content.Art;
using InPlace.Content.Autoplay;
using InPlace.Content.Composition;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;
using InPlace.Desktop.Logging;
using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop;

public static class Program
{
    /// <summary>Until the game asks for its own rate, the window draws at this one.</summary>
    private const int DefaultFrameRate = 60;

    public static int Main(string[] args)
    {
        var parsed = new DesktopCommandLine().Parse(args, Console.Out, Console.Error);
        if (parsed.Options is not { } options)
        {
            return parsed.ExitCode;
        }

        try
        {
            Directory.CreateDirectory(options.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot use '{options.DataDirectory}' as the data directory: {e.Message}");
            return CommandLineResult.BadUsage;
        }

        // Found out now, not after the whole run has been played for nothing.
        if (options.Screenshot is { } screenshot)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(screenshot))!);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"error: cannot write the screenshot '{screenshot}': {e.Message}");
                return CommandLineResult.BadUsage;
            }
        }

        using var stop = new StopSignal();
        var world = new World();
        ConsoleLogWriter.Attach(world.Log, Console.Error);
        var host = new GameHost(world);
        OpenPlatform(options, host);
        try
        {
            return options.Headless ? RunHeadless(options, host, stop.Token) : RunWindowed(options, host, stop.Token);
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

    private static int RunWindowed(DesktopOptions options, GameHost host, CancellationToken stop)
    {
        var world = host.World;
        using var app = WindowedApp.Open(options, world, () => world.App.TargetFrameRate > 0 ? world.App.TargetFrameRate : DefaultFrameRate);
        if (app is null)
        {
            return 1;
        }

        app.Loop.PauseChanged += paused =>
        {
            world.App.Pause.Report(paused);
            if (paused)
            {
                // A phone may never come back from the background; neither may a closed laptop.
                world.Prefs.Save();
            }
        };
        var services = Install(options, host);
        var player = options.Autoplay ? new Autoplayer(services.Overlay) : null;
        app.Loop.Run(new FrameDriver(host) { PointerSource = player }, options.Frames, stop, () => player is { Outcome: not AutoplayOutcome.Playing });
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
