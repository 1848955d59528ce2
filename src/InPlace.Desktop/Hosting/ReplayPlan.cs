using InPlace.Content;
using InPlace.Content.Composition;
using InPlace.Content.Replays;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// A recording played back, in a data directory of its own that goes with
/// the run (the player's progress is not touched), and judged at its end
/// against the state it recorded.
/// </summary>
internal sealed class ReplayPlan : IRunPlan
{
    private readonly ReplayFile _file;
    private Replayer? _replayer;

    public ReplayPlan(ReplayFile file)
    {
        _file = file;
        DataDirectory = Directory.CreateTempSubdirectory("inplace-replay-").FullName;
        Options = file.Options(DataDirectory);
    }

    public string DataDirectory { get; }

    public GameOptions Options { get; }

    public bool IsLive => false;

    public bool Done => _replayer is { Finished: true };

    public void Attach(FrameDriver driver, GameServices services)
    {
        _replayer = Recordings.Replay(driver, _file);
        services.Reports.Enabled = false;
    }

    /// <summary>0 only when the replay reached the recorded state.</summary>
    public int Finish()
    {
        if (_replayer is not { Finished: true })
        {
            Console.Error.WriteLine($"replay: stopped before the end of '{_file.Path}'");
            return 1;
        }

        var verdict = _replayer.Verdict();
        Console.Error.WriteLine($"replay: {verdict.Message}");
        return verdict.Outcome == ReplayOutcome.Same ? 0 : 1;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder the system clears anyway.
        }
    }
}
