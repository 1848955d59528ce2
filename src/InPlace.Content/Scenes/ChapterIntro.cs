using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>
/// The spring festival's intro before bundle level 0: three eggs roll in
/// under the festival's name, rest a moment and drop into a basket, then the
/// intro gives way to the level. It lives on level 0's own root, among the
/// world's sprites, because that root is what is switched on when the level
/// starts; the level waits inactive behind it.
/// </summary>
internal static class ChapterIntro
{
    /// <summary>Above any level's sprites.</summary>
    private const int Order = 1000;

    private static readonly float UnitsPerPixel = CameraView.Default.UnitsPerPixel;

    /// <summary>Where each egg starts, rests and lands, in canvas pixels from the screen's centre.</summary>
    private static readonly (Vector2 Start, Vector2 Pause, Vector2 Land, Color Color)[] Eggs =
    [
        (new(-820, 40), new(-250, 40), new(-95, -350), Palette.Lighter(Palette.Salmon, 0.2f)),
        (new(0, -1150), new(0, 110), new(0, -320), Palette.Lighter(Palette.Azure, 0.2f)),
        (new(820, 40), new(250, 40), new(95, -350), Palette.Lighter(Palette.Mint, 0.2f)),
    ];

    /// <returns>The object the level itself goes in, shown when the intro ends.</returns>
    public static SceneObject Build(SceneObject root)
    {
        var world = root.World;
        var overlay = world.CreateObject("Chapter Intro", root.Transform);
        SceneParts.Backdrop(world, Color.FromHex("#e3f6d8"), Color.FromHex("#fbe3f0"), overlay.Transform, Order);
        Picture(overlay, "Title", InterfaceArt.Caption("Spring Festival", 1000, 140, Palette.Ink), new Vector2(0, 560), 1);
        Picture(overlay, "Chapter", InterfaceArt.Caption("Chapter 1", 600, 80, Palette.Salmon), new Vector2(0, 430), 1);
        Picture(overlay, "Basket", InterfaceArt.Basket(440, 350), new Vector2(0, -400), 3);

        var intro = root.AddComponent<LoadingChapter>();
        foreach (var (start, pause, land, color) in Eggs)
        {
            var egg = Picture(overlay, "Egg", InterfaceArt.Egg(170, color), start, 2);
            intro.objectsToMove.Add(egg.Transform);
            intro.startingPositions.Add(World(start));
            intro.targetPositions.Add(World(pause));
            intro.targetPositions2.Add(World(land));
        }

        var level = world.CreateObject("Display Level", root.Transform);
        level.SetActive(false);
        (intro.loadingChapter, intro.DispplayLevel) = (overlay, level);

        // The intro's seconds are the level's to get ready in behind it.
        overlay.AddComponent<PrepareWhenShown>().level = level;
        return level;
    }

    /// <summary>A drawn picture among the world's sprites at its drawn size on screen.</summary>
    private static SceneObject Picture(SceneObject parent, string name, Sprite art, Vector2 at, int above)
    {
        var o = parent.World.CreateObject(name, parent.Transform);
        o.Transform.Position = World(at);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(art.Texture, 1f / UnitsPerPixel);
        r.SortingOrder = Order + above;
        return o;
    }

    private static Vector3 World(Vector2 canvasPixels) => new(canvasPixels * UnitsPerPixel, 0f);
}
