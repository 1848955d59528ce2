using InPlace.Content.Art;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>"EasterScene": the bundle levels, their host, the top bar, the bundle end panel and the festival's intro before level 0.</summary>
/// <param name="levelFolder">Where the level files are; the game's own when null.</param>
internal sealed class EasterSceneBuilder(ISpriteLibrary sprites, string? levelFolder)
{
    public void Build(World world)
    {
        SceneParts.Camera(world, Palette.Paper);
        var control = LevelSceneUi.TopBar(world, bundle: true);

        var parts = LevelSceneUi.EndPanel(world, "Bundle End Panel", "end.level_complete", control.BackToBundle, control.ResetLevel, next: null);
        var panel = parts.Canvas.AddComponent<EndlevelBundle>();
        (panel.BG, panel.BG1, panel.showPanel, panel.Home, panel.Reset) = (parts.BG, parts.BG1, parts.Root, parts.Home, parts.Reset);

        var context = new LevelContext(sprites, () => ArtWords.Of(world)).With(nameof(EndlevelBundle), panel);

        // The intro belongs to coming to the festival; a reset (the only way from this scene to itself) plays the level again, not the intro.
        var replay = world.Scenes.PreviousSceneName == SceneNames.Easter;
        world.CreateObject("Level Bundle").AddComponent<LevelBundle>().levels = LevelSceneUi.LevelRoots(world, LevelRanges.BundleCount, i => LevelFiles.ForBundleLevel(i, levelFolder), context,
            (level, root) => level == 0 && !replay ? ChapterIntro.Build(root) : root);
    }
}
