using System.Net.NetworkInformation;
using InPlace.Engine.Application;

namespace InPlace.Engine.Tests.Application;

public class SystemReachabilityTests
{
    public static TheoryData<(OperationalStatus, NetworkInterfaceType)[], NetworkReachability> Machines => new()
    {
        { [], NetworkReachability.NotReachable },
        { [(OperationalStatus.Up, NetworkInterfaceType.Loopback)], NetworkReachability.NotReachable },
        {
            [(OperationalStatus.Up, NetworkInterfaceType.Loopback), (OperationalStatus.Down, NetworkInterfaceType.Ethernet)],
            NetworkReachability.NotReachable
        },
        {
            [(OperationalStatus.Up, NetworkInterfaceType.Loopback), (OperationalStatus.Up, NetworkInterfaceType.Wireless80211)],
            NetworkReachability.ReachableViaLocalAreaNetwork
        },
        { [(OperationalStatus.Unknown, NetworkInterfaceType.Ethernet)], NetworkReachability.NotReachable },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void AnInterfaceThatIsUpAndNotLoopbackCountsAsALocalNetwork(
        (OperationalStatus, NetworkInterfaceType)[] interfaces, NetworkReachability expected) =>
        Assert.Equal(expected, SystemReachability.Classify(interfaces));
}
