/*
 * Plays through the main menu as a player would, by taps, wheel and swipes, and checks what it
 * shows and where it leads. Each test starts its own run and lets MenuSteps walk it past the
 * start-up screen; MenuSteps also finds the menu and the carousel and tells which element is
 * centred. Levels are counted from zero: 0 to 64 are the ordinary ones, 65 is a divider and 66 to
 * 75 are the bonus levels. Tests that leave the menu and return look it up again before reading
 * it.
 */
using InPlace.Content.Interface;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Menus;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other. These need that, because
/// the runs go through static state such as SceneLoading.Instance and
/// LevelMenuManager.currentLevel.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class MainMenuTests
{
    [Fact]
    public void A_fresh_menu_opens_level_1_only_locks_the_rest_and_badges_every_bonus_level()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var menu = MenuSteps.Menu(run);
        var levels = menu.levelObjects;

        Assert.Equal(76, levels.Length);
        Assert.True(levels[0].levelButton!.Interactable);
        // The end of a range is exclusive: 1..65 covers 1 to 64 and leaves the divider at 65 out,
        // and 66.. covers the ten bonus levels.
        Assert.All(levels[1..65], l => Assert.False(l.levelButton!.Interactable, l.Name));
        // Bonus levels can be tapped from the start: an ad stands before them, not a lock.
        Assert.All(levels[66..], l => Assert.True(l.levelButton!.Interactable, l.Name));
        Assert.All(levels[66..], l => Assert.True(l.rewardImage!.ActiveInHierarchy, l.Name));
        Assert.All(levels[..65], l => Assert.Null(l.rewardImage));
        Assert.Equal("0", menu.totalStarsText!.Text);

        // Locked buttons show their padlock; the first does not have one.
        Assert.Null(levels[0].GetComponent<LockedLook>());
        Assert.All(levels[1..65], l => Assert.True(l.GetComponent<LockedLook>()!.padlock!.ActiveInHierarchy, l.Name));

        // Where index 65 holds no level the carousel shows the divider, with no button.
        Assert.Null(levels[65].levelButton);
        Assert.Contains(levels[65].SceneObject.GetComponentInChildren<Label>()!.Text, "Bonus\nlevels");

        // The very first menu opens at level 1, in the middle and drawn largest.
        var carousel = MenuSteps.Carousel(run);
        Assert.Equal(76, carousel.uiElements.Length);
        Assert.True(MenuSteps.InView(run, carousel, levels[0].levelButton!));
        Assert.Equal(0, MenuSteps.Centred(carousel));
        Assert.False(menu.ChangeBG!.ActiveSelf);
        Assert.True(menu.BG!.ActiveSelf);
        Assert.False(menu.BG1!.ActiveSelf);
    }

    [Fact]
    public void Scrolled_to_any_element_the_carousel_brings_it_to_its_middle()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var carousel = MenuSteps.Carousel(run);
        // Measured once, before any scrolling: the carousel's window stays where it is while its
        // content moves.
        var middle = MenuSteps.Middle(run, carousel).X;

        // Both ends, where the content has nothing further to one side, one element from the
        // middle, and the divider with its two neighbours.
        foreach (var k in new[] { 0, 1, 35, 64, 65, 66, 75 })
        {
            carousel.ScrollToElement(k);
            run.Step();
            var at = Content.Autoplay.Sight.Of(run.World, (RectTransform)carousel.uiElements[k].Transform).X;
            // The last argument is a tolerance, so the element may lie up to 0.5 off the middle.
            Assert.Equal(middle, at, 0.5f);
            Assert.Equal(k, MenuSteps.Centred(carousel));
        }
    }

    [Fact]
    public void Tapping_an_open_level_plays_it_and_a_locked_one_does_nothing()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var levels = MenuSteps.Menu(run).levelObjects;

        // The locked level goes first, because the tap on the open one leaves the menu.
        run.Tap(levels[1].levelButton!);
        run.Step();
        Assert.Equal(SceneNames.Main, run.Scene);

        run.Tap(levels[0].levelButton!);
        run.Step();
        Assert.Equal(SceneNames.Game, run.Scene);
        Assert.Equal(0, LevelMenuManager.currentLevel);
        Assert.True(MenuSteps.Root(run, 0).ActiveSelf);
    }

    [Fact]
    public void Back_from_a_completed_level_the_menu_shows_its_golden_star_the_count_and_the_next_level_open()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        MenuSteps.FinishLevelOneAndGoHome(run);

        // Looked up only after the return, since a level was played in another scene in between.
        var menu = MenuSteps.Menu(run);
        var levels = menu.levelObjects;
        Assert.Same(menu.goldenStar, levels[0].stars!.Sprite);
        Assert.NotSame(menu.goldenStar, levels[1].stars!.Sprite);
        Assert.Equal("1", menu.totalStarsText!.Text);
        Assert.True(levels[1].levelButton!.Interactable);
        Assert.False(levels[1].GetComponent<LockedLook>()!.padlock!.ActiveSelf);
        // One finished level opens just the next one: level 3 keeps its padlock.
        Assert.True(levels[2].GetComponent<LockedLook>()!.padlock!.ActiveSelf);
    }

    [Fact]
    public void A_bonus_level_opens_after_its_rewarded_ad_and_then_loses_its_badge()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var carousel = MenuSteps.Carousel(run);
        // The menu opens at level 1, so the first bonus level must be brought into the window
        // before a tap can reach it.
        carousel.ScrollToElement(66);
        run.Step();
        var bonus = MenuSteps.Menu(run).levelObjects[66];
        Assert.True(MenuSteps.InView(run, carousel, bonus.levelButton!));

        run.Tap(bonus.levelButton!);
        // The tap brings up the ad first; the level starts only once that is closed.
        Assert.NotNull(run.Services.Overlay.Current);
        run.CloseAdWhenPossible();
        run.Step(2);
        Assert.Equal(SceneNames.Game, run.Scene);
        Assert.Equal(66, LevelMenuManager.currentLevel);
        Assert.True(MenuSteps.Root(run, 66).ActiveSelf);

        run.Tap("Home");
        run.Step(2);
        Assert.False(MenuSteps.Menu(run).levelObjects[66].rewardImage!.ActiveSelf);
        // The badge goes level by level: the neighbour, whose ad was not watched, keeps its own.
        Assert.True(MenuSteps.Menu(run).levelObjects[67].rewardImage!.ActiveSelf);
    }

    [Fact]
    public void The_mouse_wheel_and_a_drag_scroll_the_carousel()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var carousel = MenuSteps.Carousel(run);
        var scroll = carousel.scrollRect!;
        var middle = MenuSteps.Middle(run, carousel);

        // Wheel towards the player: on to later levels; and back again.
        run.Host.PointerMoveToScreen(middle);
        run.Host.Scroll(-4);
        run.Step();
        var wheeled = scroll.HorizontalNormalizedPosition;
        Assert.True(wheeled > 0f);
        // Back by 2 after going on by 4, so the carousel must stop short of its start: above 0.01,
        // yet at least 0.01 below where the first turn left it.
        run.Host.Scroll(2);
        run.Step();
        Assert.InRange(scroll.HorizontalNormalizedPosition, 0.01f, wheeled - 0.01f);

        // A swipe to the left carries the content on, past where the finger let go.
        var before = scroll.HorizontalNormalizedPosition;
        run.Host.PointerDownAtScreen(middle);
        run.Step();
        // Ten moves of 50, 500 in all, with a step after each, so that the carousel sees a finger
        // travelling at some speed and not a single jump.
        for (var i = 1; i <= 10; i++)
        {
            run.Host.PointerMoveToScreen(middle - new System.Numerics.Vector2(i * 50, 0));
            run.Step();
        }

        run.Host.PointerUp();
        run.Step();
        var released = scroll.HorizontalNormalizedPosition;
        Assert.True(released > before);
        run.StepSeconds(2f);
        // No input comes after the release, so movement in these two seconds is the carousel's own
        // momentum.
        Assert.True(scroll.HorizontalNormalizedPosition > released);
        // The swipe must not be taken for a tap that opens a level.
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    [Fact]
    public void The_background_popup_previews_marks_and_keeps_the_chosen_background()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var menu = MenuSteps.Menu(run);

        run.Tap("Backgrounds");
        Assert.True(menu.ChangeBG!.ActiveSelf);
        Assert.False(menu.selectButton!.SceneObject.ActiveSelf);
        Assert.True(Chosen(run, "Background 1"));

        run.Tap("Background 2");
        run.Step();
        // The background changes on the pick alone, before Apply is tapped.
        Assert.True(menu.BG1!.ActiveSelf);
        Assert.False(menu.BG!.ActiveSelf);
        Assert.True(Chosen(run, "Background 2"));
        Assert.False(Chosen(run, "Background 1"));

        run.Tap("Apply");
        Assert.False(menu.ChangeBG.ActiveSelf);
        // Stored counting from zero, so "Background 2" is 1.
        Assert.Equal(1, run.World.Prefs.GetInt(StoreKeys.SelectedBackground));

        // Opened and closed again without a pick, which must leave the stored choice alone; the
        // reload below confirms it.
        run.Tap("Backgrounds");
        run.Tap("Close");
        Assert.False(menu.ChangeBG.ActiveSelf);

        // The choice holds when the menu is built again.
        run.World.Scenes.Load(SceneNames.Main);
        run.Step(2);
        // This menu is a new one, so it can know the background only from the stored choice.
        Assert.True(MenuSteps.Menu(run).BG1!.ActiveSelf);
    }

    [Fact]
    public void The_festival_button_opens_the_bundle_menu_and_its_back_button_returns()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);

        run.Tap("Bundle");
        run.Step();
        Assert.Equal(SceneNames.Bundle, run.Scene);

        run.Tap("Back");
        run.Step();
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    /// <summary>Whether the thumbnail's frame shows it as the background in use.</summary>
    private static bool Chosen(GameRun run, string thumbnail) =>
        run.Button(thumbnail).SceneObject.Parent!.Transform.Children.Any(c => c.SceneObject.Name == "Chosen" && c.SceneObject.ActiveSelf);
}
