using System.Numerics;
using InPlace.Content.Autoplay;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Content.Tests.Menus;

/// <summary>What a player does to reach and read the menus, in a game run.</summary>
internal static class MenuSteps
{
    /// <summary>The start-up screen's whole way: the bar, its app-open ad (closed), the age panel, its accept button.</summary>
    public static void OpenMainMenu(GameRun run)
    {
        run.CloseAdWhenPossible();
        var accept = SceneLoading.Instance!.ButtonAccept!;
        Assert.True(run.Host.StepUntil(() => accept.ActiveInHierarchy, 60 * 10), "the accept button never came");
        run.Tap(accept.GetComponent<Button>()!);
        run.Step();
        Assert.Equal(SceneNames.Main, run.Scene);
        run.Step();
    }

    /// <summary>From the menu: level 1 picked, its end panel opened and recorded, then Home back to the menu.</summary>
    public static void FinishLevelOneAndGoHome(GameRun run)
    {
        run.Tap(Menu(run).levelObjects[0].levelButton!);
        run.Step();
        var panel = run.World.FindFirst<Endlevel>()!;
        panel.ShowEndLevel();
        panel.OnLevelComplete();
        run.StepSeconds(1.5f);
        run.Tap(panel.Home!.GetComponent<Button>()!);
        run.Step(2);
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    public static LevelMenuManager Menu(GameRun run) => run.World.FindFirst<LevelMenuManager>()!;

    public static ScaleCenterElement Carousel(GameRun run) => run.World.FindFirst<ScaleCenterElement>()!;

    /// <summary>True when the whole button lies inside its carousel's window and a press on its middle reaches it.</summary>
    public static bool InView(GameRun run, Carousel carousel, Button button)
    {
        var view = Sight.Area(run.World, (RectTransform)carousel.scrollRect!.Transform);
        var face = Sight.Area(run.World, (RectTransform)button.Transform);
        return view.Contains(face.Min) && view.Contains(face.Max) && Sight.Reaches(run.World, face.Center, button);
    }

    /// <summary>The carousel's middle on screen: where a player puts a finger to swipe it.</summary>
    public static Vector2 Middle(GameRun run, Carousel carousel) => Sight.Area(run.World, (RectTransform)carousel.scrollRect!.Transform).Center;

    /// <summary>The element drawn largest: the one the carousel has centred.</summary>
    public static int Centred(Carousel carousel)
    {
        var best = 0;
        for (var k = 1; k < carousel.uiElements.Length; k++)
        {
            if (carousel.uiElements[k].Transform.LocalScale.X > carousel.uiElements[best].Transform.LocalScale.X)
            {
                best = k;
            }
        }

        return best;
    }

    public static SceneObject Root(GameRun run, int level) => run.World.FindFirst<LevelManager>()!.levels[level];
}
