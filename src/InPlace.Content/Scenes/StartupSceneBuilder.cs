using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Content.Interface;
using InPlace.Content.Sounds;
using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Ads;
using InPlace.Game.Analytics;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>
/// The first scene of every run: the long-lived services, the start-up screen
/// and the loading object (bar, age panel, no-internet popup), which outlives
/// the scene with the services. Runs that start at a level go straight there.
/// </summary>
internal sealed class StartupSceneBuilder(GameOptions options, BuildSettings settings, SoundCatalogue sounds)
{
    /// <summary>Above every screen and panel of the game, below the ad overlay's banner and full-screen ads.</summary>
    private const int LoadingOrder = 8000;

    public void Build(World world)
    {
        SceneParts.Camera(world, Palette.Paper);
        SceneParts.Backdrop(world, Color("#ffe8c9"), Color("#ffd1b3"));

        var audio = world.CreateObject("Audio");
        audio.AddComponent<AudioManager>().sounds = sounds.CreateSounds();
        world.CreateObject("Analytics").AddComponent<AnalyticsReporter>();
        world.CreateObject("Attribution").AddComponent<AttributionManager>().appToken = settings.AttributionAppToken;
        world.CreateObject("Ads").AddComponent<AdsManager>();

        StartScreen(world);
        var loading = StartupPanels.Build(world, LoadingOrder);
        if (options.StartLevel is { } level)
        {
            // As the menu would have it: without the saved count, moving on from here would write a lower one over it.
            LevelMenuManager.UnlockedLevels = world.Prefs.GetInt(StoreKeys.UnlockedLevels, 0);
            LevelMenuManager.currentLevel = level;
            SkipLoading(world, loading, SceneNames.Game);
        }
        else if (options.StartBundleLevel is { } bundle)
        {
            LevelBundleManager.currentLvBundle = bundle;
            SkipLoading(world, loading, SceneNames.Easter);
        }
    }

    /// <summary>
    /// Leaves the bar, the app-open ad and the age panel out of a run that
    /// starts at a level. The loading object still wakes, so the popup has its
    /// owner; the bar is hidden because the object outlives this scene.
    /// </summary>
    private static void SkipLoading(World world, SceneLoading loading, string scene)
    {
        loading.Enabled = false;
        loading.loadingBar!.SetActive(false);
        world.CreateObject("Straight to the level").AddComponent<OpenSceneAtStart>().scene = scene;
    }

    /// <summary>What the player looks at while the bar fills; it goes with the scene.</summary>
    private static void StartScreen(World world)
    {
        var screen = UiKit.Canvas(world, "Start Screen", order: 0);
        UiKit.Image(screen, "Emblem", UiKit.Center, new Vector2(420), new Vector2(0, 420), InterfaceArt.Emblem(420)).RaycastTarget = false;
        UiKit.Label(screen, "Title", "InPlace", 180, Palette.Ink, UiKit.Center, new Vector2(1000, 230), new Vector2(0, 90), bold: true);
        UiKit.Label(screen, "Tagline", "put everything in its place", 56, Palette.Salmon, UiKit.Center, new Vector2(1000, 80), new Vector2(0, -50));
    }

    private static Engine.Rendering.Color Color(string hex) => Engine.Rendering.Color.FromHex(hex);
}
