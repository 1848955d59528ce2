/*
 * Exercises native ads from loading through view registration, payment and clicks to destruction.
 * The constructor makes one loader and collects its ads, errors and clicks, and the tests then
 * step the rig, because loads, payments and clicks are answered in later frames and not inside the
 * call. Clicks are heard on the loader, while payment is heard on the individual ad. LoadOne
 * serves the tests that need one ad, and IsPicture tells real pixel data from a blank texture.
 */
using System.Numerics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Native;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class NativeAdTests : IDisposable
{
    private readonly AdRig _rig = new();
    private readonly NativeAdLoader _loader;
    private readonly List<NativeAd> _ads = [];
    private readonly List<AdError> _errors = [];

    public NativeAdTests()
    {
        _loader = _rig.Network.CreateNativeAdLoader(AdRig.NativeUnit);
        _loader.NativeAdLoaded += _ads.Add;
        _loader.LoadFailed += _errors.Add;
        // Clicks go to the rig's shared event list, so a test comparing the whole list also proves
        // that nothing was reported twice.
        _loader.Clicked += () => _rig.Events.Add("clicked");
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_native_ad_carries_its_texts_and_pictures_of_real_pixels()
    {
        var ad = LoadOne();

        Assert.All([ad.Headline, ad.Body, ad.CallToAction, ad.Advertiser], text => Assert.False(string.IsNullOrWhiteSpace(text)));
        var image = Assert.Single(ad.ImageTextures);
        Assert.Equal((400, 300), (image.Width, image.Height));
        Assert.Equal((32, 32), (ad.AdOptionsLogoTexture.Width, ad.AdOptionsLogoTexture.Height));
        Assert.True(IsPicture(image));
        Assert.True(IsPicture(ad.AdOptionsLogoTexture));
        Assert.NotEmpty(ad.ResponseInfo.Description);
    }

    [Fact]
    public void Ads_of_one_house_ad_show_its_one_picture_and_releasing_one_ads_leaves_the_others_theirs()
    {
        // Thirty loads make a repeated headline likely enough to rely on: the First call below
        // throws if no other ad shares the headline of the first one.
        for (var i = 0; i < 30; i++)
        {
            _loader.LoadAd(new AdRequest());
        }

        _rig.StepSeconds(1f);
        var first = _ads[0];
        var twin = _ads.Skip(1).First(a => a.Headline == first.Headline);
        // ToArray copies the pixels before the release, so the later comparison is against data
        // that the release cannot touch.
        var picture = twin.ImageTextures[0].Pixels.ToArray();
        Assert.Equal(picture, first.ImageTextures[0].Pixels.ToArray());

        first.ImageTextures[0].Release();

        Assert.False(first.ImageTextures[0].HasPixels);
        Assert.Equal(picture, twin.ImageTextures[0].Pixels.ToArray());
    }

    [Fact]
    public void Icons_are_pictures_where_there_is_one_and_some_ads_have_none()
    {
        for (var i = 0; i < 30; i++)
        {
            _loader.LoadAd(new AdRequest());
        }

        _rig.StepSeconds(1f);

        Assert.Equal(30, _ads.Count);
        var icons = _ads.Where(a => a.IconTexture is not null).Select(a => a.IconTexture!).ToList();
        // Both ends matter: at least 1 of the 30 ads must have an icon and at least 1 must have
        // none, so 0 and 30 both fail.
        Assert.InRange(icons.Count, 1, 29);
        Assert.All(icons, icon => Assert.Equal((128, 128), (icon.Width, icon.Height)));
        Assert.All(icons, icon => Assert.True(IsPicture(icon)));
        Assert.True(_ads.Select(a => a.Headline).Distinct().Count() > 1);

        // Every ad owns its textures: the game resizes and destroys them one ad at a time.
        Assert.Equal(_ads.Count, _ads.Select(a => a.ImageTextures[0]).Distinct().Count());
    }

    [Fact]
    public void It_is_paid_for_once_the_first_time_a_view_is_registered()
    {
        var ad = LoadOne();
        var paid = new List<AdValue>();
        ad.Paid += paid.Add;
        // A frame passes with the ad loaded but not registered, which shows that loading alone
        // pays nothing.
        _rig.Step();
        Assert.Empty(paid);

        var view = _rig.Host.World.CreateObject("icon");
        Assert.True(ad.RegisterIconView(view));
        // Registering again is accepted and returns true, yet must not lead to a second payment.
        // Assert.Single below would fail on two.
        Assert.True(ad.RegisterIconView(view));
        // The payment is still pending here. It is raised by the next frame, not from within
        // RegisterIconView.
        Assert.Empty(paid);
        _rig.Step();

        // The value is in micros, millionths of the currency unit, so 3,000 is 0.003 USD.
        Assert.Equal(new AdValue(3_000, "USD", AdValuePrecision.Estimated), Assert.Single(paid));
        Assert.Same(view, ad.IconView);
    }

    [Fact]
    public void A_tap_on_the_registered_view_clicks_the_ad_registered_there_last()
    {
        _loader.LoadAd(new AdRequest());
        _loader.LoadAd(new AdRequest());
        _rig.StepSeconds(1f);
        var (first, second) = (_ads[0], _ads[1]);
        var world = _rig.Host.World;
        var canvas = world.CreateUiObject("Canvas");
        canvas.AddComponent<Canvas>();
        var view = world.CreateUiObject("Icon", canvas.Transform);
        ((RectTransform)view.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(200, 200));
        view.AddComponent<RawImage>();
        // Both ads register the same view, and the later registration takes it over. Destroying
        // the earlier ad afterwards must not detach the view from the later one.
        Assert.True(first.RegisterIconView(view));
        Assert.True(second.RegisterIconView(view));
        first.Destroy();

        _rig.Host.TapScreen(new Vector2(540, 960));
        _rig.Step();

        // The loader's event does not say which ad was clicked. Since a destroyed ad reports no
        // clicks, the one entry has to come from the second ad.
        Assert.Equal(["clicked"], _rig.Events);
    }

    [Fact]
    public void A_destroyed_ad_refuses_registration_and_clicks_and_pays_nothing()
    {
        var ad = LoadOne();
        var paid = 0;
        ad.Paid += _ => paid++;
        var view = _rig.Host.World.CreateObject("icon");
        ad.RegisterIconView(view);
        // Destroyed before any frame has run, so the payment that the registration set off is
        // still pending and must be dropped with the ad.
        ad.Destroy();
        ad.Click();
        _rig.Step();

        Assert.Equal(0, paid);
        Assert.False(ad.RegisterIconView(view));
        Assert.Empty(_rig.Events);
    }

    [Fact]
    public void A_click_on_an_ad_is_reported_by_its_loader_on_the_next_frame()
    {
        var ad = LoadOne();

        ad.Click();
        Assert.Empty(_rig.Events);
        _rig.Step();

        Assert.Equal(["clicked"], _rig.Events);
    }

    [Fact]
    public void An_unfilled_request_fails_with_its_error_and_each_request_is_answered_on_its_own()
    {
        // The fill rate is changed between the two requests with no frame in between, so the
        // outcome has to be settled when LoadAd is called. If it were read on completion, both
        // requests would see 1 and no error would arrive.
        _rig.Settings.FillRate = 0;
        _loader.LoadAd(new AdRequest());
        _rig.Settings.FillRate = 1;
        _loader.LoadAd(new AdRequest());

        _rig.StepSeconds(1f);

        Assert.Equal(AdErrorCode.NoFill, Assert.Single(_errors).Code);
        Assert.Single(_ads);
    }

    private NativeAd LoadOne()
    {
        _loader.LoadAd(new AdRequest());
        // Steps just the configured load time, so an ad that takes longer fails here.
        // Assert.Single also demands that it is the only ad so far, so call this once per test and
        // before any other load.
        _rig.StepSeconds(_rig.Settings.LoadSeconds);
        return Assert.Single(_ads);
    }

    // A picture, not a blank: RGBA of the right length, opaque somewhere, in more than one colour.
    private static bool IsPicture(Texture texture)
    {
        var pixels = texture.Pixels;
        // Four bytes per pixel: a 400 by 300 image needs 480,000. A wrong length fails the test
        // here instead of returning false, and a right one keeps the reads up to i + 3 within
        // range.
        Assert.Equal(texture.Width * texture.Height * 4, pixels.Length);
        var colours = new HashSet<int>();
        var opaque = false;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Packs red, green and blue into one number so the set can count distinct colours:
            // (255, 128, 0) becomes 0xFF8000. Alpha is left out, so pixels that differ only in
            // transparency count as one colour.
            colours.Add((pixels[i] << 16) | (pixels[i + 1] << 8) | pixels[i + 2]);
            opaque |= pixels[i + 3] == 255;
        }

        return opaque && colours.Count > 1;
    }
}
