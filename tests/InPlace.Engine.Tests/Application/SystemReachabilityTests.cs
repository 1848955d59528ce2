/*
 * Checks how the state and type of a machine's network interfaces become one reachability value,
 * first on made-up machines and then on the one running the tests.
 */
using System.Net.NetworkInformation;
using InPlace.Engine.Application;

namespace InPlace.Engine.Tests.Application;

public class SystemReachabilityTests
{
    /// <summary>
    /// Each machine is a list of status and type pairs. One interface that is up and not loopback
    /// is enough; a status of Unknown does not count as up, and Wi-Fi is reported as a local
    /// network as well.
    /// </summary>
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

    [Fact]
    public void The_first_read_asks_the_machine_rather_than_waiting_for_a_refresh()
    {
        // The expected value is worked out from the live interfaces, so the test holds with or
        // without a network.
        var machine = SystemReachability.Classify(NetworkInterface.GetAllNetworkInterfaces().Select(n => (n.OperationalStatus, n.NetworkInterfaceType)));

        // Read straight after construction: a value that waited for a later refresh would still be
        // at its default.
        Assert.Equal(machine, new SystemReachability().Reachability);
    }
}
