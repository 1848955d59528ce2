using System.Numerics;
using InPlace.Content.Composition;
using InPlace.Content.Interface;
using InPlace.Content.Sounds;
using InPlace.Engine.Core;
using InPlace.Game.Ads;
using InPlace.Game.Analytics;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>
/// The first scene of every run: it holds the long-lived services and the
/// start-up object with its no-internet popup, all of which outlive it.
/// </summary>
internal sealed class StartupSceneBuilder(GameOptions options, BuildSettings settings, SoundCatalogue sounds)
{
    public void Build(World world)
    {
        SceneParts.Camera(world, Palette.Cream);
        SceneParts.Backdrop(world, Color("#ffe8c9"), Color("#ffd1b3"));

        var audio = world.CreateObject("Audio");
        audio.AddComponent<AudioManager>().sounds = sounds.CreateSounds();
        world.CreateObject("Analytics").AddComponent<AnalyticsReporter>();
        world.CreateObject("Attribution").AddComponent<AttributionManager>().appToken = settings.AttributionAppToken;
        world.CreateObject("Ads").AddComponent<AdsManager>();

        var loading = UiKit.Canvas(world, "Scene Loading", order: 8000);
        var popup = NoInternetPopup(loading);
        loading.AddComponent<SceneLoading>().NoInternetPopUp = popup;

        StartScreen(world);
        if (options.StartLevel is { } level)
        {
            LevelMenuManager.currentLevel = level;
            world.CreateObject("Straight to the level").AddComponent<OpenSceneAtStart>().scene = SceneNames.Game;
        }
        else if (options.StartBundleLevel is { } bundle)
        {
            LevelBundleManager.currentLvBundle = bundle;
            world.CreateObject("Straight to the level").AddComponent<OpenSceneAtStart>().scene = SceneNames.Easter;
        }
    }

    /// <summary>Shown over every screen while the network is unreachable; it has no button, it goes when the network is back.</summary>
    private static SceneObject NoInternetPopup(SceneObject parent)
    {
        var popup = UiKit.Fill(parent, "No Internet");
        UiKit.Shade(popup, "Shade", Palette.Shade);
        var card = UiKit.Image(popup, "Card", UiKit.Center, new Vector2(820, 520), Vector2.Zero, InterfaceArt.Card(820, 520, Palette.White));
        UiKit.Label(card.SceneObject, "Title", "No internet", 72, Palette.Ink, UiKit.Top, new Vector2(760, 110), new Vector2(0, -120), bold: true);
        UiKit.Label(card.SceneObject, "Text", "Check your connection.\nAds, skips and rewards need it.", 44, Palette.Ink, UiKit.Center, new Vector2(760, 200), new Vector2(0, -40));
        popup.SetActive(false);
        return popup;
    }

    private static void StartScreen(World world)
    {
        var screen = UiKit.Canvas(world, "Start Screen", order: 0);
        UiKit.Label(screen, "Title", "InPlace", 170, Palette.Ink, UiKit.Center, new Vector2(1000, 220), new Vector2(0, 360), bold: true);
        UiKit.Label(screen, "Tagline", "put everything in its place", 52, Palette.Coral, UiKit.Center, new Vector2(1000, 80), new Vector2(0, 210));
        UiKit.TextButton(screen, "Play", "Play", UiKit.Center, new Vector2(520, 170), new Vector2(0, -200), Palette.Teal, () => world.Scenes.Load(SceneNames.Main));
    }

    private static Engine.Rendering.Color Color(string hex) => Engine.Rendering.Color.FromHex(hex);
}
