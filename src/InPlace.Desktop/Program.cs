/*
 * Turns the command line into one job and that job's result into the process exit code. Main
 * parses the arguments, then tries the one-shot jobs in a fixed order (level check, icons, level
 * schema), each returning before the data directory is touched. That directory is created only
 * after them, for the data command or the game run. I/O and access errors caught here become a
 * line on stderr and the bad-usage code.
 */
using InPlace.Content.Art;
using InPlace.Content.Checking;
using InPlace.Content.Levels;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;
using InPlace.Desktop.Platform;

namespace InPlace.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = new DesktopCommandLine().Parse(args, Console.Out, Console.Error);
        // Without options the parser has settled the outcome, so its exit code is passed on and
        // nothing runs.
        if (parsed.Options is not { } options)
        {
            return parsed.ExitCode;
        }

        if (options.CheckLevels is { } folder)
        {
            return CheckLevels(folder);
        }

        if (options.WriteIcons is { } icons)
        {
            return WriteIcons(icons);
        }

        if (options.WriteLevelSchema is { } schema)
        {
            return WriteLevelSchema(schema);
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
                // A bare name such as shot.png has an empty folder part, which CreateDirectory
                // rejects; made absolute first, it yields the current directory.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(screenshot))!);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"error: cannot write the screenshot '{screenshot}': {e.Message}");
                return CommandLineResult.BadUsage;
            }
        }

        // Disposed only after Run has returned, so the token's source outlives the whole run.
        using var stop = new StopSignal();
        return DesktopRun.Run(options, stop.Token);
    }

    private static int WriteLevelSchema(string file)
    {
        try
        {
            // Replaces an existing file; the sprite names are those of the library at the time of
            // writing.
            File.WriteAllText(file, LevelSchema.Write(new SpriteLibrary().Names));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot write the level schema '{file}': {e.Message}");
            return CommandLineResult.BadUsage;
        }
    }

    private static int WriteIcons(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot write the icons into '{folder}': {e.Message}");
            return CommandLineResult.BadUsage;
        }

        // Failing to paint or save gives 1, with the reason already on stderr, unlike the
        // bad-usage code for a folder that cannot be made.
        return AppIconImages.WriteFiles(folder, Console.Error) ? 0 : 1;
    }

    /// <summary>Builds and plays every level file of <paramref name="folder"/> and prints the table; 0 only when all pass.</summary>
    private static int CheckLevels(string folder)
    {
        var report = LevelCheck.Run(folder, new SpriteLibrary());
        report.Write(Console.Out);
        return report.Passed ? 0 : 1;
    }
}
