namespace InPlace.Engine.Application;

/// <summary>How the device reaches the internet, as far as the platform can tell.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
