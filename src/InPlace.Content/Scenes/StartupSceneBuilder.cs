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
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The first scene of every run: the long-lived services, the start-up screen
/// and the loading object (bar, age panel, no-internet popup), which outlives
/// the scene with the services. Runs that start at a level go straight there.
/// </summary>
internal sealed class StartupSceneBuilder(GameOptions options, BuildSettings settings, SoundCatalogue sounds)
{
    /// <summary>
    /// Above every screen and panel of the game and above the banner (the
    /// no-internet card lies in the banner's strip, over a banner that can no
    /// longer refresh), below full-screen ads.
    /// </summary>
    private const int LoadingOrder = Services.Ads.Presentation.AdOverlay.AboveBanner;

    public void Build(World world)
    {
        SceneParts.Camera(world, Palette.Paper);
        SceneParts.Backdrop(world, Color("#ffe8c9"), Color("#ffd1b3"));

        var audio = world.CreateObject("Audio");
        audio.AddComponent<AudioManager>().sounds = sounds.CreateSounds();

        // The stored sound switch holds from the first frame of a run, before any menu's settings panel starts; M flips it anywhere.
        var soundKey = audio.AddComponent<SoundKey>();
        soundKey.soundSwitch = audio.AddComponent<Setting>();
        world.CreateObject("Analytics").AddComponent<AnalyticsReporter>();
        world.CreateObject("Attribution").AddComponent<AttributionManager>().appToken = settings.AttributionAppToken;
        NativeAds(world.CreateObject("Ads"));
        world.CreateObject("Hints").AddComponent<HintManager>();

        // The SDK's start-up and the consent flow run side by side; neither waits for the other.
        var startUp = world.CreateObject("Ads Start-up");
        startUp.AddComponent<AdsSdkController>();
        var consent = startUp.AddComponent<ConsentController>();
        startUp.AddComponent<InitMobileAdsAtStart>();

        StartScreen(world);
        var loading = StartupPanels.Build(world, LoadingOrder);
        StartupPanels.SoundSigns(loading.SceneObject, soundKey);
        if (options.StartLevel is { } level)
        {
            // As the menu would have it: without the saved count, moving on from here would write a lower one over it.
            LevelMenuManager.UnlockedLevels = world.Prefs.GetInt(StoreKeys.UnlockedLevels, 0);
            LevelMenuManager.currentLevel = level;
            SkipLoading(world, loading, consent, SceneNames.Game);
        }
        else if (options.StartBundleLevel is { } bundle)
        {
            LevelBundleManager.currentLvBundle = bundle;
            SkipLoading(world, loading, consent, SceneNames.Easter);
        }
    }

    /// <summary>
    /// Leaves the bar, the app-open ad, the age panel and the consent form out
    /// of a run that starts at a level: it is there to look at the level. The
    /// loading object still wakes, so the popup has its owner; the bar is
    /// hidden because the object outlives this scene.
    /// </summary>
    private static void SkipLoading(World world, SceneLoading loading, ConsentController consent, string scene)
    {
        loading.Enabled = false;
        consent.Enabled = false;
        loading.loadingBar!.SetActive(false);
        world.CreateObject("Straight to the level").AddComponent<OpenSceneAtStart>().scene = scene;
    }

    /// <summary>
    /// The ad manager and, below it so they outlive every scene with it, the
    /// native ads' loaders: one for the main menu's card, one for the festival menu's.
    /// </summary>
    private static void NativeAds(SceneObject ads)
    {
        var world = ads.World;
        var natives = world.CreateObject("Native Ads", ads.Transform);
        var manager = natives.AddComponent<NativeAdsManager>();
        manager.totalLoaders =
        [
            Loader(natives, NativeAdKeys.MainMenu, "pub-4817230596184420/6620419385", "pub-4817230596184420/1153078826"),
            Loader(natives, NativeAdKeys.BundleMenu, "pub-4817230596184420/4079256613", "pub-4817230596184420/9507811970"),
        ];
        ads.AddComponent<AdsManager>();
    }

    private static NativeAdHandler Loader(SceneObject natives, string key, string androidUnit, string iosUnit)
    {
        var loader = natives.World.CreateObject($"Native {key}", natives.Transform).AddComponent<NativeAdHandler>();
        (loader.adsID, loader.android_adUnitId, loader.ios_adUnitId) = (key, androidUnit, iosUnit);
        return loader;
    }

    /// <summary>What the player looks at while the bar fills; it goes with the scene.</summary>
    private static void StartScreen(World world)
    {
        var screen = UiKit.Canvas(world, "Start Screen", order: 0);
        UiKit.Image(screen, "Emblem", UiKit.Center, new Vector2(420), new Vector2(0, 420), InterfaceArt.Emblem(420)).RaycastTarget = false;
        UiKit.PlainLabel(screen, "Title", GameVersion.Name, 180, Palette.Ink, UiKit.Center, new Vector2(1000, 230), new Vector2(0, 90), bold: true);
        UiKit.Label(screen, "Tagline", "game.tagline", 56, Palette.SalmonText, UiKit.Center, new Vector2(1000, 80), new Vector2(0, -50));
    }

    private static Engine.Rendering.Color Color(string hex) => Engine.Rendering.Color.FromHex(hex);
}
