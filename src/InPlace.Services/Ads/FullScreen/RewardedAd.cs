using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>
/// A full-screen ad that grants a reward when watched to the end of its
/// countdown. The player may close it earlier; it still closes, without reward.
/// </summary>
public sealed class RewardedAd : FullScreenAd
{
    public const float CountdownSeconds = 5f;

    private Action<Reward>? _onUserEarnedReward;
    private bool _rewarded;

    internal RewardedAd(AdNetwork network, string adUnitId, ServedAd served, PendingPicture picture, string pictureName, Reward reward)
        : base(network, adUnitId, served, picture, pictureName)
    {
        Reward = reward;
    }

    public override AdFormat Format => AdFormat.Rewarded;

    /// <summary>What watching this ad to the end grants.</summary>
    public Reward Reward { get; }

    internal override float CloseButtonSeconds => CountdownSeconds;

    internal override bool AllowsEarlyClose => true;

    public void Show(Action<Reward> onUserEarnedReward)
    {
        ArgumentNullException.ThrowIfNull(onUserEarnedReward);

        // A second show fails on its own; it must not take over the first show's reward.
        if (CanShowAd())
        {
            _onUserEarnedReward = onUserEarnedReward;
        }

        ShowCore();
    }

    internal override void CheckWatched(PresentedAd presented)
    {
        if (_rewarded || !presented.CanClose || _onUserEarnedReward is not { } earned)
        {
            return;
        }

        _rewarded = true;
        var reward = Reward;
        Raise(() => earned(reward));
    }
}
