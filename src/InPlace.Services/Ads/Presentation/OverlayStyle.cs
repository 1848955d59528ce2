using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Presentation;

/// <summary>The look of the ad overlays; ads sit above everything the game draws.</summary>
internal static class OverlayStyle
{
    public const int FullScreenOrder = 10_000;
    public const int BannerOrder = 9_000;

    public static readonly Color Backdrop = new(0.05f, 0.05f, 0.08f);
    public static readonly Color Chip = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Text = Color.White;

    /// <summary>No ad's words are drawn smaller: 14 pixels of the smallest window.</summary>
    public const float SmallestText = 28f;

    /// <summary>What words need against their ground to read well.</summary>
    public const float ReadableContrast = 4.5f;
    public static readonly Color BannerBack = new(0.12f, 0.12f, 0.14f);
}
