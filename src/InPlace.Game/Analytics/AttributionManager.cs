using InPlace.Engine.Core;
using InPlace.Services.Ads;
using InPlace.Services.Attribution;
using InPlace.Services.Mediation;

namespace InPlace.Game.Analytics;

/// <summary>Starts the attribution service and forwards the revenue of every paid ad impression to it.</summary>
public sealed class AttributionManager : Behaviour
{
    public static AttributionManager? Instance;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => Instance = null;

    public AttributionEnvironment environment = AttributionEnvironment.Sandbox;
    public AttributionLogLevel log = AttributionLogLevel.Info;

    /// <summary>The app's token with the attribution service; a setting of the build, supplied by the scene.</summary>
    public string appToken = string.Empty;

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false })
        {
            Destroy(SceneObject);
        }
        else
        {
            Instance = this;
            DontDestroyOnLoad(SceneObject);
        }

        var config = new AttributionConfig(appToken, environment) { LogLevel = log };
        World.Services.Get<AttributionService>().Start(config);
    }

    /// <summary>One paid impression from the ad network; the sender is not used.</summary>
    public void HandleAdPaidEvent(object? sender, AdValueEventArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var value = args.AdValue;
        var revenue = new AdRevenue("ads_sdk");

        // Worked in single precision, as the ad network's own figures are.
        revenue.SetRevenue((double)((float)value.ValueMicros / 1_000_000f), value.CurrencyCode);
        World.Services.Get<AttributionService>().TrackAdRevenue(revenue);
    }

    /// <summary>One paid impression as the mediation network reports it for an ad unit.</summary>
    public void OnMediationAdRevenuePaidEvent(string adUnitId)
    {
        var info = World.Services.Get<MediationNetwork>().GetAdInfo(adUnitId);
        var revenue = new AdRevenue("mediation_sdk")
        {
            Network = info.NetworkName,
            AdUnit = info.AdUnitIdentifier,
            Placement = info.Placement,
        };
        revenue.SetRevenue(info.Revenue, "USD");
        World.Services.Get<AttributionService>().TrackAdRevenue(revenue);
    }
}
