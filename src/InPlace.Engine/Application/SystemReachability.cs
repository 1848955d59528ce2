using System.Net.NetworkInformation;

namespace InPlace.Engine.Application;

/// <summary>
/// The desktop's reachability: any network interface that is up and is not
/// loopback counts as a local network. Listing the interfaces reads the system
/// and allocates, so the answer is refreshed at most every
/// <see cref="RefreshMilliseconds"/> of wall time, not every frame.
/// </summary>
public sealed class SystemReachability : IReachabilityProvider
{
    public const long RefreshMilliseconds = 2000;

    private NetworkReachability _reachability;
    private long? _checkedAt;

    public NetworkReachability Reachability
    {
        get
        {
            var now = Environment.TickCount64;
            if (_checkedAt is not { } last || now - last >= RefreshMilliseconds)
            {
                _checkedAt = now;
                _reachability = Query();
            }

            return _reachability;
        }
    }

    internal static NetworkReachability Classify(IEnumerable<(OperationalStatus Status, NetworkInterfaceType Type)> interfaces)
    {
        foreach (var (status, type) in interfaces)
        {
            if (status == OperationalStatus.Up && type != NetworkInterfaceType.Loopback)
            {
                return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
        }

        return NetworkReachability.NotReachable;
    }

    private static NetworkReachability Query()
    {
        try
        {
            return Classify(NetworkInterface.GetAllNetworkInterfaces().Select(n => (n.OperationalStatus, n.NetworkInterfaceType)));
        }
        catch (NetworkInformationException)
        {
            // A system that will not list its interfaces gives no reason to believe it is online.
            return NetworkReachability.NotReachable;
        }
    }
}
