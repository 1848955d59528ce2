using System.Globalization;
using System.Text.Json;
using InPlace.Content.Levels;
using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Replay;

namespace InPlace.Content.Replays;

/// <summary>
/// Records every level attempt as it is played, one small file each in the
/// data directory's recordings folder (the last <see cref="Kept"/> kept): the
/// header as the level opens, every frame's input as it runs, and the level's
/// state when the level is left or the run stops. Each attempt gets a seed of
/// its own, drawn from the world's random numbers and put back into them, so
/// its shuffles are those of the seed whatever was played before. The app's
/// pauses and resumes go in between the frames: coming back shows an ad.
/// </summary>
public sealed class AttemptRecorder : IFrameRecorder, IDisposable
{
    public const string FolderName = "recordings";

    public const string Extension = ".rec";

    /// <summary>Recordings kept; the oldest go as new ones start.</summary>
    public const int Kept = 50;

    /// <summary>The codes of the host's events in a recording: the app paused and resumed (focus lost, minimised, back).</summary>
    internal const int Paused = 1;

    internal const int Resumed = 2;

    private readonly World _world;
    private readonly LevelAttempts _attempts;
    private readonly string _build;
    private readonly GameOptions _options;
    private FrameInput _last = new(1f / 60f, default, default);
    private RecordingWriter? _writer;
    private LevelContent? _level;

    /// <param name="options">The run's settings that reach into a level (the ads), written into each header.</param>
    public AttemptRecorder(World world, LevelAttempts attempts, string dataDirectory, string build, GameOptions options)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _attempts = attempts ?? throw new ArgumentNullException(nameof(attempts));
        _build = build ?? throw new ArgumentNullException(nameof(build));
        _options = options ?? throw new ArgumentNullException(nameof(options));
        Folder = Path.Combine(dataDirectory, FolderName);
        attempts.Began += OnBegan;
        attempts.Ended += OnEnded;
        world.App.Pause.Changed += OnPause;
    }

    public string Folder { get; }

    /// <summary>The file of the attempt being recorded, or else of the last one; null before the first.</summary>
    public string? LatestPath { get; private set; }

    /// <summary>True while an attempt is being written.</summary>
    public bool IsRecording => _writer is not null;

    public void Record(in FrameInput frame)
    {
        _last = frame;
        if (_writer is null)
        {
            return;
        }

        try
        {
            _writer.Write(frame);
        }
        catch (IOException e)
        {
            Drop($"Stopped recording the level: {e.Message}");
        }
    }

    /// <summary>
    /// Copies the attempt being played (or else the last one) to
    /// <paramref name="path"/>, ended with the level as it stands now; false
    /// when there is none.
    /// </summary>
    public bool SaveCopy(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (LatestPath is not { } source || !File.Exists(source))
        {
            return false;
        }

        if (_writer is null || _level is null)
        {
            File.Copy(source, path, overwrite: true);
            return true;
        }

        _writer.Flush();
        using var copy = new FileStream(path, FileMode.Create, FileAccess.Write);
        using (var original = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            original.CopyTo(copy);
        }

        RecordingWriter.AppendEnd(copy, Ending(left: false));
        return true;
    }

    /// <summary>The run stops: the attempt being played ends where it stands.</summary>
    public void Dispose()
    {
        Finish(left: false);
        _attempts.Began -= OnBegan;
        _attempts.Ended -= OnEnded;
        _world.App.Pause.Changed -= OnPause;
    }

    private void OnPause(bool paused) => _writer?.WriteEvent(paused ? Paused : Resumed);

    private void OnBegan(LevelContent level)
    {
        Finish(left: false);
        var seed = _world.Random.Range(int.MinValue, int.MaxValue);
        _world.Random.Reseed(seed);
        var header = new AttemptHeader
        {
            Build = _build,
            Level = Place(level.file),
            LevelFile = level.Text ?? ReadQuietly(level.file),
            Seed = seed,
            StartDeltaTime = _last.DeltaTime,
            StartX = _last.Pointer.ScreenPosition.X,
            StartY = _last.Pointer.ScreenPosition.Y,
            AdFillRate = _options.AdFillRate,
            AdLoadSeconds = _options.AdLoadSeconds,
            Online = _world.App.Reachability != NetworkReachability.NotReachable,
            Paused = _world.App.Pause.IsPaused,
            StartedUtc = DateTime.UtcNow,
        };
        try
        {
            Directory.CreateDirectory(Folder);
            var (path, stream) = CreateFile(header);
            _writer = new RecordingWriter(stream, JsonSerializer.SerializeToUtf8Bytes(header, ReplayJson.Default.AttemptHeader));
            (_level, LatestPath) = (level, path);
            Prune(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Drop($"Could not record the level in '{Folder}': {e.Message}");
        }
    }

    private void OnEnded(LevelContent level)
    {
        if (level == _level)
        {
            Finish(left: true);
        }
    }

    private void Finish(bool left)
    {
        if (_writer is not { } writer)
        {
            return;
        }

        try
        {
            writer.End(Ending(left));
        }
        catch (Exception e)
        {
            // A level torn down half-way, or a full disk, leaves the recording cut short rather than the game stopped.
            _world.Log.Warning($"Could not finish the recording '{LatestPath}': {e.GetType().Name}: {e.Message}");
        }

        writer.Dispose();
        (_writer, _level) = (null, null);
    }

    private byte[] Ending(bool left)
    {
        var state = LevelState.Of(_level!);
        return JsonSerializer.SerializeToUtf8Bytes(new AttemptEnding(_writer!.FrameCount, state.Digest, left, state), ReplayJson.Default.AttemptEnding);
    }

    private void Drop(string why)
    {
        _world.Log.Warning(why);
        _writer?.Dispose();
        (_writer, _level) = (null, null);
    }

    private (string Path, FileStream Stream) CreateFile(AttemptHeader header)
    {
        var stem = string.Create(CultureInfo.InvariantCulture, $"{header.StartedUtc:yyyyMMdd-HHmmss-fff}-{header.Kind}-{header.Index:00}");
        for (var n = 1; ; n++)
        {
            var path = Path.Combine(Folder, (n == 1 ? stem : $"{stem}-{n}") + Extension);
            try
            {
                // Unbuffered: what the writer hands over reaches the system at once, and outlives a crash of the game.
                return (path, new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0));
            }
            catch (IOException) when (File.Exists(path) && n < 100)
            {
                // Two attempts in one millisecond: the second takes the next name.
            }
        }
    }

    /// <summary>Removes the oldest recordings past the ones kept; the names sort by when they were made.</summary>
    private void Prune(string current)
    {
        var files = Directory.GetFiles(Folder, "*" + Extension).Where(f => f != current).Order(StringComparer.Ordinal).ToList();
        for (var i = 0; i < files.Count - (Kept - 1); i++)
        {
            try
            {
                File.Delete(files[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _world.Log.Warning($"Could not remove the old recording '{files[i]}': {e.Message}");
            }
        }
    }

    /// <summary>"normal/05.json" for a file in a normal/ folder.</summary>
    internal static string Place(string file) => $"{Path.GetFileName(Path.GetDirectoryName(file))}/{Path.GetFileName(file)}";

    private static string? ReadQuietly(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
