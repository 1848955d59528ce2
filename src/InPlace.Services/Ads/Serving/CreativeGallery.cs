using InPlace.Services.Ads.Banner;

namespace InPlace.Services.Ads.Serving;

/// <summary>
/// The house ads' pictures, each painted once per network and on a worker
/// thread, from the moment an ad that shows it is served: by the time the
/// ad's answer arrives on the main thread, its picture is waiting. Painting a
/// full-screen picture pixel by pixel takes longer than a frame; handing it
/// over takes no time. Only the main thread asks.
/// </summary>
internal sealed class CreativeGallery
{
    private readonly Dictionary<(AdCreative? Creative, string Picture, int Width, int Height), Task<PixelCanvas>> _pictures = [];

    public PendingPicture FullScreen(AdCreative creative, bool portrait) =>
        Prepare((creative, portrait ? "portrait" : "landscape", 0, 0), () => CreativeArtist.FullScreen(creative, portrait));

    public PendingPicture Banner(AdCreative creative, AdSize size) =>
        Prepare((creative, "banner", size.Width, size.Height), () => CreativeArtist.Banner(creative, size));

    public PendingPicture Icon(AdCreative creative) => Prepare((creative, "icon", 0, 0), () => CreativeArtist.Icon(creative));

    public PendingPicture Image(AdCreative creative) => Prepare((creative, "image", 0, 0), () => CreativeArtist.Image(creative));

    public PendingPicture AdOptionsLogo() => Prepare((null, "ad options", 0, 0), CreativeArtist.AdOptionsLogo);

    private PendingPicture Prepare((AdCreative?, string, int, int) key, Func<PixelCanvas> paint)
    {
        if (!_pictures.TryGetValue(key, out var painting))
        {
            painting = Task.Run(paint);
            _pictures.Add(key, painting);
        }

        return new PendingPicture(painting);
    }
}
