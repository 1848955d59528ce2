using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.Native;

/// <summary>A native ad's pictures, asked for when it is served: its icon (when it has one), its large image and the "about this ad" logo.</summary>
internal sealed class NativePictures(CreativeGallery gallery, AdCreative creative)
{
    public PendingPicture? Icon { get; } = creative.HasIcon ? gallery.Icon(creative) : null;

    public PendingPicture Image { get; } = gallery.Image(creative);

    public PendingPicture AdOptionsLogo { get; } = gallery.AdOptionsLogo();
}
