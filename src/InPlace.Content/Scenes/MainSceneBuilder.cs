using System.Numerics;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>"MainScene" for now: the way back into the levels, at the newest one unlocked, and to the bundles.</summary>
internal static class MainSceneBuilder
{
    public static void Build(World world)
    {
        SceneParts.Camera(world, Palette.Cream);
        SceneParts.Backdrop(world, Engine.Rendering.Color.FromHex("#ffe8c9"), Engine.Rendering.Color.FromHex("#ffd1b3"));
        var canvas = UiKit.Canvas(world, "Menu", order: 0);
        UiKit.Label(canvas, "Title", "InPlace", 150, Palette.Ink, UiKit.Center, new Vector2(1000, 200), new Vector2(0, 420), bold: true);
        UiKit.TextButton(canvas, "Continue", "Play", UiKit.Center, new Vector2(560, 170), new Vector2(0, 60), Palette.Teal, () =>
        {
            LevelMenuManager.currentLevel = Math.Min(world.Prefs.GetInt("UnlockedLevels"), 64);
            world.Scenes.Load(SceneNames.Game);
        });
        UiKit.TextButton(canvas, "Bundle", "Spring Festival", UiKit.Center, new Vector2(560, 150), new Vector2(0, -160), Palette.Plum, () => world.Scenes.Load(SceneNames.Bundle));
    }
}
