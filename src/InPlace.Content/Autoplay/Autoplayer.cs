using System.Numerics;
using InPlace.Content.Autoplay.Solvers;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.UI;
using InPlace.Services.Ads.Presentation;
using InPlace.Services.Consent;

namespace InPlace.Content.Autoplay;

/// <summary>
/// Plays the game through the pointer alone, like a patient player: it
/// answers the consent form, closes ads once their close button is there, leaves the no-internet popup
/// alone, gets through the start-up screen and the menu, solves each level
/// with the solver that knows its kind, presses Next and goes on. It ends
/// when nothing is left to play, or fails naming a level it cannot play, did
/// not solve within two minutes of game time, or whose solver threw.
/// </summary>
public sealed class Autoplayer : IPointerSource
{
    /// <summary>Game seconds a level may take.</summary>
    public const double LevelTimeLimit = 120;

    /// <summary>What the autoplayer answers the consent form, as most players do.</summary>
    private const string ConsentChoice = "Consent";

    private static readonly IReadOnlyList<ILevelSolver> Solvers = SolverCatalogue.All;

    private readonly AdOverlay _ads;
    private readonly LevelPicker _picker;
    private IEnumerator<PointerSample>? _script;
    private World? _world;
    private Vector2 _rest = new(540, 700);

    public Autoplayer(AdOverlay ads)
    {
        _ads = ads ?? throw new ArgumentNullException(nameof(ads));
        _picker = new LevelPicker(ads);
    }

    public AutoplayOutcome Outcome { get; private set; }

    /// <summary>Why the run ended: the last level played, or the level that failed.</summary>
    public string Message { get; private set; } = string.Empty;

    /// <summary>The levels solved so far, by name.</summary>
    public List<string> Solved { get; } = [];

    public PointerSample Next(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Outcome != AutoplayOutcome.Playing)
        {
            return new PointerSample(_rest, IsDown: false);
        }

        _world = world;
        _script ??= Play().GetEnumerator();
        try
        {
            if (!_script.MoveNext())
            {
                return new PointerSample(_rest, IsDown: false);
            }
        }
        catch (Exception ex)
        {
            // The pointer is read before the frame's own guard: a solver that trips over a level it did not expect
            // fails that level, rather than taking the game or a whole level check down with it.
            Fail($"{CurrentLevelName()} could not be played: {ex.GetType().Name}: {ex.Message}");
            world.Log.Error($"Autoplay: {Message}{Environment.NewLine}{ex.StackTrace}");
            return new PointerSample(_rest, IsDown: false);
        }

