/*
 * Checks how the ad network reports that it has finished initialising: when the callback arrives,
 * what the status holds and who receives it. Time moves only when a test steps the rig's headless
 * host, so completion can be pinned to a single frame. Settings are changed before Initialize is
 * called.
 */
using InPlace.Services.Ads.Initialization;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class InitializationTests : IDisposable
{
    private readonly AdRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Initialisation_completes_after_its_time_with_every_adapter_in_order()
    {
        _rig.Settings.InitializationSeconds = 0.5f;
        _rig.Settings.Adapters["InPlace.ThirdAdapter"] = new AdapterStatus(AdapterState.Ready, "Third one.", 45);
        InitializationStatus? status = null;
        _rig.Network.Initialize(s => status = s);

        // At the rig's default 1/60 s per frame, 0.5 s is 30 frames. After 29 the callback must
        // still be pending, and the single step that follows has to complete it.
        _rig.Step(29);
        Assert.Null(status);
        Assert.False(_rig.Network.IsInitialized);
        _rig.Step();

        Assert.NotNull(status);
        Assert.True(_rig.Network.IsInitialized);
        Assert.Equal(["InPlace.HouseAds", "InPlace.PartnerNetwork", "InPlace.ThirdAdapter"], status.AdapterStatusMap.Keys);
        var house = status.AdapterStatusMap["InPlace.HouseAds"];
        Assert.Equal(AdapterState.Ready, house.InitializationState);
        Assert.Equal(120, house.LatencyMillis);
        Assert.False(string.IsNullOrEmpty(house.Description));
        Assert.Equal(AdapterState.NotReady, status.AdapterStatusMap["InPlace.PartnerNetwork"].InitializationState);
    }

    [Fact]
    public void Every_caller_gets_the_one_completion_and_a_late_caller_gets_it_on_the_next_frame()
    {
        var statuses = new List<InitializationStatus>();
        _rig.Network.Initialize(statuses.Add);
        _rig.StepSeconds(0.25f);
        _rig.Network.Initialize(statuses.Add);
        _rig.StepSeconds(0.25f);
        Assert.Equal(2, statuses.Count);

        _rig.Network.Initialize(statuses.Add);
        // A caller arriving after completion is not answered inside its own call; the count stays
        // at 2 until a frame runs.
        Assert.Equal(2, statuses.Count);
        _rig.Step();

        Assert.Equal(3, statuses.Count);
        // Same compares references, so the late caller must receive the very object the first
        // callers got, not an equal copy.
        Assert.All(statuses, s => Assert.Same(statuses[0], s));
    }
}
