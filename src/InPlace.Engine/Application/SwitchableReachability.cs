namespace InPlace.Engine.Application;

/// <summary>Reachability set by hand: tests, headless runs and --offline.</summary>
public sealed class SwitchableReachability : IReachabilityProvider
{
    public SwitchableReachability(NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork)
    {
        Reachability = reachability;
    }

    public NetworkReachability Reachability { get; set; }
}
