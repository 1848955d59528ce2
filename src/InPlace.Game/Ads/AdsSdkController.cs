using InPlace.Engine.Core;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Initialization;

namespace InPlace.Game.Ads;

/// <summary>
/// Gets the advertising SDK ready once per run, before the player sees any
/// ad: events on the main thread, the test devices, the state of every
/// mediation adapter written to the log, and then the native ads loaded.
/// </summary>
public sealed class AdsSdkController : Behaviour
{
    private static bool _isInitialized;

    public static AdsSdkController? Instance;

    /// <summary>The development phone that is only ever shown test ads.</summary>
    private const string TestDeviceId = "8E3B5D2A71C94F06A1D7E2B9C4058F63";

    private AdNetwork Network => World.Services.Get<AdNetwork>();

    protected override void Awake() => LongLived.Claim(ref Instance, this);

    /// <summary>Configures and initialises the SDK; once it has reported back, later calls do nothing.</summary>
    public void StartInitMobileAds()
    {
        if (_isInitialized)
        {
            return;
        }

        Log.Info("Initt");
        var network = Network;
        network.PausesAppWhileFullScreen = true;
        network.RaisesEventsOnMainThread = true;
        network.RequestConfiguration = new RequestConfiguration { TestDeviceIds = [RequestConfiguration.Simulator, TestDeviceId] };
        Log.Info("Initializing the Mobile Ads SDK.");
        network.Initialize(OnInitialized);
    }

    /// <summary>Forgets the run's initialisation, as a new process would.</summary>
    internal static void ResetStatics() => (_isInitialized, Instance) = (false, null);

    private void OnInitialized(InitializationStatus status)
    {
        var adapters = status.AdapterStatusMap;
        foreach (var (name, adapter) in adapters)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Adapter {0} is {1}", name, adapter.InitializationState));
        }

        foreach (var (name, adapter) in adapters)
        {
            Log.Info(adapter.InitializationState == AdapterState.NotReady ? "Adapter: " + name + " not ready." : "Adapter: " + name + " is initialized.");
        }

        _isInitialized = true;
        Log.Info("Mobile Ads SDK initialization complete.");
        if (NativeAdsManager.InstanceIn(World) is { } natives)
        {
            natives.StartRoutine(natives.DOLoadAllAds());
        }
    }
}
