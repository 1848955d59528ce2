using InPlace.Engine.Rendering;
using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>
/// A loaded ad that takes the whole screen when shown. It can be shown once.
/// Its events arrive through the network's queue in the frame loop; once the
/// ad is destroyed, none of them arrive any more.
/// </summary>
public abstract class FullScreenAd
{
    private readonly AdNetwork _network;
    private bool _shown;

    private readonly PendingPicture _picture;
    private readonly string _pictureName;
    private Texture? _art;

    private protected FullScreenAd(AdNetwork network, string adUnitId, ServedAd served, PendingPicture picture, string pictureName)
    {
        _network = network;
        AdUnitId = adUnitId;
        Creative = served.Creative;
        ResponseInfo = served.ResponseInfo;
        (_picture, _pictureName) = (picture, pictureName);
    }

    public event Action? FullScreenContentOpened;

    public event Action? FullScreenContentClosed;

    public event Action<AdError>? FullScreenContentFailed;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public abstract AdFormat Format { get; }

    public string AdUnitId { get; }

    public ResponseInfo ResponseInfo { get; }

    public AdCreative Creative { get; }

    /// <summary>
    /// The picture the presenter shows full screen; null while it is still
    /// being painted (a game running faster than the clock can load an ad
    /// sooner than its picture is ready), when the ad shows its plain card.
    /// </summary>
    public Texture? Art => _art ??= _picture.TryTake(_pictureName);

    public bool IsDestroyed { get; private set; }

    /// <summary>Seconds on screen before the player can close the ad with its close button.</summary>
    internal abstract float CloseButtonSeconds { get; }

    /// <summary>Whether the player may close the ad before its close button is there.</summary>
    internal virtual bool AllowsEarlyClose => false;

    public bool CanShowAd() => !_shown && !IsDestroyed;

    /// <summary>Lets the ad go: no event of it is delivered after this, including ones already queued.</summary>
    public void Destroy() => IsDestroyed = true;

    /// <summary>Called while on screen and on close: the format's chance to note that the ad was watched through.</summary>
    internal virtual void CheckWatched(PresentedAd presented)
    {
    }

    /// <summary>True the first time only: an ad is shown once, whatever became of that show.</summary>
    internal bool MarkShown()
    {
        var first = !_shown;
        _shown = true;
        return first;
    }

    internal void RaiseOpened() => Raise(() => FullScreenContentOpened?.Invoke());

    internal void RaiseClosed() => Raise(() => FullScreenContentClosed?.Invoke());

    internal void RaiseFailed(AdError error) => Raise(() => FullScreenContentFailed?.Invoke(error));

    internal void RaiseImpression() => Raise(() => ImpressionRecorded?.Invoke());

    internal void RaiseClicked() => Raise(() => Clicked?.Invoke());

    internal void RaisePaid(AdValue value) => Raise(() => Paid?.Invoke(value));

    private protected void ShowCore() => _network.Stage.Show(this);

    private protected void Raise(Action raise) => _network.PostNow(() =>
    {
        if (!IsDestroyed)
        {
            raise();
        }
    });
}
