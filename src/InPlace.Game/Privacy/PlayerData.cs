using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Services.Consent;
using InPlace.Services.Records;

namespace InPlace.Game.Privacy;

/// <summary>What the game holds about the player, forgotten or taken away as one: the services' records, and progress if asked.</summary>
public static class PlayerData
{
    /// <summary>
    /// Deletes the analytics and attribution records and the consent answer,
    /// all or none; only when they are gone, and only if asked, progress too.
    /// The services go on with fresh records from the next one.
    /// </summary>
    public static ForgetOutcome Forget(World world, bool progressToo)
    {
        ArgumentNullException.ThrowIfNull(world);
        var outcome = world.Services.Get<PlayerDataFiles>().Forget();
        if (outcome.Succeeded)
        {
            world.Services.Get<ConsentService>().Reset();
            if (progressToo)
            {
                world.Prefs.DeleteAll();
                world.Prefs.Save();
            }
        }

        return outcome;
    }

    /// <summary>The name an export gets, by the time it is made.</summary>
    public static string ExportName(DateTimeOffset now) =>
        $"inplace-data-{now.ToLocalTime().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.json";

    /// <summary>Writes everything held to <paramref name="path"/> in one go: a crash leaves no half of it there.</summary>
    public static void Export(PlayerDataFiles files, string path, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(files);
        var temp = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            files.Export(stream, GameVersion.Name, GameVersion.Text, now);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temp, path, overwrite: true);
    }
}
