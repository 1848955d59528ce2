/*
 * These tests play the festival menu through the running game, by taps and frame steps.
 * AtBundleMenu brings a new run to the menu, and Unlock takes it from there into a level by way of
 * its ad. The tests then go back and forth between the Bundle and Easter scenes, checking badges,
 * the centred level and the chapter intro, which belongs to the first level alone. Levels are
 * addressed by zero-based index, the same in the menu, the carousel and the level scene.
 */
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Content.Tests.Menus;

/// <summary>
/// The current festival level is held in a static, so these tests share a collection, whose tests
/// do not run in parallel.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class BundleMenuTests
{
    /// <summary>
    /// The caller owns the returned run and has to dispose it.
    /// </summary>
    private static GameRun AtBundleMenu()
    {
        var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        run.Tap("Bundle");
        run.Step(2);
        Assert.Equal(SceneNames.Bundle, run.Scene);
        return run;
    }

    /// <summary>
    /// Looked up on each call, so that after a return to the menu a test gets the menu of the scene
    /// now loaded.
    /// </summary>
    private static LevelBundleManager Menu(GameRun run) => run.World.FindFirst<LevelBundleManager>()!;

    private static SwipeMenuBundle Carousel(GameRun run) => run.World.FindFirst<SwipeMenuBundle>()!;

    /// <summary>Taps a festival level that still needs its ad, and watches the ad.</summary>
    private static void Unlock(GameRun run, int level)
    {
        var carousel = Carousel(run);
        // The button has to be scrolled into view first, or the tap would not land on it; the step
        // lets the carousel move.
        carousel.ScrollToElement(level);
        run.Step();
        var button = Menu(run).levelObjects[level].levelButton!;
        Assert.True(MenuSteps.InView(run, carousel, button));
        run.Tap(button);
        run.CloseAdWhenPossible();
        run.Step(2);
        Assert.Equal(SceneNames.Easter, run.Scene);
    }

    [Fact]
    public void Every_festival_level_is_open_badged_and_in_the_carousel_which_starts_at_the_first()
    {
        using var run = AtBundleMenu();
        var menu = Menu(run);
        var carousel = Carousel(run);

        Assert.Equal(11, menu.levelObjects.Length);
        Assert.All(menu.levelObjects, l => Assert.True(l.levelButton!.Interactable && l.rewardImage!.ActiveInHierarchy, l.Name));
        // The order has to agree too, because Unlock scrolls the carousel with the same index it
        // uses for levelObjects.
        Assert.Equal(menu.levelObjects.Select(l => l.SceneObject), carousel.uiElements);
        Assert.Equal("0", menu.totalStarsText!.Text);
        Assert.Equal(0, MenuSteps.Centred(carousel));
        Assert.True(MenuSteps.InView(run, carousel, menu.levelObjects[0].levelButton!));
    }

    [Fact]
    public void A_festival_level_opens_after_its_ad_and_back_in_the_menu_it_is_centred_without_its_badge()
    {
        using var run = AtBundleMenu();
        Unlock(run, 3);
        Assert.Equal(3, LevelBundleManager.currentLvBundle);

        run.Tap("Home");
        run.Step(2);
        Assert.Equal(SceneNames.Bundle, run.Scene);
        var levels = Menu(run).levelObjects;
        Assert.False(levels[3].rewardImage!.ActiveSelf);
        // The next level keeps its badge: an ad opens only the level it was watched for.
        Assert.True(levels[4].rewardImage!.ActiveSelf);
        Assert.Equal(3, MenuSteps.Centred(Carousel(run)));

        // Opened once, it opens again with no ad.
        run.Tap(levels[3].levelButton!);
        run.Step();
        Assert.Equal(SceneNames.Easter, run.Scene);
        Assert.Null(run.Services.Overlay.Current);
    }

    [Fact]
    public void The_first_festival_level_plays_the_chapter_intro_and_then_shows_the_level()
    {
        using var run = AtBundleMenu();
        Unlock(run, 0);
        var root = run.World.FindFirst<LevelBundle>()!.levels[0];
        var intro = root.GetComponent<LoadingChapter>()!;
        var eggs = intro.objectsToMove.ToArray();

        Assert.True(intro.IsActiveAndEnabled);
        Assert.True(intro.loadingChapter!.ActiveInHierarchy);
        Assert.False(intro.DispplayLevel!.ActiveSelf);
        Assert.NotEmpty(eggs);
        // Egg i uses entry i of each list, so a shorter list would leave an egg without a
        // position.
        Assert.All(new[] { intro.startingPositions, intro.targetPositions, intro.targetPositions2 }, p => Assert.True(p.Count >= eggs.Length));

        // Just past five seconds the eggs are at the height of their first targets, within 0.01.
        run.StepSeconds(5.1f);
        Assert.All(eggs.Select((e, i) => (e, i)), p => Assert.Equal(intro.targetPositions[p.i].Y, p.e.Position.Y, 0.01f));

        // At 7.2 seconds in all, the intro has given way to the level.
        run.StepSeconds(2.1f);
        Assert.False(intro.loadingChapter.ActiveSelf);
        Assert.True(intro.DispplayLevel.ActiveInHierarchy);

        // The other festival levels have no intro.
        Assert.All(run.World.FindFirst<LevelBundle>()!.levels[1..], l => Assert.Null(l.GetComponentInChildren<LoadingChapter>(includeInactive: true)));
    }

    [Fact]
    public void A_reset_of_the_first_festival_level_starts_the_level_and_a_visit_from_the_menu_plays_the_intro_again()
    {
        using var run = AtBundleMenu();
        Unlock(run, 0);
        run.Step(5);

        // Reset pressed while the intro is still playing.
        run.Tap("Reset");
        run.Step(2);
        Assert.Equal(SceneNames.Easter, run.Scene);
        var root = run.World.FindFirst<LevelBundle>()!.levels[0];
        Assert.True(root.ActiveInHierarchy);
        // The search includes inactive objects, so the intro component must be gone, not merely
        // switched off.
        Assert.Null(root.GetComponentInChildren<LoadingChapter>(includeInactive: true));
        Assert.True(root.GetComponentInChildren<Engine.Physics.Collider>() is { IsActiveAndEnabled: true }, "the level's pieces are not there to play");

        run.Tap("Home");
        run.Step(2);
        Assert.Equal(SceneNames.Bundle, run.Scene);
        // The level was unlocked above, so this tap leads straight in with no ad to close.
        run.Tap(Menu(run).levelObjects[0].levelButton!);
        run.Step();
        Assert.True(run.World.FindFirst<LevelBundle>()!.levels[0].GetComponent<LoadingChapter>()!.loadingChapter!.ActiveInHierarchy);
    }
}
