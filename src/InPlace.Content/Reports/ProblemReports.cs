using System.Globalization;
using InPlace.Content.Replays;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Input.Keys;
using InPlace.Game;

namespace InPlace.Content.Reports;

/// <summary>
/// "What just happened", saved when the player presses F12 or the settings'
/// button: a folder in the data directory's reports folder with the current
/// attempt's recording (ended where it stands, so it replays to this moment),
/// this run's log, a screenshot when there is a window, and the build's
/// version; the player is told its path.
/// </summary>
public sealed class ProblemReports : IFrameSystem
{
    public const string FolderName = "reports";

    public const string RecordingFile = "attempt" + AttemptRecorder.Extension;

    private readonly World _world;
    private readonly RunLog _log;
    private ReportNotice? _notice;
    private (string Key, object?[] Args)? _announce;
    private long _savedInFrame = -1;

    public ProblemReports(World world, string dataDirectory)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _log = new RunLog(world.Log);
        Folder = Path.Combine(dataDirectory, FolderName);
    }

    public string Folder { get; }

    /// <summary>Where the attempts are recorded; a run that records none reports without one.</summary>
    public AttemptRecorder? Recorder { get; set; }

    /// <summary>The window's pictures; null in a run without one.</summary>
    public IScreenshots? Screenshots { get; set; }

    /// <summary>Off in a replay: the F12 presses it plays back were the player's, and so were their reports.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>What the player was last told, while it shows.</summary>
    public string? Notice => _notice is { IsShown: true } n ? n.Text : null;

    public void Tick(World world)
    {
        if (Enabled && world.Keyboard.WentDown(Key.F12))
        {
            Save();
        }

        // Told a frame late, so the screenshot shows the game rather than the notice.
        if (_announce is { } words && world.Time.FrameCount > _savedInFrame)
        {
            (_notice ??= new ReportNotice(world)).Show(words.Key, words.Args);
            _announce = null;
        }

        _notice?.Tick(world.Time.DeltaTime);
    }

    /// <summary>Saves a report now; its folder, or null (the reason logged) when it could not be written.</summary>
    public string? Save()
    {
        var saved = DateTime.UtcNow;
        _savedInFrame = _world.Time.FrameCount;
        try
        {
            var folder = NewFolder(saved);
            var recorded = Recorder?.SaveCopy(Path.Combine(folder, RecordingFile)) ?? false;
            _world.Log.Info($"Problem report saved in {folder}");
            File.WriteAllText(Path.Combine(folder, "log.txt"), _log.Text);
            File.WriteAllText(Path.Combine(folder, "version.txt"), About(folder, saved, recorded));
            Screenshots?.SaveThisFrame(Path.Combine(folder, "screenshot.png"));
            _announce = ("report.saved", [folder]);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _world.Log.Error($"Could not save a problem report in '{Folder}': {e.Message}");
            _announce = ("report.failed", []);
            return null;
        }
    }

    /// <summary>Presses of the settings' button land here.</summary>
    public static void SaveFrom(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Services.TryGet<ProblemReports>(out var reports) && reports.Enabled)
        {
            reports.Save();
        }
    }

    private string NewFolder(DateTime saved)
    {
        var stem = Path.Combine(Folder, saved.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var folder = stem;
        for (var n = 2; Directory.Exists(folder); n++)
        {
            folder = $"{stem}-{n}";
        }

        Directory.CreateDirectory(folder);
        return folder;
    }

    private string About(string folder, DateTime saved, bool recorded)
    {
        var level = Recorder?.IsRecording == true ? "being played" : "the last one played";
        var lines = new List<string>
        {
            $"{GameVersion.Name} {GameVersion.Text}",
            string.Create(CultureInfo.InvariantCulture, $"Saved {saved:yyyy-MM-dd HH:mm:ss} UTC, frame {_world.Time.FrameCount}"),
            recorded
                ? $"{RecordingFile}: the level {level}, up to this moment. Replay it with: {GameVersion.Name} --replay \"{Path.Combine(folder, RecordingFile)}\""
                : "No recording: no level had been played.",
            "log.txt: this run's log.",
            Screenshots is null ? "No screenshot: the game ran without a window." : "screenshot.png: the screen as the report was asked for.",
        };
        return string.Join(Environment.NewLine, lines) + Environment.NewLine;
    }
}
