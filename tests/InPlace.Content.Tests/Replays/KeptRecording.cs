using InPlace.Content.Replays;

namespace InPlace.Content.Tests.Replays;

/// <summary>
/// Records the level attempts of a test's run so that a failing case can be
/// kept: its recording goes where the run's own data directory will not take
/// it away, and the failure's message says how to replay it.
/// </summary>
internal sealed class KeptRecording : IDisposable
{
    /// <summary>Where failing cases' recordings are kept.</summary>
    public static string Folder => Path.Combine(Path.GetTempPath(), "inplace-failed-cases");

    private readonly string _name;

    /// <param name="name">What the case is called ("normal/05.json"), for the file's name.</param>
    public KeptRecording(GameRun run, string name)
    {
        _name = name;
        Recorder = Recordings.Record(run.Host.Driver, run.Options);
    }

    public AttemptRecorder Recorder { get; }

    /// <summary>Fails with <paramref name="message"/> and the kept recording's path unless <paramref name="condition"/> holds.</summary>
    public void Expect(bool condition, string message)
    {
        if (!condition)
        {
            Assert.Fail($"{message}{Environment.NewLine}{Keep()}");
        }
    }

    /// <summary>Keeps the attempt being played (ended where it stands), or the last one; says where, and how to replay it.</summary>
    public string Keep()
    {
        Directory.CreateDirectory(Folder);
        var safe = string.Concat(_name.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
        var path = Path.Combine(Folder, $"{safe}-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}{AttemptRecorder.Extension}");
        return Recorder.SaveCopy(path)
            ? $"Its recording: {path}{Environment.NewLine}Replay it with: dotnet run --project src/InPlace.Desktop -- --replay \"{path}\" (add --headless to check it without a window)"
            : "No level attempt was recorded.";
    }

    public void Dispose() => Recorder.Dispose();
}
