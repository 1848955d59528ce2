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
        var sceneLoading = loading.AddComponent<SceneLoading>();
        sceneLoading.NoInternetPopUp = popup;

        // The loading bar and the age panel are not on this screen yet: its flow stays off.
        sceneLoading.Enabled = false;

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

    /// <summary>
    /// Shown over every screen while the network is unreachable. It has no
    /// button (it goes when the network is back) and takes no presses, so the
    /// levels stay playable offline; only what needs an ad waits for it.
    /// </summary>
    private static SceneObject NoInternetPopup(SceneObject parent)
    {
        var popup = UiKit.Fill(parent, "No Internet");
        var card = UiKit.Image(popup, "Card", UiKit.Bottom, new Vector2(980, 250), new Vector2(0, 330), InterfaceArt.Card(980, 250, Palette.White));
        card.RaycastTarget = false;
        UiKit.Image(card.SceneObject, "Mark", new Vector2(0, 0.5f), new Vector2(130, 130), new Vector2(110, 6), InterfaceArt.RoundButton(130, Palette.Coral, Icon.Close)).RaycastTarget = false;
        UiKit.Label(card.SceneObject, "Title", "No internet", 60, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(700, 80), new Vector2(80, 42), bold: true, align: Engine.Rendering.TextAlign.Left);
        UiKit.Label(card.SceneObject, "Text", "Skips, hints and bonus levels need a connection.", 32, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(700, 60), new Vector2(80, -34), align: Engine.Rendering.TextAlign.Left);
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
