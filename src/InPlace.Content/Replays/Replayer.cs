using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Replay;

namespace InPlace.Content.Replays;

/// <summary>
/// Plays a recording back through the frame driver: until the level opens,
/// frames of the recorded time step with the pointer resting where it was;
/// then, from the frame after, the recorded frames one by one, the world's
/// random numbers seeded as they were, and the app paused and resumed where
/// it was. The level's state is taken where the recording took it: when the
/// level is left, or after the last frame.
/// </summary>
public sealed class Replayer : IFrameSource
{
    /// <summary>Frames the level may take to open before the replay gives up on it.</summary>
    public const int FramesToOpen = 600;

    private readonly World _world;
    private readonly LevelAttempts _attempts;
    private readonly ReplayFile _file;
    private readonly FrameInput _waiting;
    private int _next;
    private int _nextEvent;
    private int _waited;
    private LevelContent? _level;
    private LevelState? _leftWith;
    private int _leftAt;

    public Replayer(World world, LevelAttempts attempts, ReplayFile file)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _attempts = attempts ?? throw new ArgumentNullException(nameof(attempts));
        _file = file ?? throw new ArgumentNullException(nameof(file));
        var header = file.Header;
        _waiting = new FrameInput(header.StartDeltaTime, new PointerSample(new Vector2(header.StartX, header.StartY), IsDown: false), default);
        attempts.Began += OnBegan;
        attempts.Ended += OnEnded;
    }

    private IReadOnlyList<FrameInput> Frames => _file.Recording.Frames;

    /// <summary>Every recorded frame has run, or the level never opened.</summary>
    public bool Finished => _level is null ? _waited >= FramesToOpen : _next >= Frames.Count;

    public FrameInput Next(World world)
    {
        if (_level is null)
        {
            _waited++;
            return _waiting;
        }

        var events = _file.Recording.Events;
        for (; _nextEvent < events.Count && events[_nextEvent].BeforeFrame <= _next; _nextEvent++)
        {
            world.App.Pause.Report(events[_nextEvent].Code == AttemptRecorder.Paused);
        }

        return _next < Frames.Count ? Frames[_next++] : _waiting with { DeltaTime = Frames.Count > 0 ? Frames[^1].DeltaTime : _waiting.DeltaTime };
    }

    /// <summary>What the replay came to, against what was recorded; asked once it is <see cref="Finished"/>.</summary>
    public ReplayVerdict Verdict()
    {
        _attempts.Began -= OnBegan;
        _attempts.Ended -= OnEnded;
        var place = _file.Header.Level;
        if (_level is null)
        {
            return new ReplayVerdict(ReplayOutcome.Different, $"The replay of {place} failed: the level did not open within {FramesToOpen} frames.", null);
        }

        var state = _leftWith ?? LevelState.Of(_level);
        if (_file.Ending is not { } ending)
        {
            return new ReplayVerdict(ReplayOutcome.Truncated,
                $"The recording of {place} is truncated: it ends after {Frames.Count} frames with no end record (the game stopped while writing it). Replayed those {Frames.Count} frames; there is no recorded end to compare them with.",
                state);
        }

        if (ending.Left && _leftWith is null)
        {
            return new ReplayVerdict(ReplayOutcome.Different, $"The replay of {place} differs: the level was left after {ending.Frames} frames as recorded, but not in the replay.", state);
        }

        if (_leftWith is not null && _leftAt != ending.Frames)
        {
            return new ReplayVerdict(ReplayOutcome.Different, $"The replay of {place} differs: the level was left after {_leftAt} frames, not {ending.Frames} as recorded.", state);
        }

        if (state.Digest != ending.Digest)
        {
            var what = state.FirstDifference(ending.State) is { } first ? $" {first}" : string.Empty;
            return new ReplayVerdict(ReplayOutcome.Different, $"The replay of {place} differs from the recording: state {state.Digest}, recorded {ending.Digest}.{what}", state);
        }

        return new ReplayVerdict(ReplayOutcome.Same, $"Replayed {place}: {Frames.Count} frames, the same state as recorded ({state.Digest}{(state.Complete ? ", complete" : string.Empty)}).", state);
    }

    private void OnBegan(LevelContent level)
    {
        if (_level is not null)
        {
            return;
        }

        _level = level;
        _world.Random.Reseed(_file.Header.Seed);
        _world.App.Pause.Report(_file.Header.Paused);
    }

    private void OnEnded(LevelContent level)
    {
        if (level == _level && _leftWith is null)
        {
            (_leftWith, _leftAt) = (LevelState.Of(level), _next);
        }
    }
}

public enum ReplayOutcome
{
    /// <summary>The replay reached the recorded state.</summary>
    Same,

    /// <summary>It did not.</summary>
    Different,

    /// <summary>The recording was cut short: its frames were replayed, with nothing to compare them with.</summary>
    Truncated,
}

/// <summary>How a replay ended, in words, with the state it reached.</summary>
public sealed record ReplayVerdict(ReplayOutcome Outcome, string Message, LevelState? State);
