using InPlace.Content.Art;
using InPlace.Content.Checking;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;

namespace InPlace.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = new DesktopCommandLine().Parse(args, Console.Out, Console.Error);
        if (parsed.Options is not { } options)
        {
            return parsed.ExitCode;
        }

        if (options.CheckLevels is { } folder)
        {
            return CheckLevels(folder);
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

        if (options.ExportData is not null || options.ForgetData)
        {
            return DataCommand.Run(options, Console.Out, Console.Error);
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
        return DesktopRun.Run(options, stop.Token);
    }

    /// <summary>Builds and plays every level file of <paramref name="folder"/> and prints the table; 0 only when all pass.</summary>
    private static int CheckLevels(string folder)
    {
        var report = LevelCheck.Run(folder, new SpriteLibrary());
        report.Write(Console.Out);
        return report.Passed ? 0 : 1;
    }
}
