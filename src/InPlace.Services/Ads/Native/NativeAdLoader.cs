namespace InPlace.Services.Ads.Native;

/// <summary>
/// Loads native ads for one ad unit. Every request is answered on its own,
/// after the network's load time, by <see cref="NativeAdLoaded"/> or
/// <see cref="LoadFailed"/>; <see cref="Clicked"/> reports a tap on any ad it delivered.
/// </summary>
public sealed class NativeAdLoader
{
    private readonly AdNetwork _network;

    internal NativeAdLoader(AdNetwork network, string adUnitId)
    {
        _network = network;
        AdUnitId = adUnitId;
    }

    public event Action<NativeAd>? NativeAdLoaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public string AdUnitId { get; }

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_network.Server.TryServe(AdFormat.Native, AdUnitId, request, out var served, out var error))
        {
            var pictures = new NativePictures(_network.Gallery, served.Creative);
            _network.PostAfterLoad(() => NativeAdLoaded?.Invoke(new NativeAd(_network, AdUnitId, served, pictures, () => Clicked?.Invoke())));
        }
        else
        {
            _network.PostAfterLoad(() => LoadFailed?.Invoke(error));
        }
    }
}
