using InPlace.Engine.Hosting;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Presentation;
using InPlace.Services.Analytics;
using InPlace.Services.Attribution;
using InPlace.Services.Mediation;

namespace InPlace.Content.Composition;

/// <summary>The outside services of one run: created once, handed to the world, ticked by the host.</summary>
public sealed class GameServices
{
    private GameServices(AdNetwork ads, AdOverlay overlay)
    {
        Ads = ads;
        Overlay = overlay;
    }

    public AdNetwork Ads { get; }

    /// <summary>Where full-screen ads and the banner are drawn; its close button is what a player presses.</summary>
    public AdOverlay Overlay { get; }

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

        // Ad answers first, then the overlay sees what they changed, in the same frame.
        host.AddSystem(ads);
        host.AddSystem(overlay);
        return new GameServices(ads, overlay);
    }
}
