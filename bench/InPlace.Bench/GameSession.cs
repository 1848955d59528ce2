using System.Numerics;
using InPlace.Content;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Content.Replays;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Bench;

/// <summary>The whole game in a headless host, walked to a scene the way a player gets there.</summary>
internal sealed class GameSession : IDisposable
{
    private GameSession(int? level, int? bundleLevel, bool record = false)
    {
        GameStatics.Reset();
        Host = new HeadlessHost();
        var options = new GameOptions
        {
            DataDirectory = Host.DataDirectory,
            StartLevel = level,
            StartBundleLevel = bundleLevel,

            // As a player outside the consent regions meets it: the consent form is a screen of its own, not measured here.
            InConsentRegion = false,
        };
        Services = GameSetup.Install(Host.Host, options, new SpriteLibrary());
        Recorder = record ? Recordings.Record(Host.Driver, options) : null;
    }

    /// <summary>Recording every level attempt, when the session was opened with it on.</summary>
    public AttemptRecorder? Recorder { get; }

    public HeadlessHost Host { get; }

    public GameServices Services { get; }

    public World World => Host.World;

    /// <summary>A first run, on the start-up screen.</summary>
    public static GameSession AtStartUp() => new(null, null);

    /// <summary>A run started from the command line at a level of "GameScene".</summary>
    public static GameSession AtLevel(int level) => new(level, null);

    /// <summary>A run started at a level of "GameScene", recording its attempt as every play is.</summary>
    public static GameSession AtLevelRecorded(int level) => new(level, null, record: true);

    /// <summary>A run started from the command line at a bundle level.</summary>
    public static GameSession AtBundleLevel(int level) => new(null, level);

    /// <summary>A first run, through the loading bar, its app-open ad and the age panel.</summary>
    public static GameSession AtMainMenu()
    {
        var session = AtStartUp();
        session.CloseAd();
        var accept = SceneLoading.Instance!.ButtonAccept!;
        session.StepUntil(() => accept.ActiveInHierarchy, "the age panel's accept button");
        session.Tap(accept.GetComponent<Button>()!);
        session.StepUntil(() => session.World.Scenes.ActiveScene.Name == SceneNames.Main, "the main menu");
        return session;
    }

    public static GameSession AtBundleMenu()
    {
        var session = AtMainMenu();
        session.Tap(session.ButtonNamed("Bundle"));
        session.StepUntil(() => session.World.Scenes.ActiveScene.Name == SceneNames.Bundle, "the bundle menu");
        return session;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Waits for the ad on screen to offer its close button and presses it.</summary>
    public void CloseAd()
    {
        StepUntil(() => Services.Overlay.CloseButton is not null && Services.Overlay.Current!.CanClose, "an ad's close button");
        Tap(Services.Overlay.CloseButton!);
    }

    public void Tap(Button button) => Host.TapScreen(Centre(button.Transform));

    public Button ButtonNamed(string name) =>
        World.FindAll<Button>().FirstOrDefault(b => b.Name == name) ?? throw new InvalidOperationException($"No button '{name}' in {World.Scenes.ActiveScene.Name}");

    /// <summary>The middle of a UI rectangle on screen.</summary>
    public Vector2 Centre(Transform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)rect).GetWorldCorners(corners);
        return World.Camera.WorldToScreen2((corners[0] + corners[3]) / 2f);
    }

    public void Dispose()
    {
        Recorder?.Dispose();
        Host.Dispose();
        GameStatics.Reset();
    }

    private void StepUntil(Func<bool> condition, string what)
    {
        if (!Host.StepUntil(condition, 60 * 30))
        {
            throw new InvalidOperationException($"The game never reached {what}");
        }
    }
}
