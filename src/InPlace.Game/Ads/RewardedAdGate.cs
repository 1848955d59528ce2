using InPlace.Engine.Core;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Game.Ads;

/// <summary>
/// The way to everything a rewarded ad pays for: offline, the no-internet
/// popup shows and nothing is asked for; online, a rewarded ad is requested
/// and <c>onWatched</c> runs once the ad has been on screen. When the network
/// has no ad to show, a short message says so: the press is not left looking dead.
/// </summary>
public static class RewardedAdGate
{
    public static void Request(World world, Action onWatched)
    {
        ArgumentNullException.ThrowIfNull(onWatched);
        if (!Connectivity.IsInternetConnected(world))
        {
            SceneLoading.Instance!.ShowNoInternetPopUp();
            return;
        }

        AdsManager.Instance!.RequestRewardAds(success =>
        {
            if (success)
            {
                onWatched();
            }
            else
            {
                ShortNotice.Show(world, ShortNotice.NoVideo);
            }
        });
    }
}
