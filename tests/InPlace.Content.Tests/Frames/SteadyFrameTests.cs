using System.Numerics;
using InPlace.Content.Tests.Levels;
using InPlace.Content.Tests.Menus;

namespace InPlace.Content.Tests.Frames;

/// <summary>
/// Once a screen has settled, its frames make no garbage: a game that
/// allocates every frame stutters whenever the collector runs.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class SteadyFrameTests
{
    /// <summary>Ten seconds: the banner and the native ads have loaded, the store has saved, a chapter's intro has given way to its level.</summary>
    private const int SettlingFrames = 600;

    /// <summary>The start-up screen is counted while its bar fills: just short of ten seconds the app-open ad comes.</summary>
    private const int StartUpSettlingFrames = 300;

    private const int CountedFrames = 120;

    private const string StartUp = "the start-up screen";
    private const string MainMenu = "the main menu";
    private const string Swiped = "the main menu, its carousel swiped to and fro";
    private const string BundleMenu = "the bundle menu";
    private const string YourData = "the Your data page";

    public static TheoryData<string> Screens()
    {
        var screens = new TheoryData<string> { StartUp, MainMenu, Swiped, BundleMenu, YourData };
        foreach (var file in ShippedLevel.All())
        {
            screens.Add(file);
        }

        return screens;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_settled_screen_allocates_nothing_from_one_frame_to_the_next(string screen)
    {
        using var run = Open(screen);
        var frame = 0;
        void Step()
        {
            if (screen == Swiped)
            {
                Swipe(run, frame);
            }

            frame++;
            run.Step();
        }

        for (var i = 0; i < (screen == StartUp ? StartUpSettlingFrames : SettlingFrames); i++)
        {
            Step();
        }

        // The runtime now and then puts a few kilobytes of its own on the thread, once, wherever it happens to
        // be (seen in a lone frame of any screen, even between frames); what the game allocates comes again.
        var first = CountAllocations(Step, CountedFrames);
        if (first.Frames == 0)
        {
            return;
        }

        var again = CountAllocations(Step, CountedFrames);
        Assert.True(first.Frames == 1 && again.Frames == 0, $"{screen}: {first.Bytes} bytes allocated in {first.Frames} of {CountedFrames} settled frames (the first at +{first.First}), then {again.Bytes} in {again.Frames} of the next {CountedFrames}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_piece_held_and_moved_allocates_nothing_from_one_frame_to_the_next(string file)
    {
        using var run = Open(file);
        run.Step(SettlingFrames);

        // Where a player starts: the autoplayer's first press (a piece, a tool, a tile, a reel).
        var press = Content.Autoplay.Autoplayer.NextGesture(run.World)?.FirstOrDefault(s => s.IsDown);
        Assert.True(press is not null, $"{file}: nothing to press");
        var at = press.Value.ScreenPosition;
        run.Host.PointerDownAtScreen(at);
        var frame = 0;
        void Step()
        {
            // A finger held down and circling a little, as a player's hovers over a place.
            frame++;
            run.Host.PointerMoveToScreen(at + (new Vector2(MathF.Cos(frame * 0.15f), MathF.Sin(frame * 0.15f)) * 24f));
            run.Step();
        }

        for (var i = 0; i < 30; i++)
        {
            Step();
        }

        var first = CountAllocations(Step, CountedFrames);
        if (first.Frames == 0)
        {
            return;
        }

        var again = CountAllocations(Step, CountedFrames);
        Assert.True(first.Frames == 1 && again.Frames == 0, $"{file}, a piece held: {first.Bytes} bytes allocated in {first.Frames} of {CountedFrames} frames (the first at +{first.First}), then {again.Bytes} in {again.Frames} of the next {CountedFrames}");
    }

    public static TheoryData<string> Levels() => ShippedLevel.All();

    /// <summary>Bytes allocated round each of <paramref name="frames"/> frames alone, how many frames allocated and the first that did.</summary>
    private static (long Bytes, int Frames, int First) CountAllocations(Action step, int frames)
    {
        var (total, allocating, first) = (0L, 0, -1);
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                total += bytes;
                allocating++;
                first = first < 0 ? i : first;
            }
        }

        return (total, allocating, first);
    }

    private static GameRun Open(string screen)
    {
        switch (screen)
        {
            case StartUp:
                return new GameRun();
            case MainMenu or Swiped:
                {
                    var run = new GameRun();
                    MenuSteps.OpenMainMenu(run);
                    return run;
                }

            case YourData:
                {
                    var run = new GameRun();
                    MenuSteps.OpenMainMenu(run);
                    run.Host.Key(Engine.Input.Keys.Key.D);
                    var page = run.World.FindFirst<Game.UI.YourData>()!;
                    run.Step();
                    run.Tap("Ad Records");
                    Assert.True(run.Host.StepUntil(() => page.page!.ActiveInHierarchy && !page.IsReading && page.list!.Count > 0));
                    return run;
                }

            case BundleMenu:
                {
                    var run = new GameRun();
                    MenuSteps.OpenMainMenu(run);
                    run.Tap("Bundle");
                    run.Step(2);
                    Assert.Equal(Game.SceneNames.Bundle, run.Scene);
                    return run;
                }

            default:
                {
                    var level = new ShippedLevel(screen);
                    return new GameRun(level.IsBundle
                        ? new GameOptions { DataDirectory = "", StartBundleLevel = level.Index }
                        : new GameOptions { DataDirectory = "", StartLevel = level.Index });
                }
        }
    }

    /// <summary>A finger sweeping the carousel one way and the other, letting go between sweeps so it glides.</summary>
    private static void Swipe(GameRun run, int frame)
    {
        const int sweep = 40;
        const int glide = 20;
        var middle = MenuSteps.Middle(run, MenuSteps.Carousel(run));
        var k = frame % (sweep + glide);
        var reach = new Vector2(frame / (sweep + glide) % 2 == 0 ? -400f : 400f, 0f);
        if (k == 0)
        {
            run.Host.PointerDownAtScreen(middle);
        }
        else if (k < sweep)
        {
            run.Host.PointerMoveToScreen(middle + (reach * (k / (float)sweep)));
        }
        else if (k == sweep)
        {
            run.Host.PointerUp();
        }
    }
}
