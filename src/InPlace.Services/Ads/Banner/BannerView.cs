using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Banner;

/// <summary>
/// A banner slot at an edge of the screen. Loading a request fills it (or
/// refills it in place: the old ad stays until the new one arrives, and stays
/// if the new load fails). A newer load supersedes one still under way.
/// Once destroyed it raises nothing and loads nothing.
/// </summary>
public sealed class BannerView
{
    private readonly AdNetwork _network;
    private int _load;

    internal BannerView(AdNetwork network, string adUnitId, AdSize size, AdPosition position)
    {
        _network = network;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? FullScreenContentOpened;

    public event Action? FullScreenContentClosed;

    public string AdUnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    /// <summary>The ad showing in the slot, or null before the first successful load.</summary>
    public AdCreative? Creative { get; private set; }

    /// <summary>The picture of the ad showing, <see cref="Size"/> at twice its density.</summary>
    public Texture? Art { get; private set; }

    public ResponseInfo? ResponseInfo { get; private set; }

    public bool IsLoaded => Creative is not null;

    public bool IsDestroyed { get; private set; }

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed)
        {
            _network.Log.Warning($"A destroyed banner view for {AdUnitId} was asked to load; it cannot.");
            return;
        }

        var load = ++_load;
        if (!_network.Server.TryServe(AdFormat.Banner, AdUnitId, request, out var served, out var error))
        {
            _network.PostAfterLoad(() =>
            {
                if (IsCurrent(load))
                {
                    LoadFailed?.Invoke(error);
                }
            });
            return;
        }

        var art = _network.Gallery.Banner(served.Creative, Size);
        _network.PostAfterLoad(() =>
        {
            if (!IsCurrent(load))
            {
                return;
            }

            Creative = served.Creative;
            ResponseInfo = served.ResponseInfo;
            Art = art.Take($"banner {AdUnitId}");
            Loaded?.Invoke();

            // The new ad is on screen from here: that is its impression.
            Raise(() => ImpressionRecorded?.Invoke());
            var value = _network.ImpressionValue(AdFormat.Banner);
            Raise(() => Paid?.Invoke(value));
        });
    }

    /// <summary>The player taps the banner: its landing page opens and, offline, closes again at once.</summary>
    public void Click()
    {
        if (IsDestroyed || !IsLoaded)
        {
            return;
        }

        Raise(() => Clicked?.Invoke());
        Raise(() => FullScreenContentOpened?.Invoke());
        Raise(() => FullScreenContentClosed?.Invoke());
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        _network.Forget(this);
    }

    // A destroyed view, or a load that a newer one superseded, answers nothing.
    private bool IsCurrent(int load) => !IsDestroyed && load == _load;

    private void Raise(Action raise) => _network.PostNow(() =>
    {
        if (!IsDestroyed)
        {
            raise();
        }
    });
}
