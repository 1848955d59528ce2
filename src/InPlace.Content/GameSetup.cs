/*
 * Wires one run of the game together in order: string tables and language, outside services,
 * settings and sounds, then the scenes. Install shares some objects through the world's services
 * and passes others to the scene builders. It ends by loading the start-up scene, and returns the
 * services so that a caller can reach the ad overlay, as LevelTrial does.
 */
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Content.Credits;
using InPlace.Content.Scenes;
using InPlace.Content.Sounds;
using InPlace.Engine.Hosting;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content;

/// <summary>Puts the game into a host: its outside services, its scene list, then the first scene.</summary>
public static class GameSetup
{
    public static GameServices Install(GameHost host, GameOptions options, ISpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        var world = host.World;
        world.Prefs.KeepProgress();
        var strings = GameStrings.Load();
        world.Services.Add(strings);
        // Without font files this step is skipped, so no language is withdrawn.
        if (options.FontFiles is { } fonts)
        {
            var (regular, bold) = fonts();
            GameStrings.UseFonts(world, strings, regular, bold);
        }

        // Must follow UseFonts, which withdraws the languages the fonts cannot show, so that the
        // choice sees only those left.
        strings.Use(LanguageChoice.For(strings, options.Language, world.Prefs, options.Environment));
        var services = GameServices.Install(host, options);
        world.Services.Add(new ShippedFont());
        var settings = BuildSettings.Load();
        var sounds = new SoundCatalogue();

        // Rendered while the player looks at the start-up screen, long before the first sound plays.
        _ = sounds.PrepareInBackground();
        var startup = new StartupSceneBuilder(options, settings, sounds);
        world.Scenes.Add(SceneNames.Startup, startup.Build);
        world.Scenes.Add(SceneNames.Main, new MainSceneBuilder(settings, options.ExportFolder ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)).Build);
        // A null LevelFolder means the game's own levels; the Easter scene gets the same folder,
        // so a checked copy serves bundle levels too.
        world.Scenes.Add(SceneNames.Game, new GameSceneBuilder(sprites, settings, options.LevelFolder).Build);
        world.Scenes.Add(SceneNames.Bundle, BundleSceneBuilder.Build);
        world.Scenes.Add(SceneNames.Easter, new EasterSceneBuilder(sprites, options.LevelFolder).Build);
        world.Scenes.LoadNow(SceneNames.Startup);
        return services;
    }
}
