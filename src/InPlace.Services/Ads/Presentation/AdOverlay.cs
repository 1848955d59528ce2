using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Services.Ads.Banner;
using InPlace.Services.Ads.FullScreen;

namespace InPlace.Services.Ads.Presentation;

/// <summary>
/// Draws the ad network's ads over the game with the engine's UI: full-screen
/// ads on the topmost canvas, which takes every press, and the loaded bottom
/// banner as a strip across the bottom. The same overlay serves the window and
/// headless runs, where the autoplayer presses its close button like a player.
/// Tick it every frame after the network.
/// </summary>
public sealed class AdOverlay : IFullScreenPresenter, IFrameSystem
{
    /// <summary>Canvas orders from this one up lie over the banner; full-screen ads lie over them all.</summary>
    public const int AboveBanner = OverlayStyle.BannerOrder + 1;

    private readonly World _world;
    private FullScreenAdView? _view;
    private BannerStrip? _banner;
    private AdNetwork? _network;

    public AdOverlay(World world)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
    }

    /// <summary>The full-screen ad on screen, if any.</summary>
    public PresentedAd? Current { get; private set; }

    /// <summary>The close button of the ad on screen while it can be pressed.</summary>
    public Engine.UI.Button? CloseButton => _view is { IsClosed: false } view && view.CloseButton.SceneObject.ActiveInHierarchy ? view.CloseButton : null;

    /// <summary>Connects the overlay to the network whose banners it draws.</summary>
    public void Attach(AdNetwork network) => _network = network ?? throw new ArgumentNullException(nameof(network));

    public void Present(PresentedAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        _view?.Remove(_world);
        Current = ad;
        _view = new FullScreenAdView(_world, ad);
    }

    public void Tick(World world)
    {
        if (_view is not null)
        {
            if (_view.IsClosed)
            {
                _view.Remove(_world);
                _view = null;
                Current = null;
            }
            else
            {
                _view.Refresh();
            }
        }

        if (_network is not null)
        {
            _banner ??= new BannerStrip(_world);
            _banner.Show(LatestBottomBanner(_network));
        }
    }

    private static BannerView? LatestBottomBanner(AdNetwork network)
    {
        for (var i = network.Banners.Count - 1; i >= 0; i--)
        {
            var b = network.Banners[i];
            if (b is { IsLoaded: true, IsDestroyed: false, Position: AdPosition.Bottom })
            {
                return b;
            }
        }

        return null;
    }
}
