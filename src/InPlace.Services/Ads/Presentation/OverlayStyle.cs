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
    public static readonly Color BannerBack = new(0.12f, 0.12f, 0.14f);
}
