using System.Numerics;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>"BundleScene" for now: the spring-festival levels in a list and the way back.</summary>
internal static class BundleSceneBuilder
{
    public static void Build(World world)
    {
        SceneParts.Camera(world, Palette.Cream);
        SceneParts.Backdrop(world, Engine.Rendering.Color.FromHex("#e3f6d8"), Engine.Rendering.Color.FromHex("#fbe3f0"));
        var canvas = UiKit.Canvas(world, "Bundle Menu", order: 0);
        UiKit.Label(canvas, "Title", "Spring Festival", 100, Palette.Ink, UiKit.Top, new Vector2(1000, 160), new Vector2(0, -200), bold: true);
        for (var i = 0; i < 11; i++)
        {
            var level = i;
            UiKit.TextButton(canvas, $"Bundle {i}", $"{i + 1}", UiKit.Center, new Vector2(200, 150), new Vector2(((i % 4) - 1.5f) * 230, 360 - (i / 4 * 200)), Palette.Leaf, () =>
            {
                LevelBundleManager.currentLvBundle = level;
                world.Scenes.Load(SceneNames.Easter);
            });
        }

        UiKit.IconButton(canvas, "Back", Icon.Back, UiKit.TopLeft, 140, new Vector2(100, -100), Palette.Teal, () => world.Scenes.Load(SceneNames.Main));
    }
}
