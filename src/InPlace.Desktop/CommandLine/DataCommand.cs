using InPlace.Desktop.Logging;
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;
using InPlace.Game.Privacy;
using InPlace.Services.Records;

namespace InPlace.Desktop.CommandLine;

/// <summary>The player's data from the command line: a copy written to a file, a forget, or the one and then the other.</summary>
public static class DataCommand
{
    /// <returns>0 when everything asked for was done; 1 when a copy could not be written or something could not be forgotten.</returns>
    public static int Run(DesktopOptions options, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        var files = new PlayerDataFiles(options.DataDirectory, Content.Composition.GameServices.PlayerFolders);
        if (options.ExportData is { } path)
        {
            try
            {
                PlayerData.Export(files, path, DateTimeOffset.Now);
                output.WriteLine($"Your data is written to {path}");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"error: could not write '{path}': {ex.Message}");

                // Nothing is forgotten that has not been kept first.
                return 1;
            }
        }

        if (!options.ForgetData)
        {
            return 0;
        }

        var outcome = files.Forget();
        if (!outcome.Succeeded)
        {
            error.WriteLine("error: not everything could be forgotten. Still kept:");
            foreach (var kept in outcome.Kept)
            {
                error.WriteLine($"  {kept.File}: {kept.Reason}");
            }

            return 1;
        }

        output.WriteLine(outcome.Forgotten.Count == 0 ? "Nothing was recorded about you." : $"Forgotten: {string.Join(", ", outcome.Forgotten)}");
        if (options.ResetProgress)
        {
            var log = new Log();
            ConsoleLogWriter.Attach(log, error);
            var store = new SettingsStore(options.DataDirectory, log);
            store.DeleteAll();
            store.Flush();
            output.WriteLine("The progress is forgotten too.");
        }

        return 0;
    }
}