        _rest = _script.Current.ScreenPosition;
        return _script.Current;
    }

    private World World => _world!;

    private IEnumerable<PointerSample> Play()
    {
        while (Outcome == AutoplayOutcome.Playing)
        {
            var steps = Interruption() ?? World.Scenes.ActiveScene.Name switch
            {
                SceneNames.Game or SceneNames.Easter => PlayLevel(),
                SceneNames.Main => _picker.Pick(World, _rest),
                SceneNames.Bundle => TapFirst("Back"),
                _ => TapFirst("ButtonAccept"),
            };
            foreach (var s in steps)
            {
                yield return s;
            }

            if (_picker.Problem is { } problem)
            {
                Fail(problem);
            }
        }
    }

    /// <summary>
    /// What stands between the player and the game: the consent form, which
    /// lies over everything until answered, or a full-screen ad; null when neither.
    /// </summary>
    private IEnumerable<PointerSample>? Interruption() =>
        World.Services.TryGet<ConsentService>(out var consent) && consent.ShownForm is not null ? TapFirst(ConsentChoice)
        : _ads.Current is not null ? CloseAd()
        : null;

    /// <summary>Waits for the ad's close button (a rewarded ad's countdown too), then presses it.</summary>
    private IEnumerable<PointerSample> CloseAd()
    {
        if (_ads.CloseButton is { } close && _ads.Current is { CanClose: true })
        {
            return Gestures.Tap(Sight.Of(World, (Engine.UI.RectTransform)close.Transform)).Concat(Gestures.Rest(_rest, 2));
        }

        return Gestures.Rest(_rest, 1);
    }

    private IEnumerable<PointerSample> TapFirst(string name)
    {
        if (Sight.Button(World, name) is { } button)
        {
            return Gestures.Tap(Sight.Of(World, (Engine.UI.RectTransform)button.Transform)).Concat(Gestures.Rest(_rest, 2));
        }

        return Gestures.Rest(_rest, 1);
    }

    private IEnumerable<PointerSample> PlayLevel()
    {
        var scene = World.Scenes.ActiveScene;
        var level = CurrentLevelName();
        var root = CurrentRoot();
        // Until the level host has shown the level, there is nothing to play yet.
        if (root is not { ActiveInHierarchy: true })
        {
            yield return new PointerSample(_rest, IsDown: false);
            yield break;
        }

        // A chapter intro plays before its level; the level is built when the intro gives way.
        while (World.Scenes.ActiveScene == scene && root.GetComponent<LoadingChapter>() is { loadingChapter.ActiveInHierarchy: true })
        {
            foreach (var s in Interruption() ?? Gestures.Rest(_rest, 10))
            {
                yield return s;
            }
        }

        if (World.Scenes.ActiveScene != scene)
        {
            yield break;
        }

        if (root.GetComponentInChildren<LevelContent>() is not { Level: not null })
        {
            Fail($"{level} is not built yet");
            yield break;
        }

        var started = World.Time.Time;
        while (World.Scenes.ActiveScene == scene && CurrentRoot() == root)
        {
            if (Interruption() is { } interruption)
            {
                foreach (var s in interruption)
                {
                    yield return s;
                }

                continue;
            }

            if (OpenPanel(World) is { } panel)
            {
                foreach (var s in LeaveLevel(level, panel))
                {
                    yield return s;
                }

                yield break;
            }

            if (World.Time.Time - started > LevelTimeLimit)
            {
                Fail($"{level} was not solved within {LevelTimeLimit:0} s of game time");
                yield break;
            }

            // Each round gives the game at least a frame, so a solver with an empty gesture cannot stall the run.
            var frames = 0;
            foreach (var s in NextGesture(World) ?? Gestures.Rest(_rest, 10))
            {
                frames++;
                yield return s;
            }

            if (frames == 0)
            {
                yield return new PointerSample(_rest, IsDown: false);
            }
        }
    }

    /// <summary>A solved level: let the panel open and its interstitial come, then Next, or stop where there is none.</summary>
    private IEnumerable<PointerSample> LeaveLevel(string level, SceneObject panel)
    {
        foreach (var s in Gestures.Rest(_rest, 75))
        {
            yield return s;
        }

        while (Interruption() is { } interruption)
        {
            foreach (var s in interruption)
            {
                yield return s;
            }
        }

        // The rate prompt may have opened over the panel; a player who does not want to rate says not now.
        if (World.FindFirst<RatePanel>()?.showPanel is { ActiveInHierarchy: true } prompt && Sight.Button(World, "Later") is { } later
            && Sight.IsUnder(later.Transform, prompt.Transform))
        {
            foreach (var s in Gestures.Tap(Sight.Of(World, (Engine.UI.RectTransform)later.Transform)).Concat(Gestures.Rest(_rest, 3)))
            {
                yield return s;
            }
        }

        Solved.Add(level);
        var next = Sight.Button(World, "Next");
        if (next is null || !next.SceneObject.ActiveInHierarchy || !Sight.IsUnder(next.Transform, panel.Transform))
        {
            Finish($"{level} solved; its panel has no Next");
            yield break;
        }

        // The last level's Next leads home: the run is over, its panel stays for the player to see.
        if (LevelMenuManager.currentLevel == LevelRanges.LastNormal)
        {
            Finish($"{level} solved; it is the last level");
            yield break;
        }

        foreach (var s in Gestures.Tap(Sight.Of(World, (Engine.UI.RectTransform)next.Transform)).Concat(Gestures.Rest(_rest, 3)))
        {
            yield return s;
        }
    }

    /// <summary>The first gesture any solver has for the level on screen; null when none has anything to do.</summary>
    internal static IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var solver in Solvers)
        {
            if (solver.NextGesture(world) is { } gesture)
            {
                return gesture;
            }
        }

        return null;
    }

    /// <summary>The part of an end panel that is open, if one is: the level on screen is solved.</summary>
    internal static SceneObject? OpenPanel(World world)
    {
        SceneObject? found = null;
        foreach (var p in world.FindAll<Endlevel>())
        {
            found ??= p.showPanel is { ActiveInHierarchy: true } s ? s : null;
        }

        foreach (var p in world.FindAll<EndlevelReward>())
        {
            found ??= p.showPanel is { ActiveInHierarchy: true } s ? s : null;
        }

        foreach (var p in world.FindAll<EndlevelBundle>())
        {
            found ??= p.showPanel is { ActiveInHierarchy: true } s ? s : null;
        }

        return found;
    }

    private SceneObject? CurrentRoot()
    {
        if (World.FindFirst<LevelManager>() is { } game)
        {
            var i = LevelMenuManager.currentLevel;
            return i >= 0 && i < game.levels.Length ? game.levels[i] : null;
        }

        if (World.FindFirst<LevelBundle>() is { } bundle)
        {
            var i = LevelBundleManager.currentLvBundle;
            return i >= 0 && i < bundle.levels.Length ? bundle.levels[i] : null;
        }

        return null;
    }

    private string CurrentLevelName() => World.Scenes.ActiveScene.Name == SceneNames.Easter
        ? $"bundle level {LevelBundleManager.currentLvBundle}"
        : LevelMenuManager.currentLevel >= LevelRanges.FirstReward ? $"reward level {LevelMenuManager.currentLevel}" : $"level {LevelMenuManager.currentLevel}";

    private void Fail(string message)
    {
        Outcome = AutoplayOutcome.Failed;
        Message = message;
    }

    private void Finish(string message)
    {
        Outcome = AutoplayOutcome.Finished;
        Message = message;
    }
}
