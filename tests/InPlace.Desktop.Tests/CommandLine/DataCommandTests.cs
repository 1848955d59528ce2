/*
 * Runs the export and forget commands against a real temporary data directory and then looks at
 * the files left on disk. Recorded fills the directory with one entry of each kind of record plus
 * saved progress, Run takes the arguments through the actual command-line parser into DataCommand,
 * and StoredUnlocked reads the progress back.
 */
using System.Text.Json;
using InPlace.Desktop.CommandLine;
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;

namespace InPlace.Desktop.Tests.CommandLine;

public sealed class DataCommandTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own directory, and Dispose
    /// removes it.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("inplace-data-command-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// Hides System.IO.File within this class, which is why the file calls below spell out the full
    /// name.
    /// </summary>
    private string File(string name) => Path.Combine(_data, name);

    /// <summary>
    /// The two .jsonl files hold one JSON object per line, whereas consent.json is a single object;
    /// the export test expects arrays for the former and an object for the latter.
    /// </summary>
    private void Recorded()
    {
        System.IO.File.WriteAllText(File("analytics.jsonl"), "{\"t\":1,\"event\":\"TrackingMenuLevel\",\"params\":{\"Level\":\"3\"}}\n");
        System.IO.File.WriteAllText(File("attribution.jsonl"), "{\"t\":2,\"source\":\"ads_sdk\",\"revenue\":0.5,\"currency\":\"EUR\"}\n");
        System.IO.File.WriteAllText(File("consent.json"), "{\"t\":3,\"status\":\"obtained\",\"consent\":false}");
        var store = new SettingsStore(_data, new Log());
        store.SetInt("UnlockedLevels", 4);
        // Writes the setting to disk, where the separate stores opened later look for it.
        store.Flush();
    }

    /// <summary>
    /// The data directory is appended to whatever the test passes. Arguments that the parser
    /// refuses leave Options null, so they cannot be tested through here.
    /// </summary>
    private (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = new DesktopCommandLine(() => _data).Parse([.. args, "--data-dir", _data], output, error).Options!;
        var code = DataCommand.Run(options, output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Opens a new store on each call so that the value comes from disk; -1 means nothing is
    /// stored.
    /// </summary>
    private int StoredUnlocked() => new SettingsStore(_data, new Log()).GetInt("UnlockedLevels", -1);

    [Fact]
    public void Export_then_forget_keeps_a_copy_of_every_record_deletes_them_and_keeps_the_progress()
    {
        Recorded();
        // The copies folder does not exist yet, so the export has to create it. It lies inside the
        // data directory, and the copy must survive the forgetting that follows.
        var copy = Path.Combine(_data, "copies", "mine.json");

        var (code, output, error) = Run("--export-data", copy, "--forget-data");

        Assert.Equal(0, code);
        Assert.Empty(error);
        Assert.Contains(copy, output, StringComparison.Ordinal);
        var export = JsonDocument.Parse(System.IO.File.ReadAllBytes(copy)).RootElement;
        Assert.Equal(Game.GameVersion.Text, export.GetProperty("version").GetString());
        Assert.Equal("TrackingMenuLevel", Assert.Single(export.GetProperty("analytics").EnumerateArray()).GetProperty("event").GetString());
        Assert.Equal(0.5, Assert.Single(export.GetProperty("attribution").EnumerateArray()).GetProperty("revenue").GetDouble());
        Assert.False(export.GetProperty("consent").GetProperty("consent").GetBoolean());
        Assert.All(new[] { "analytics.jsonl", "attribution.jsonl", "consent.json" }, name => Assert.False(System.IO.File.Exists(File(name))));
        Assert.Equal(4, StoredUnlocked());
    }

    [Fact]
    public void Forget_with_reset_progress_forgets_the_progress_too()
    {
        Recorded();

        Assert.Equal(0, Run("--forget-data", "--reset-progress").Code);

        Assert.Equal(-1, StoredUnlocked());
    }

    [Fact]
    public void A_forget_that_cannot_finish_exits_1_naming_what_is_kept_and_keeps_it_all()
    {
        Recorded();
        // A folder with a file in it occupies this name, so it cannot be removed the way a plain
        // file can, and the forgetting fails.
        Directory.CreateDirectory(File("analytics.jsonl.forgotten"));
        System.IO.File.WriteAllText(Path.Combine(File("analytics.jsonl.forgotten"), "inside"), "x");

        var (code, _, error) = Run("--forget-data", "--reset-progress");

        Assert.Equal(1, code);
        Assert.Contains("analytics.jsonl.forgotten", error, StringComparison.Ordinal);
        // The other records and the progress stay even though a reset was asked for too: a failed
        // forget must not leave half the data gone.
        Assert.True(System.IO.File.Exists(File("consent.json")));
        Assert.Equal(4, StoredUnlocked());
    }

    [Fact]
    public void An_export_to_a_folder_is_refused_as_bad_usage()
    {
        // Only the parser runs here; it must refuse an existing folder before any command starts.
        var error = new StringWriter();
        var result = new DesktopCommandLine(() => _data).Parse(["--export-data", _data], new StringWriter(), error);

        Assert.Equal(CommandLineResult.BadUsage, result.ExitCode);
        Assert.Contains("--export-data", error.ToString(), StringComparison.Ordinal);
    }
}
