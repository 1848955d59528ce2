using InPlace.Content.Reports;
using InPlace.Engine.Hosting;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Presentation;
using InPlace.Services.Analytics;
using InPlace.Services.Attribution;
using InPlace.Services.Consent;
using InPlace.Services.Mediation;
using InPlace.Services.Records;

namespace InPlace.Content.Composition;

/// <summary>The outside services of one run: created once, handed to the world, ticked by the host.</summary>
public sealed class GameServices
{
    /// <summary>The data directory's folders of the player's own beyond the records: their recorded plays and problem reports, forgotten with the rest.</summary>
    public static readonly IReadOnlyList<string> PlayerFolders = [Replays.AttemptRecorder.FolderName, ProblemReports.FolderName];

    private GameServices(AdNetwork ads, AdOverlay overlay, ConsentService consent, ProblemReports reports)
    {
        Ads = ads;
        Overlay = overlay;
        Consent = consent;
        Reports = reports;
    }

    public AdNetwork Ads { get; }

    /// <summary>Where full-screen ads and the banner are drawn; its close button is what a player presses.</summary>
    public AdOverlay Overlay { get; }

    /// <summary>The consent service; its form, when shown, lies over everything.</summary>
    public ConsentService Consent { get; }

    /// <summary>Problem reports; the host gives them its recorder and, with a window, its screenshots.</summary>
    public ProblemReports Reports { get; }

    public static GameServices Install(GameHost host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        var world = host.World;
        var overlay = new AdOverlay(world);
        var settings = new AdNetworkSettings { FillRate = options.AdFillRate, LoadSeconds = options.AdLoadSeconds };
        var ads = new AdNetwork(world, overlay, settings);
        overlay.Attach(ads);

        world.Services.Add(ads);
        world.Services.Add(new AnalyticsService(options.DataDirectory, world.Log));
        world.Services.Add(new AttributionService(options.DataDirectory, world.Log));
        world.Services.Add(new MediationNetwork());
        world.Services.Add(new PlayerDataFiles(options.DataDirectory, PlayerFolders));
        var consent = new ConsentService(world, options.DataDirectory, options.InConsentRegion ? ConsentRegion.ConsentRequired : ConsentRegion.ConsentNotRequired);
        if (options.ResetConsent)
        {
            consent.Reset();
        }

        world.Services.Add(consent);

        // Each request asks, so an answer changed during the run holds from the next ad on.
        settings.MayPersonalise = () => consent.CanPersonaliseAds;

        // Ad answers first, then the overlay sees what they changed, in the same frame.
        host.AddSystem(ads);
        host.AddSystem(overlay);
        host.AddSystem(consent);
        var reports = new ProblemReports(world, options.DataDirectory);
        world.Services.Add(reports);
        host.AddSystem(reports);
        return new GameServices(ads, overlay, consent, reports);
    }
}
