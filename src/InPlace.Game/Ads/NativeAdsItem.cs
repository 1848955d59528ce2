using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Services.Ads.Native;

namespace InPlace.Game.Ads;

/// <summary>
/// A native ad as the player sees it in a menu: the game's own card filled
/// with an ad's headline, body, call to action, advertiser and pictures, and
/// hidden until there is an ad to fill it with.
/// </summary>
public sealed class NativeAdsItem : Behaviour
{
    /// <summary>The box every picture is fitted into, in pixels.</summary>
    internal const int FitSide = 200;

    public string? ids;
    public RawImage? img;
    public RawImage? image_large;
    public RawImage? adOptionsIcon;
    public Label? headline;
    public Label? description;
    public Label? ctaText;
    public Label? adText;
    public SceneObject? content;
    public bool useImage;
    public NativeAdHandler? handle;
    private bool isset;

    /// <summary>The fitted copies this view made; only these are its to release, never an ad's own textures.</summary>
    private readonly HashSet<Texture> ownTextures = [];

    protected override void OnEnable()
    {
        content?.SetActive(false);
        RegisterAd();
    }

    protected override void OnDestroy()
    {
        if (handle is not null)
        {
            handle.OnNativeLoaded -= NativeLoaded;
            handle = null;
        }

        foreach (var texture in ownTextures)
        {
            texture.Release();
        }

        ownTextures.Clear();
    }

    /// <summary>
    /// A press anywhere on the card, its call to action included, is a press on
    /// the ad: it is handed to the picture registered with the ad, where the
    /// network listens for clicks.
    /// </summary>
    public void ClickAd()
    {
        var registered = useImage ? image_large : img;
        registered?.GetComponent<Button>()?.Click();
    }

    /// <summary>Binds the view to its loader and sets up the loader's ad, if it has one yet.</summary>
    public void RegisterAd()
    {
        Log.Info("Native RegisterAd 0");
        if (isset)
        {
            return;
        }

        Log.Info("Native RegisterAd 1");
        if (handle is not null || NativeAdsManager.InstanceIn(World) is not { } manager)
        {
            return;
        }

        Log.Info("Native RegisterAd 2");
        if (manager.GetHandle(ids ?? string.Empty) is not { } loader)
        {
            return;
        }

        handle = loader;
        handle.OnNativeLoaded += NativeLoaded;
        Log.Info("Native RegisterAd 3");
        if (handle.RegisterObject(this))
        {
            isset = true;
            Log.Info("Native RegisterAd 4");
        }
    }

    public void NativeLoaded(NativeAd ad)
    {
        Log.Info("NativeLoaded: " + ids);
        content?.SetActive(true);
        if (handle is not null && handle.RegisterObject(this))
        {
            isset = true;
        }
    }

    /// <summary>Fills the view from <paramref name="ad"/>; a text the ad leaves empty keeps the label's old one.</summary>
    public void SetUpAds(NativeAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        Log.Info("Native SetUpAds 0 ");
        content?.SetActive(true);
        if (headline is not null)
        {
            Log.Info("Native SetUpAds 1");
            SetText(headline, ad.Headline);
        }

        if (description is not null)
        {
            Log.Info("Native SetUpAds 2");
            SetText(description, ad.Body);
        }

        if (ctaText is not null)
        {
            Log.Info("Native SetUpAds 3");
            SetText(ctaText, ad.CallToAction);
        }

        var image = ad.ImageTextures.Count > 0 ? ad.ImageTextures[0] : null;
        if (useImage && image_large is not null)
        {
            Log.Info("Native SetUpAds 4");
            if (image is not null)
            {
                Show(image_large, Fit(image));
            }
        }

        if (adOptionsIcon is not null)
        {
            Log.Info("Native SetUpAds 5");
            Show(adOptionsIcon, Fit(ad.AdOptionsLogoTexture));
        }

        if (img is not null)
        {
            if (ad.IconTexture is not { } icon)
            {
                Log.Info("Native SetUpAds 6");
                if (image is not null)
                {
                    Show(img, Fit(image));
                }
            }
            else
            {
                // The icon is shown as the ad brought it: it is the ad's, not a copy of the view's.
                Log.Info("Native SetUpAds 7");
                Show(img, icon);
            }
        }

        if (adText is not null)
        {
            Log.Info("Native SetUpAds 8");
            SetText(adText, ad.Advertiser);
        }
    }

    /// <summary>A scaled copy of <paramref name="texture"/>, drawn smoothly at the new size; the view owns it.</summary>
    public Texture Resize(Texture texture, int newWidth, int newHeight)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var drawing = new Drawing(newWidth, newHeight).Add(TexturedQuadShape.Stretched(texture, 0, 0, newWidth, newHeight));
        var copy = new Texture($"{texture.Name} {newWidth}x{newHeight}", newWidth, newHeight, drawing);
        ownTextures.Add(copy);
        return copy;
    }

    /// <summary>
    /// The size a picture is shown at: within <see cref="FitSide"/> on both
    /// sides, its shape kept, never below one pixel. A picture that already
    /// fits keeps its size.
    /// </summary>
    internal static (int Width, int Height) FittedSize(int width, int height)
    {
        if (width <= FitSide && height <= FitSide)
        {
            return (width, height);
        }

        // Whole-number arithmetic: the longer side lands on the box exactly, the other is rounded down.
        return width >= height
            ? (FitSide, (int)Math.Max(1L, (long)height * FitSide / width))
            : ((int)Math.Max(1L, (long)width * FitSide / height), FitSide);
    }

    private static void SetText(Label label, string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            label.ShowOrText(text);
        }
    }

    private Texture Fit(Texture texture)
    {
        var (width, height) = FittedSize(texture.Width, texture.Height);
        return width == texture.Width && height == texture.Height ? texture : Resize(texture, width, height);
    }

    /// <summary>Shows <paramref name="shown"/> in <paramref name="widget"/> and releases what it showed before, if the view made that.</summary>
    private void Show(RawImage widget, Texture shown)
    {
        var before = widget.Texture;
        widget.Texture = shown;
        if (before is not null && before != shown && ownTextures.Remove(before))
        {
            before.Release();
        }
    }
}
