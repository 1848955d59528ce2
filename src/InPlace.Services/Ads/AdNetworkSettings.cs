using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Ads.Initialization;

namespace InPlace.Services.Ads;

/// <summary>
/// How the offline network behaves. Tests and the command line change these
/// while the game runs; a change applies to the next request.
/// </summary>
public sealed class AdNetworkSettings
{
    private double _fillRate = 1.0;
    private float _loadSeconds = 1.0f;
    private float _initializationSeconds = 0.5f;

    /// <summary>The share of requests that get an ad, 0 to 1; drawn from the world's random generator.</summary>
    public double FillRate
    {
        get => _fillRate;
        set
        {
            if (!(value >= 0.0 && value <= 1.0))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The fill rate is a share from 0 to 1");
            }

            _fillRate = value;
        }
    }

    /// <summary>Game seconds between a load request and its answer.</summary>
    public float LoadSeconds
    {
        get => _loadSeconds;
        set => _loadSeconds = NonNegativeSeconds(value);
    }

    /// <summary>Game seconds between the first initialisation call and its completion.</summary>
    public float InitializationSeconds
    {
        get => _initializationSeconds;
        set => _initializationSeconds = NonNegativeSeconds(value);
    }

    /// <summary>Whether loaded ads carry a response description; a network that reports none leaves it empty.</summary>
    public bool ProvidesResponseInfo { get; set; } = true;

    /// <summary>
    /// Whether the player allows ads chosen for them, asked at every request, as
    /// a real network reads the consent the consent service stored. Without
    /// one, ads are personalised, as where no consent is asked for.
    /// </summary>
    public Func<bool> MayPersonalise { get; set; } = () => true;

    public string CurrencyCode { get; set; } = "USD";

    public AdValuePrecision Precision { get; set; } = AdValuePrecision.Estimated;

    /// <summary>What one impression of each format earns, in millionths of <see cref="CurrencyCode"/>.</summary>
    public Dictionary<AdFormat, long> ImpressionMicros { get; } = new()
    {
        [AdFormat.Banner] = 800,
        [AdFormat.Interstitial] = 12_000,
        [AdFormat.Rewarded] = 25_000,
        [AdFormat.AppOpen] = 9_000,
        [AdFormat.Native] = 3_000,
    };

    public Reward Reward { get; set; } = new("coins", 10);

    /// <summary>The mediation adapters initialisation reports, in this order.</summary>
    public OrderedDictionary<string, AdapterStatus> Adapters { get; } = new()
    {
        ["InPlace.HouseAds"] = new AdapterStatus(AdapterState.Ready, "Serving house ads offline.", 120),
        ["InPlace.PartnerNetwork"] = new AdapterStatus(AdapterState.NotReady, "The partner network cannot be reached offline.", 0),
    };

    private static float NonNegativeSeconds(float value)
    {
        if (!(value >= 0f) || float.IsInfinity(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "A delay is zero or more seconds");
        }

        return value;
    }
}
