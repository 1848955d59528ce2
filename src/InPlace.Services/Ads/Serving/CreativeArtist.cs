using InPlace.Engine.Rendering;
using InPlace.Services.Ads.Banner;

namespace InPlace.Services.Ads.Serving;

/// <summary>
/// Draws a creative's pictures: simple shapes in its two colours, so every ad
/// looks like itself without any image file. Each call paints a new canvas and
/// may run on any thread; <see cref="CreativeGallery"/> paints each picture once,
/// off the frame, and makes the textures the ads hand over.
/// </summary>
internal static class CreativeArtist
{
    // The shape of the area the overlay gives a portrait ad's picture (1000 x 1600 canvas pixels), so circles stay round.
    public const int FullScreenShort = 500;
    public const int FullScreenLong = 800;
    public const int IconSize = 128;
    public const int ImageWidth = 400;
    public const int ImageHeight = 300;
    public const int AdOptionsSize = 32;

    /// <summary>A full-screen ad's icon, as a share of the picture's short side, and its emblem's radius as a share of the icon.</summary>
    public const float IconShare = 0.56f;
    public const float EmblemShare = 0.3f;

    // Banner art has twice the pixels of its size in density-independent units.
    private const int BannerDensity = 2;

    private static readonly Color Ink = Color.FromHex("#ffffff");

    public static PixelCanvas FullScreen(AdCreative creative, bool portrait)
    {
        var (w, h) = portrait ? (FullScreenShort, FullScreenLong) : (FullScreenLong, FullScreenShort);
        var canvas = new PixelCanvas(w, h);
        canvas.VerticalGradient(creative.Primary, Darker(creative.Primary));
        var shortSide = Math.Min(w, h);
        AppIcon(canvas, creative, w / 2f, h * 0.4f, shortSide * IconShare);

        // The call-to-action button near the bottom.
        canvas.FillRect(w / 4f, h - (h / 6f), w / 2f, h / 12f, creative.Accent, cornerRadius: h / 48f);
        return canvas;
    }

    public static PixelCanvas Banner(AdCreative creative, AdSize size)
    {
        var w = size.Width * BannerDensity;
        var h = size.Height * BannerDensity;
        var canvas = new PixelCanvas(w, h);
        canvas.VerticalGradient(creative.Primary, Darker(creative.Primary));

        // The app's icon, inset from the screen's edge, after the ad tag (which is widest in German and Russian): a rounded tile with its emblem.
        var icon = h * 0.7f;
        var left = h * 1.2f;
        canvas.FillRect(left, (h - icon) / 2f, icon, icon, creative.Accent, cornerRadius: icon * 0.22f);
        canvas.FillCircle(left + (icon / 2f), h / 2f, icon * 0.3f, creative.Primary);
        canvas.FillCircle(left + (icon * 0.4f), h * 0.42f, icon * 0.09f, creative.Accent);
        canvas.FillRect(w - (w / 4f), h / 4f, w / 5f, h / 2f, creative.Accent, cornerRadius: h / 12f);
        return canvas;
    }

    public static PixelCanvas Icon(AdCreative creative)
    {
        var canvas = new PixelCanvas(IconSize, IconSize);
        canvas.FillRect(0, 0, IconSize, IconSize, creative.Accent);
        canvas.FillCircle(IconSize / 2f, IconSize / 2f, IconSize * 0.35f, creative.Primary);
        return canvas;
    }

    public static PixelCanvas Image(AdCreative creative)
    {
        var canvas = new PixelCanvas(ImageWidth, ImageHeight);
        canvas.VerticalGradient(creative.Primary, Darker(creative.Primary));
        canvas.FillCircle(ImageWidth * 0.3f, ImageHeight * 0.5f, ImageHeight * 0.3f, creative.Accent);
        canvas.FillRect(ImageWidth / 2f, ImageHeight / 3f, ImageWidth / 3f, ImageHeight / 3f, creative.Accent, cornerRadius: ImageHeight / 24f);
        return canvas;
    }

    /// <summary>The small "about this ad" mark a native ad must show.</summary>
    public static PixelCanvas AdOptionsLogo()
    {
        var canvas = new PixelCanvas(AdOptionsSize, AdOptionsSize);
        canvas.FillCircle(AdOptionsSize / 2f, AdOptionsSize / 2f, AdOptionsSize * 0.45f, Color.FromHex("#2f80ed"));
        canvas.FillRect((AdOptionsSize / 2) - 2, AdOptionsSize / 4, 4, 4, Ink);
        canvas.FillRect((AdOptionsSize / 2) - 2, (AdOptionsSize / 4) + 6, 4, AdOptionsSize / 3, Ink);
        return canvas;
    }

    /// <summary>
    /// The app's icon drawn large, as its store page would show it: a rounded
    /// tile of its accent with its emblem, lifted by a shadow, a few sparkles
    /// beside it.
    /// </summary>
    private static void AppIcon(PixelCanvas canvas, AdCreative creative, float x, float y, float tile)
    {
        var (left, top, round) = (x - (tile / 2f), y - (tile / 2f), tile * 0.22f);
        canvas.FillRect(left + (tile * 0.03f), top + (tile * 0.06f), tile, tile, Darker(Darker(creative.Primary)), cornerRadius: round);
        canvas.FillRect(left, top, tile, tile, creative.Accent, cornerRadius: round);
        canvas.FillCircle(x, y, tile * EmblemShare, creative.Primary);
        canvas.FillCircle(x - (tile * 0.1f), y - (tile * 0.1f), tile * 0.08f, creative.Accent);
        canvas.FillCircle(x + (tile * 0.66f), y - (tile * 0.42f), tile * 0.05f, creative.Accent);
        canvas.FillCircle(x - (tile * 0.68f), y + (tile * 0.3f), tile * 0.035f, creative.Accent);
        canvas.FillCircle(x + (tile * 0.6f), y + (tile * 0.5f), tile * 0.025f, creative.Accent);
    }

    private static Color Darker(Color c) => Color.Lerp(c, Color.Black, 0.35f);
}
