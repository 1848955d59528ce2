using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>
/// The whole game opened on one shipped normal level, with a hand that
/// presses, moves and lets go in world units, one frame at a time.
/// </summary>
internal sealed class ShippedLevelRun : IDisposable
{
    public ShippedLevelRun(int level, Action<GameRun>? beforeStart = null)
    {
        Run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level });
        beforeStart?.Invoke(Run);
        Assert.True(Run.Host.StepUntil(() => Run.Scene == SceneNames.Game, 60 * 10), "the level scene did not load");
        SceneLoadedAt = World.Time.Time;
        Assert.True(Run.Host.StepUntil(() => Root is { ActiveInHierarchy: true } root && root.GetComponent<LevelContent>()?.Level is not null, 60 * 10), $"level {level} did not open");
        Index = level;
    }

    public GameRun Run { get; }

    public int Index { get; }

    /// <summary>Game time when "GameScene" came up, and with it everything that counts from its start.</summary>
    public double SceneLoadedAt { get; }

    public World World => Run.World;

    public SceneObject? Root => World.FindFirst<LevelManager>()?.levels[LevelMenuManager.currentLevel];

    public Endlevel Panel => World.FindFirst<Endlevel>()!;

    public bool PanelOpen => Panel.showPanel!.ActiveSelf;

    public bool Recorded => World.Prefs.GetIntArray(StoreKeys.NormalCompletes).Contains(Index);

    public bool InterstitialUp => Run.Services.Overlay.Current?.Format == AdFormat.Interstitial;

    /// <summary>How many times an end panel has opened: it plays its fanfare each time.</summary>
    public int Fanfares => Run.Host.Audio.Played.Count(p => p.Clip == "LevelComplete");

    /// <summary>An object of the level by its path in the level file (strips live on the level's UI layer, a step further down).</summary>
    public SceneObject Object(string path) =>
        (Root!.Transform.Find(path) ?? Root.Transform.Find($"Level UI/{path}"))?.SceneObject ?? throw new InvalidOperationException($"level {Index} has no '{path}'");

    public T Component<T>(string path)
        where T : class => Object(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}");

    public Vector2 At(string path)
    {
        var p = Object(path).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Press at <paramref name="from"/>, pass through <paramref name="through"/> a few frames apart, release.</summary>
    public void Stroke(Vector2 from, params Vector2[] through)
    {
        Run.Host.PointerDown(from);
        Run.Step();
        var last = from;
        foreach (var point in through)
        {
            for (var i = 1; i <= 4; i++)
            {
                Run.Host.PointerMoveTo(Vector2.Lerp(last, point, i / 4f));
                Run.Step();
            }

            last = point;
        }

        Run.Host.PointerUp();
        Run.Step();
    }

    public void Tap(Vector2 at) => Stroke(at);

    public void Dispose() => Run.Dispose();
}
