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
    /// <summary>Five seconds: the banner has loaded, the store has saved, the level's openings have run.</summary>
    private const int SettlingFrames = 300;

    private const int CountedFrames = 120;

    private const string StartUp = "the start-up screen";
    private const string MainMenu = "the main menu";
    private const string Swiped = "the main menu, its carousel swiped to and fro";
    private const string BundleMenu = "the bundle menu";

    public static TheoryData<string> Screens()
    {
        var screens = new TheoryData<string> { StartUp, MainMenu, Swiped, BundleMenu };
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

        for (var i = 0; i < SettlingFrames; i++)
        {
            Step();
        }

        // Counted round each frame alone: between calls the runtime now and then puts a few bytes of its own on the thread.
        var allocated = 0L;
        var allocating = new List<int>();
        for (var i = 0; i < CountedFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocated += bytes;
                allocating.Add(i);
            }
        }

        Assert.True(allocated == 0, $"{screen}: {allocated} bytes allocated in {allocating.Count} of {CountedFrames} settled frames (the first at +{allocating.FirstOrDefault()})");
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
