using InPlace.Content;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;
using InPlace.Desktop.Logging;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop;

public static class Program
{
    /// <summary>Until the game's own setting takes over, the window draws at this rate.</summary>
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

        using var stop = new StopSignal();
        var world = new World();
        ConsoleLogWriter.Attach(world.Log, Console.Error);
        var host = new GameHost(world);
        return options.Headless ? RunHeadless(options, host, stop.Token) : RunWindowed(options, host, stop.Token);
    }

    private static int RunHeadless(DesktopOptions options, GameHost host, CancellationToken stop)
    {
        GameSetup.Install(host.World, new GameOptions());
        HeadlessLoop.Run(host, options.Frames, stop);
        return 0;
    }

    private static int RunWindowed(DesktopOptions options, GameHost host, CancellationToken stop)
    {
        var log = host.World.Log;
        using var app = WindowedApp.Open(options, host.World, () => DefaultFrameRate);
        if (app is null)
        {
            return 1;
        }

        GameSetup.Install(host.World, new GameOptions());
        app.Loop.Run(host, options.Frames, stop);
        if (options.Screenshot is { } path)
        {
            if (!app.Loop.SaveScreenshot(host, path))
            {
                log.Error($"Could not write the screenshot '{path}'.");
                return 1;
            }

            log.Info($"Screenshot written to {path}");
        }

        return 0;
    }
}
