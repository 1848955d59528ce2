using InPlace.Content;
using InPlace.Content.Autoplay;
using InPlace.Content.Composition;
using InPlace.Content.Replays;
using InPlace.Desktop.CommandLine;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop.Hosting;

/// <summary>The game played, by a person or the autoplayer, every level attempt recorded into the data directory.</summary>
internal sealed class PlayPlan(DesktopOptions options) : IRunPlan
{
    private Autoplayer? _player;
    private AttemptRecorder? _recorder;

    public GameOptions Options { get; } = new()
    {
        DataDirectory = options.DataDirectory,
        AdFillRate = options.AdFill,
        StartLevel = options.Level,
        StartBundleLevel = options.BundleLevel,
        InConsentRegion = options.InConsentRegion,
        ResetConsent = options.ResetConsent,
        Language = options.Language,
    };

    public bool IsLive => true;

    public bool Done => _player is { Outcome: not AutoplayOutcome.Playing };

    public void Attach(FrameDriver driver, GameServices services)
    {
        _player = options.Autoplay ? new Autoplayer(services.Overlay) : null;
        driver.PointerSource = _player;
        _recorder = Recordings.Record(driver, Options);
        services.Reports.Recorder = _recorder;
    }

    /// <summary>0 unless the autoplayer failed a level, which it names.</summary>
    public int Finish()
    {
        if (_player is null)
        {
            return 0;
        }

        Console.Error.WriteLine(_player.Outcome switch
        {
            AutoplayOutcome.Failed => $"autoplay failed: {_player.Message}",
            AutoplayOutcome.Finished => $"autoplay: {_player.Message}",
            _ => "autoplay: the frame limit came first",
        });
        return _player.Outcome == AutoplayOutcome.Failed ? 1 : 0;
    }

    /// <summary>The attempt being played ends where the run stopped.</summary>
    public void Dispose() => _recorder?.Dispose();
}
