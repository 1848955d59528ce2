using InPlace.Engine.Core;
using InPlace.Game.Ads;
using InPlace.Game.Shell;

namespace InPlace.Game.UI;

/// <summary>The hint button of a level: the player watches a rewarded ad and the hint panel opens.</summary>
public sealed class HintPopup : Behaviour
{
    public SceneObject? HintPanel;

    /// <summary>
    /// Offline, the no-internet popup shows and no ad is asked for; with no ad
    /// ready nothing happens. An ad that was on screen opens the panel, watched
    /// to the end or not.
    /// </summary>
    public void ShowHintPanel() => RewardedAdGate.Request(World, () => HintPanel!.SetActive(true));

    public bool IsInternetConnected() => Connectivity.IsInternetConnected(World);

    public void ExitClick() => HintPanel!.SetActive(false);
}
