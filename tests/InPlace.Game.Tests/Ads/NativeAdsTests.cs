/*
 * Checks how native ad loaders, the views that show their ads and the manager joining them behave
 * when ads arrive late, are missing or are replaced. xUnit makes a new instance for each test, so
 * every test gets its own host and ad network, with the game's statics reset before and after.
 * Loader and View build objects by hand, and a view finds its loader by the shared id "menu". Ads
 * arrive only as the host is stepped, so tests step for a little over a second after a load. Much
 * of the outcome is read from the log.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.UI;
using InPlace.Game.Ads;
using InPlace.Game.Tests.Shell;
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Ads.Native;

namespace InPlace.Game.Tests.Ads;

/// <summary>Native ad loaders and views in a scene of their own, over the offline ad network.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class NativeAdsTests : IDisposable
{
    private const string Unit = "0000000000000000/2000000001";

    private readonly HeadlessHost _host = new();
    private readonly AdNetwork _network;

    public NativeAdsTests()
    {
        // Comes before anything is built, so no manager instance left by an earlier test is found
        // by this one.
        GameStatics.Reset();
        var presenter = new HeadlessAdPresenter();
        _network = new AdNetwork(_host.World, presenter);
        // The network is added both as a system of the host, so that stepping drives it, and as a
        // service, so that components in the world can look it up.
        _host.Host.AddSystem(_network);
        _host.World.Services.Add(_network);
    }

    private World World => _host.World;

    private NativeAdHandler Loader()
    {
        var holder = World.CreateObject("Native Ads");
        // The holder stays inactive until the loader's fields and the manager's list are filled,
        // so the components wake with their settings in place. Activating it earlier would wake
        // them with nothing set.
        holder.SetActive(false);
        var manager = holder.AddComponent<NativeAdsManager>();
        var loader = World.CreateObject("Loader", holder.Transform).AddComponent<NativeAdHandler>();
        (loader.adsID, loader.android_adUnitId) = ("menu", Unit);
        manager.totalLoaders = [loader];
        holder.SetActive(true);
        return loader;
    }

    /// <summary>
    /// Pass enabled as false to change a field, such as ids, before the view wakes; the caller then
    /// activates the object itself.
    /// </summary>
    private NativeAdsItem View(string name = "View", bool enabled = true)
    {
        var canvas = Ui.Canvas(World, name + " Canvas");
        var holder = Ui.Rect(World, name, canvas, new Vector2(1000, 150));
        holder.SetActive(false);
        var item = holder.AddComponent<NativeAdsItem>();
        var content = Ui.Rect(World, "Content", holder, new Vector2(1000, 150));
        (item.ids, item.content) = ("menu", content);
        item.img = Ui.Rect(World, "Icon", content, new Vector2(120, 120)).AddComponent<RawImage>();
        item.adOptionsIcon = Ui.Rect(World, "Ad Options", content, new Vector2(32, 32)).AddComponent<RawImage>();
        item.headline = Ui.Rect(World, "Headline", content, new Vector2(500, 50)).AddComponent<Label>();
        // A placeholder, so a test can tell whether an ad's headline has replaced it.
        item.headline.Text = "(headline)";
        holder.SetActive(enabled);
        return item;
    }

    /// <summary>Ads straight from the network, to set up by hand: one with an icon and one without.</summary>
    private (NativeAd WithIcon, NativeAd WithoutIcon) TwoKinds()
    {
        var ads = new List<NativeAd>();
        var loader = _network.CreateNativeAdLoader(Unit);
        loader.NativeAdLoaded += ads.Add;
        // Whether an ad carries an icon varies from one to the next, so many are requested. First
        // throws if either kind is absent, which fails the test at once rather than later on a
        // null.
        for (var i = 0; i < 40; i++)
        {
            loader.LoadAd(new AdRequest());
        }

        _host.StepSeconds(1.1f);
        return (ads.First(a => a.IconTexture is not null), ads.First(a => a.IconTexture is null));
    }

    /// <summary>
    /// Width and height, then the fitted pair. The scale is 200 over the longer side, and a picture
    /// already within 200 is not enlarged: 120 x 80 stays as it is. For 201 x 200 the height
    /// becomes 200 * 200 / 201 = 199.005, so 199. For 100000 x 1 it would be 0.002 and is raised to
    /// 1.
    /// </summary>
    public static TheoryData<int, int, int, int> Fits => new()
    {
        { 400, 300, 200, 150 },
        { 150, 300, 100, 200 },
        { 200, 200, 200, 200 },
        { 120, 80, 120, 80 },
        { 201, 200, 200, 199 },
        { 1000, 50, 200, 10 },
        { 50, 1000, 10, 200 },
        { 100_000, 1, 200, 1 },
        { 1, 100_000, 1, 200 },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_picture_is_fitted_within_200_by_200_keeping_its_shape_and_never_below_a_pixel(int width, int height, int fittedWidth, int fittedHeight)
    {
        Assert.Equal((fittedWidth, fittedHeight), NativeAdsItem.FittedSize(width, height));
    }

    [Fact]
    public void A_view_opened_before_its_loader_has_an_ad_waits_hidden_and_shows_the_ad_when_it_comes()
    {
        var loader = Loader();
        var view = View();
        _host.Step();

        // The view has found its loader and registered with it, but its content stays hidden until
        // an ad is there to fill it.
        Assert.False(view.content!.ActiveSelf);
        Assert.Same(loader, view.handle);
        var said = _host.Log.Entries.Select(e => e.Message).ToList();
        Assert.Equal(["Native RegisterAd 0", "Native RegisterAd 1", "Native RegisterAd 2", "Native RegisterAd 3"], said.Where(m => m.StartsWith("Native RegisterAd", StringComparison.Ordinal)));
        Assert.Contains("AdLoad Register: 1 menu", said);

        // Nothing touches the view from here on: the loader's success alone must make it fill in
        // and show its content.
        loader.LoadAd(null);
        _host.StepSeconds(1.1f);

        Assert.True(view.content.ActiveSelf);
        Assert.NotEqual("(headline)", view.headline!.Text);
        Assert.NotNull(view.img!.Texture);
        Assert.True(_host.Log.Contains("NativeLoaded: menu"));

        // Shown again later, the view is set up already and binds nothing twice.
        view.SceneObject.SetActive(false);
        view.SceneObject.SetActive(true);
        Assert.Equal(1, _host.Log.Count("Native RegisterAd 3"));
    }

    [Fact]
    public void A_second_load_while_loading_only_says_so_and_a_view_without_a_loader_stays_hidden_and_unbound()
    {
        var loader = Loader();
        loader.LoadAd(null);
        loader.LoadAd(null);
        _host.StepSeconds(1.1f);
        // Both calls are logged, but only one load succeeds, so the second call started no request
        // of its own.
        Assert.Equal(2, _host.Log.Count("LoadAd " + Unit));
        Assert.Equal(1, _host.Log.Count("AdLoad Success: menu"));

        // Created inactive so that the unknown id is in place when the view wakes and looks for
        // its loader.
        var stray = View("Stray", enabled: false);
        stray.ids = "nowhere";
        stray.SceneObject.SetActive(true);
        Assert.Null(stray.handle);
        Assert.False(stray.content!.ActiveSelf);
    }

    [Fact]
    public void A_view_releases_only_the_fitted_copies_it_made_never_the_ads_own_pictures()
    {
        // These ads bypass the loaders and are handed to the views directly, which lets the test
        // choose which kind each view shows.
        var (withIcon, withoutIcon) = TwoKinds();
        var first = View("First");
        var second = View("Second");

        // Without an icon, the large picture is fitted into the icon's place as a copy of the view's own.
        first.SetUpAds(withoutIcon);
        var fitted = first.img!.Texture!;
        var image = withoutIcon.ImageTextures[0];
        Assert.NotSame(image, fitted);
        // The ad's 400 x 300 picture is halved to fit 200 x 200, and the picture itself keeps its
        // size.
        Assert.Equal((200, 150), (fitted.Width, fitted.Height));
        Assert.Equal((400, 300), (image.Width, image.Height));

        // The icon is shown as the ad brought it, in both views of the loader.
        second.SetUpAds(withIcon);
        first.SetUpAds(withIcon);
        Assert.Same(withIcon.IconTexture, first.img.Texture);
        Assert.Same(withIcon.IconTexture, second.img!.Texture);
        // Replacing the copy releases it: the view made it, so nobody else would.
        Assert.True(fitted.IsReleased);

        // The next ad in one view leaves the icon the other view still shows alone.
        first.SetUpAds(withoutIcon);
        Assert.False(withIcon.IconTexture!.IsReleased);
        Assert.False(image.IsReleased);
        Assert.False(withIcon.AdOptionsLogoTexture.IsReleased);
        Assert.Same(withIcon.AdOptionsLogoTexture, second.adOptionsIcon!.Texture);
    }

    [Fact]
    public void Without_a_native_ads_manager_the_lookup_warns_and_the_ad_manager_loads_its_own_ads()
    {
        World.CreateObject("Ads").AddComponent<AdsManager>();
        // The failed lookup must end in a warning and not stop the manager, which goes on to load
        // its interstitial and rewarded ads.
        _host.StepSeconds(1f);

        Assert.True(_host.Log.Contains("[SingletonComponent] Returning null instance for component of type NativeAdsManager."));
        Assert.True(_host.Log.Contains("Loading the interstitial ad."));
        Assert.True(_host.Log.Contains("Loading the rewarded ad."));
    }

    [Fact]
    public void A_second_manager_is_not_registered_and_a_destroyed_one_lets_the_next_be_found()
    {
        var first = Loader().SceneObject.Parent!.GetComponent<NativeAdsManager>()!;
        // Wakes while the first manager holds the instance, so it is refused with a log line, and
        // an explicit SetInstance is refused too.
        var second = World.CreateObject("Second").AddComponent<NativeAdsManager>();

        Assert.Same(first, NativeAdsManager.Instance);
        Assert.True(_host.Log.Contains("[SingletonComponent] Instance already set for type " + typeof(NativeAdsManager).FullName));
        Assert.False(second.SetInstance());

        World.Destroy(first.SceneObject);
        // The step lets the destruction finish. The second manager is then returned without
        // another call to SetInstance.
        _host.Step();
        Assert.Same(second, NativeAdsManager.Instance);
    }

    public void Dispose()
    {
        // The host goes first, so the reset also clears whatever its teardown leaves in the
        // statics.
        _host.Dispose();
        GameStatics.Reset();
    }
}
