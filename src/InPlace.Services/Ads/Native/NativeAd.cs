using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.Native;

/// <summary>
/// An ad the game lays out itself: texts, an icon (not every ad has one),
/// large images and the "about this ad" logo. Its textures belong to the game
/// once handed over. The ad counts an impression, and is paid for, the first
/// time the game registers a view for it.
/// </summary>
public sealed class NativeAd
{
    private readonly AdNetwork _network;
    private readonly Action _clicked;
    private bool _impressionRecorded;

    internal NativeAd(AdNetwork network, string adUnitId, ServedAd served, NativePictures pictures, Action clicked)
    {
        _network = network;
        _clicked = clicked;
        var c = served.Creative;
        Headline = c.Headline;
        Body = c.Body;
        CallToAction = c.CallToAction;
        Advertiser = c.Advertiser;
        ResponseInfo = served.ResponseInfo;
        IconTexture = pictures.Icon?.Take($"native icon {adUnitId}");
        ImageTextures = [pictures.Image.Take($"native image {adUnitId}")];
        AdOptionsLogoTexture = pictures.AdOptionsLogo.Take($"native ad options {adUnitId}");
    }

    public event Action<AdValue>? Paid;

    public string Headline { get; }

    public string Body { get; }

    public string CallToAction { get; }

    public string Advertiser { get; }

    public Texture? IconTexture { get; }

    public IReadOnlyList<Texture> ImageTextures { get; }

    public Texture AdOptionsLogoTexture { get; }

    public ResponseInfo ResponseInfo { get; }

    /// <summary>The object the game shows the icon (or image) in, once registered.</summary>
    public SceneObject? IconView { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Tells the ad which object shows its icon. False, with nothing changed,
    /// when the ad is destroyed or the object is gone.
    /// </summary>
    public bool RegisterIconView(SceneObject view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (IsDestroyed || view.IsDestroyed)
        {
            return false;
        }

        IconView = view;
        (view.GetComponent<NativeAdClickArea>() ?? view.AddComponent<NativeAdClickArea>()).Ad = this;
        if (!_impressionRecorded)
        {
            _impressionRecorded = true;
            var value = _network.ImpressionValue(AdFormat.Native);
            Raise(() => Paid?.Invoke(value));
        }

        return true;
    }

    /// <summary>The player taps the ad; the loader that delivered it reports the click.</summary>
    public void Click()
    {
        if (!IsDestroyed)
        {
            Raise(_clicked);
        }
    }

    public void Destroy() => IsDestroyed = true;

    private void Raise(Action raise) => _network.PostNow(() =>
    {
        if (!IsDestroyed)
        {
            raise();
        }
    });
}
