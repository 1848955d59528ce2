/*
 * Pins down when and where the ad network's callbacks run: in the frame loop, never inside the
 * call that asked for them, ordered by due time and then by request. Most tests queue loads on
 * AdRig's network with a chosen LoadSeconds, step whole frames and look at what arrived. The last
 * one drives a CallbackQueue directly, posting from several threads and delivering on one.
 */
using InPlace.Engine.Logging;
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class CallbackDeliveryTests : IDisposable
{
    private readonly AdRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(1.0f, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(2.5f, 150)]
    public void A_load_answers_in_the_frame_its_load_time_is_over_and_not_before(float loadSeconds, int frames)
    {
        // A second is 60 frames, so 0.5 s is 30. The test stops one frame short, where -1 still
        // means unanswered, and then takes the last frame.
        _rig.Settings.LoadSeconds = loadSeconds;
        var answeredAt = -1.0;
        _rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, new AdRequest(), (_, _) => answeredAt = _rig.Time);

        _rig.Step(frames - 1);
        Assert.Equal(-1.0, answeredAt);
        _rig.Step();
        Assert.Equal(loadSeconds, answeredAt, 3);
    }

    [Fact]
    public void Nothing_is_called_back_inside_a_game_call_even_with_no_load_time()
    {
        _rig.Settings.LoadSeconds = 0f;
        var calls = 0;
        _rig.Network.LoadRewardedAd(AdRig.RewardedUnit, new AdRequest(), (_, _) => calls++);
        _rig.Network.Initialize(_ => calls++);
        Assert.Equal(0, calls);

        // The load with no waiting time answers in the first frame, while initialization has a
        // time of its own and is still pending.
        _rig.Step();
        Assert.Equal(1, calls);

        _rig.StepSeconds(_rig.Settings.InitializationSeconds);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Answers_arrive_in_order_of_due_time_then_of_request()
    {
        _rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, new AdRequest(), (_, _) => _rig.Events.Add("first, 1 s"));
        // A load keeps the load time that was set when it was requested, so changing it here
        // leaves the first request at 1 s. Due times are therefore 1, 0.5 and 1 s, and the tie
        // between first and third falls back to request order.
        _rig.Settings.LoadSeconds = 0.5f;
        _rig.Network.LoadRewardedAd(AdRig.RewardedUnit, new AdRequest(), (_, _) => _rig.Events.Add("second, 0.5 s"));
        _rig.Settings.LoadSeconds = 1f;
        _rig.Network.LoadAppOpenAd(AdRig.AppOpenUnit, ScreenOrientation.Portrait, new AdRequest(), (_, _) => _rig.Events.Add("third, 1 s"));

        _rig.StepSeconds(1f);

        Assert.Equal(["second, 0.5 s", "first, 1 s", "third, 1 s"], _rig.Events);
    }

    [Fact]
    public void What_a_callback_sets_off_waits_for_a_later_frame()
    {
        _rig.Settings.LoadSeconds = 0f;
        long loadedFrame = -1;
        long openedFrame = -1;
        _rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, new AdRequest(), (ad, _) =>
        {
            loadedFrame = _rig.Host.World.Time.FrameCount;
            ad!.FullScreenContentOpened += () => openedFrame = _rig.Host.World.Time.FrameCount;
            // Showing from inside the load callback queues the opened event while frame 1 is being
            // delivered. Even with nothing to wait for, it must not join that frame, so it arrives
            // in frame 2.
            ad.Show();
        });

        _rig.Step(3);

        Assert.Equal(1, loadedFrame);
        Assert.Equal(2, openedFrame);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_are_still_delivered()
    {
        // Requested first and due at the same time as the rewarded load, so the exception comes
        // before the other delivery and would stop it if it were not caught.
        _rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, new AdRequest(), (_, _) => throw new InvalidOperationException("boom"));
        _rig.Network.LoadRewardedAd(AdRig.RewardedUnit, new AdRequest(), (_, _) => _rig.Events.Add("delivered"));

        _rig.StepSeconds(1f);

        Assert.Equal(["delivered"], _rig.Events);
        var error = Assert.Single(_rig.Host.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("boom", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Callbacks_posted_from_other_threads_all_arrive_once_and_only_in_the_frame_loop()
    {
        var queue = new InPlace.Services.Ads.Serving.CallbackQueue();
        // A plain list without a lock, which relies on the queue running the actions only on the
        // thread that calls DeliverDue.
        var delivered = new List<(int Value, int Thread)>();
        const int Threads = 8;
        const int Each = 500;

        Parallel.For(0, Threads, t =>
        {
            for (var i = 0; i < Each; i++)
            {
                // Gives each post its own number from 0 to 3999, for instance 1003 for t = 2 and i
                // = 3. The sorted values then equal the full range only if none was lost or
                // delivered twice.
                var value = (t * Each) + i;
                queue.Post(0, () => delivered.Add((value, Environment.CurrentManagedThreadId)));
            }
        });
        Assert.Empty(delivered);
        queue.DeliverDue(0, new Log());

        Assert.Equal(Enumerable.Range(0, Threads * Each), delivered.Select(d => d.Value).Order());
        Assert.All(delivered, d => Assert.Equal(Environment.CurrentManagedThreadId, d.Thread));
    }
}
