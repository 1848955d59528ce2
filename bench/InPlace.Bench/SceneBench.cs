using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Bench;

/// <summary>
/// The scenes a player meets, each as the whole game runs it headless: after
/// a warm-up, each frame timed alone, its allocations counted, the best of
/// a few runs kept against a busy machine.
/// </summary>
internal static class SceneBench
{
    /// <summary>Ten seconds: the banner and the native ads have loaded, a chapter's intro has given way to its level.</summary>
    public const int WarmUpFrames = 600;

    /// <summary>The start-up screen is measured while its bar fills: just short of ten seconds the app-open ad comes.</summary>
    public const int StartUpWarmUpFrames = 300;

    public const int MeasuredFrames = 240;

    /// <summary>A player's frames run on code the JIT has long since optimised; 300 quick frames are over before it has.</summary>
    public static readonly TimeSpan JitWarmUp = TimeSpan.FromSeconds(1);

    /// <summary>The menus and every shipped level, in the order a player meets them.</summary>
    public static IEnumerable<SceneCase> Scenes()
    {
        yield return new("start-up screen", GameSession.AtStartUp, null, StartUpWarmUpFrames);
        yield return new("main menu, idle", GameSession.AtMainMenu, null);
        yield return new("main menu, swiping", GameSession.AtMainMenu, Swipe);
        yield return new("bundle menu", GameSession.AtBundleMenu, null);
        foreach (var path in LevelFiles.All())
        {
            var set = Path.GetFileName(Path.GetDirectoryName(path))!;
            var index = int.Parse(Path.GetFileNameWithoutExtension(path), System.Globalization.CultureInfo.InvariantCulture);
            yield return set == "bundle"
                ? new($"bundle level {index}", () => GameSession.AtBundleLevel(index), null)
                : new($"level {index}", () => GameSession.AtLevel(index), null);
        }
    }

    public static FrameStats Run(SceneCase scene, int repeats)
    {
        var (open, play) = (scene.Open, scene.Play);
        // A throwaway session first, long enough for the JIT to settle.
        using (var session = open())
        {
            var warming = System.Diagnostics.Stopwatch.StartNew();
            for (var frame = 0; warming.Elapsed < JitWarmUp; frame++)
            {
                play?.Invoke(session, frame);
                session.Step();
            }
        }

        var runs = new List<FrameStats>();
        for (var r = 0; r < repeats; r++)
        {
            using var session = open();
            var frame = 0;
            void Frame()
            {
                play?.Invoke(session, frame++);
                session.Step();
            }

            for (var i = 0; i < scene.WarmUpFrames; i++)
            {
                Frame();
            }

            runs.Add(FrameStats.Measure(MeasuredFrames, Frame));
        }

        return FrameStats.MedianOf(runs);
    }

    /// <summary>A scene to measure: how to reach it, what the player does there each frame, and how long it settles first.</summary>
    public sealed record SceneCase(string Name, Func<GameSession> Open, Action<GameSession, int>? Play, int WarmUpFrames = WarmUpFrames);

    /// <summary>A finger sweeping the level carousel left and right, letting go between sweeps so it glides.</summary>
    private static void Swipe(GameSession session, int frame)
    {
        const int sweep = 40;
        const int glide = 20;
        var carousel = session.World.FindFirst<ScaleCenterElement>()!;
        var middle = session.Centre(carousel.Transform);
        var k = frame % (sweep + glide);
        var towardsEnd = frame / (sweep + glide) % 2 == 0;
        var reach = new Vector2(towardsEnd ? -400f : 400f, 0f);
        if (k == 0)
        {
            session.Host.PointerDownAtScreen(middle);
        }
        else if (k < sweep)
        {
            session.Host.PointerMoveToScreen(middle + (reach * (k / (float)sweep)));
        }
        else if (k == sweep)
        {
            session.Host.PointerUp();
        }
    }
}
