using System.Numerics;
using System.Text.Json;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Storage;
using InPlace.Engine.UI;
using InPlace.Game;

namespace InPlace.Content.Tests;

/// <summary>
/// The whole game in a headless host, as a run from the command line starts
/// it, with the game's statics reset around it. Presses go through the
/// pointer, at the centre of the button a player would press.
/// </summary>
internal sealed class GameRun : IDisposable
{
    /// <param name="saved">What the store holds from earlier runs, written before the game starts.</param>
    /// <param name="inConsentRegion">Off unless a test is about consent: the consent form would lie over everything else a test presses.</param>
    /// <param name="dataDirectory">A data directory to share with other runs, as later starts of the game; the host's own when null.</param>
    public GameRun(GameOptions? options = null, ISpriteLibrary? sprites = null, Action<GameServices>? configure = null, Action<SettingsStore>? saved = null,
        bool inConsentRegion = false, string? dataDirectory = null)
    {
        GameStatics.Reset();
        Host = new HeadlessHost(dataDirectory: dataDirectory);
        saved?.Invoke(Host.World.Prefs);
        var o = options ?? new GameOptions { DataDirectory = Host.DataDirectory };
        Options = o with
        {
            DataDirectory = Host.DataDirectory,
            InConsentRegion = inConsentRegion,
            ExportFolder = o.ExportFolder ?? Path.Combine(Host.DataDirectory, "exports"),
            FontFiles = o.FontFiles ?? (() => (TestFonts.Regular, TestFonts.Bold)),
            Environment = o.Environment == GameOptions.SystemEnvironment ? NoLocale : o.Environment,
        };
        Services = GameSetup.Install(Host.Host, Options, sprites ?? new SpriteLibrary());
        configure?.Invoke(Services);
    }

    /// <summary>No locale set: a test speaks English unless it asks for another language.</summary>
    private static string? NoLocale(string name) => null;

    public HeadlessHost Host { get; }

    public GameServices Services { get; }

    /// <summary>What the game was started with.</summary>
    public GameOptions Options { get; }

    public World World => Host.World;

    public string Scene => World.Scenes.ActiveScene.Name;

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Carries a finger from one world point to another in six steps, holds still while the piece catches up, and lets go.</summary>
    public void Carry(Vector3 from, Vector3 to)
    {
        var (start, end) = (new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
        Host.PointerDown(start);
        Step();
        for (var i = 1; i <= 6; i++)
        {
            Host.PointerMoveTo(Vector2.Lerp(start, end, i / 6f));
            Step();
        }

        Step(10);
        Host.PointerUp();
    }

    /// <summary>The active button on an object of this name (the first found).</summary>
    public Button Button(string name) =>
        World.FindAll<Button>().FirstOrDefault(b => b.Name == name) ?? throw new InvalidOperationException($"No active button '{name}' in {Scene}");

    /// <summary>Taps a button through the pointer, at the centre of its rectangle.</summary>
    public void Tap(string buttonName) => Tap(Button(buttonName));

    public void Tap(Button button)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)button.Transform).GetWorldCorners(corners);
        var centre = (corners[0] + corners[3]) / 2f;
        Host.TapScreen(World.Camera.WorldToScreen2(centre));
    }

    /// <summary>Waits for the ad on screen to offer its close button, then presses it.</summary>
    public void CloseAdWhenPossible()
    {
        Assert.True(Host.StepUntil(() => Services.Overlay.CloseButton is not null && Services.Overlay.Current!.CanClose, 60 * 10), "no ad offered its close button");
        Tap(Services.Overlay.CloseButton!);
    }

    /// <summary>The analytics events written so far, as (name, first parameter name, its value).</summary>
    public List<(string Event, string Parameter, string Value)> Events()
    {
        var path = Path.Combine(Host.DataDirectory, "analytics.jsonl");
        if (!File.Exists(path))
        {
            return [];
        }

        var events = new List<(string, string, string)>();
        foreach (var line in File.ReadAllLines(path))
        {
            var json = JsonDocument.Parse(line).RootElement;
            if (json.TryGetProperty("event", out var name))
            {
                var p = json.GetProperty("params").EnumerateObject().FirstOrDefault();
                events.Add((name.GetString()!, p.Name ?? string.Empty, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText()));
            }
        }

        return events;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
