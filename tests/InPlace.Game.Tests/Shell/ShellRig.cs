using System.Text.Json;
using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Game.Ads;
using InPlace.Game.Analytics;
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Analytics;
using InPlace.Services.Attribution;

namespace InPlace.Game.Tests.Shell;

/// <summary>
/// The game's scene list in a headless host, with the outside services the
/// first scene's long-lived components reach: the offline ad network with its
/// headless presenter, analytics and attribution. The first scene holds the
/// ad manager, the analytics reporter, the attribution manager and the
/// start-up screen; the two menu scenes hold the level and bundle menus.
/// The game's statics are reset around each rig.
/// </summary>
internal sealed class ShellRig : IDisposable
{
    public const string StartScene = "StartScene";

    public ShellRig(double fillRate = 1.0)
    {
        GameStatics.Reset();
        Host = new HeadlessHost();
        Presenter = new HeadlessAdPresenter();
        Ads = new AdNetwork(World, Presenter);
        Ads.Settings.FillRate = fillRate;
        Host.Host.AddSystem(Ads);
        Host.Host.AddSystem(Presenter);
        World.Services.Add(Ads);
        World.Services.Add(new AnalyticsService(Host.DataDirectory, World.Log));
        World.Services.Add(new AttributionService(Host.DataDirectory, World.Log));

        World.Scenes.Add(StartScene, BuildStartScene);
        World.Scenes.Add(SceneNames.Main, w => MainMenu = new LevelMenuScene(w, LevelCount));
        World.Scenes.Add(SceneNames.Game, static _ => { });
        World.Scenes.Add(SceneNames.Bundle, w => BundleMenu = new BundleMenuScene(w));
        World.Scenes.Add(SceneNames.Easter, static _ => { });
        World.Scenes.LoadNow(StartScene);
        Step();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public AdNetwork Ads { get; }

    public HeadlessAdPresenter Presenter { get; }

    public StartUpScreen StartUp { get; private set; } = null!;

    /// <summary>The level menu as "MainScene" was last built.</summary>
    public LevelMenuScene MainMenu { get; private set; } = null!;

    /// <summary>The bundle menu as "BundleScene" was last built.</summary>
    public BundleMenuScene BundleMenu { get; private set; } = null!;

    /// <summary>How many level buttons the next "MainScene" gets: levels 0 to 75 by default.</summary>
    public int LevelCount { get; set; } = 76;

    public string ActiveScene => World.Scenes.ActiveScene.Name;

    public bool Online
    {
        set => Host.Network.Reachability = value ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Loads <paramref name="scene"/> and runs the frame in which its components start, all without a fault.</summary>
    public void Open(string scene)
    {
        World.Scenes.Load(scene);
        Step(2);
        Assert.Equal(scene, ActiveScene);
        AssertNoFaults();
    }

    /// <summary>No component has thrown: the engine logs every exception it catches and plays on.</summary>
    public void AssertNoFaults() =>
        Assert.DoesNotContain(Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(" failed in ", StringComparison.Ordinal));

    /// <summary>Steps until the ad manager's first rewarded load has answered, filled or not.</summary>
    public void WaitForRewardedLoad() =>
        Assert.True(Host.StepUntil(() => Host.Log.Entries.Any(e =>
            e.Message.StartsWith("Rewarded ad loaded", StringComparison.Ordinal)
            || e.Message.StartsWith("Rewarded ad failed to load", StringComparison.Ordinal))));

    /// <summary>The parameter of every <paramref name="eventName"/> event sent so far, in order.</summary>
    public List<(string Parameter, string Value)> Tracked(string eventName)
    {
        var path = World.Services.Get<AnalyticsService>().FilePath;
        if (!File.Exists(path))
        {
            return [];
        }

        var found = new List<(string, string)>();
        foreach (var line in File.ReadAllLines(path))
        {
            var root = JsonDocument.Parse(line).RootElement;
            if (root.TryGetProperty("event", out var name) && name.GetString() == eventName)
            {
                var parameter = root.GetProperty("params").EnumerateObject().Single();
                found.Add((parameter.Name, parameter.Value.GetString()!));
            }
        }

        return found;
    }

    /// <summary>The long-lived services first, as the game's first scene has them, then the start-up screen.</summary>
    private void BuildStartScene(World w)
    {
        var attribution = w.CreateObject("Attribution").AddComponent<AttributionManager>();
        attribution.appToken = "abc123def456";
        w.CreateObject("Analytics").AddComponent<AnalyticsReporter>();
        w.CreateObject("Ads").AddComponent<AdsManager>();
        StartUp = new StartUpScreen(w);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
