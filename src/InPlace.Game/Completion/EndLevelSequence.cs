using System.Collections;
using InPlace.Engine.Timing;
using InPlace.Game.Ads;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion;

/// <summary>
/// The timed endings of a solved level. They run as a routine of the object
/// that starts them, so pressing Next (which switches the old level off)
/// cuts short whatever is left, the interstitial included.
/// </summary>
public static class EndLevelSequence
{
    /// <summary>Seconds between the solving move and the panel.</summary>
    public const float PanelDelay = 1.3f;

    /// <summary>Seconds between the panel and the interstitial.</summary>
    public const float AdvertDelay = 1.0f;

    /// <summary>Wait, open the panel and record, wait again, show the interstitial unless a rewarded ad is on screen. Without a panel it ends at once.</summary>
    public static IEnumerator WithAdvert(IEndPanel? panel)
    {
        yield return Wait.Seconds(PanelDelay);
        yield return PanelThenAdvert(panel);
    }

    /// <summary>The end of every ending with an interstitial: open the panel and record, wait, show the interstitial unless a rewarded ad is on screen. Without a panel it ends at once.</summary>
    public static IEnumerator PanelThenAdvert(IEndPanel? panel)
    {
        if (panel is null)
        {
            yield break;
        }

        panel.ShowEndLevel();
        panel.OnLevelComplete();
        yield return Wait.Seconds(AdvertDelay);

        // A player who is watching a rewarded ad (a skip, a hint) has just seen one; no second one on top of it.
        if (!AdsManager.Instance!.IsShowingRewardedAd)
        {
            AdsManager.Instance.ShowInterstitialAd();
        }
    }

    /// <summary>Wait, then open the panel and record.</summary>
    public static IEnumerator WithoutAdvert(IEndPanel? panel)
    {
        yield return Wait.Seconds(PanelDelay);
        if (panel is not null)
        {
            panel.ShowEndLevel();
            panel.OnLevelComplete();
        }
    }
}
