using System.Globalization;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Services.Ads.FullScreen;

namespace InPlace.Services.Ads.Presentation;

/// <summary>
/// One full-screen ad on screen: its picture over a dark backdrop, an "Ad"
/// tag, a countdown, and the close button once the ad may be closed (a
/// rewarded ad can be closed early, giving up its reward).
/// </summary>
internal sealed class FullScreenAdView
{
    private readonly PresentedAd _ad;
    private readonly SceneObject _root;
    private readonly SceneObject _close;
    private readonly Label _countdown;
    private readonly RawImage _art;
    private readonly SceneObject _plainButton;

    public FullScreenAdView(World world, PresentedAd ad)
    {
        _ad = ad;
        _root = world.CreateUiObject("Ad overlay");
        _root.AddComponent<Canvas>().SortingOrder = OverlayStyle.FullScreenOrder;
        world.DontDestroyOnLoad(_root);

        var backdrop = world.CreateUiObject("Backdrop", _root.Transform);
        ((RectTransform)backdrop.Transform).Stretch();
        backdrop.AddComponent<Image>().Color = OverlayStyle.Backdrop;

        var art = world.CreateUiObject("Art", _root.Transform);
        ((RectTransform)art.Transform).Stretch(ArtInset.X, ArtInset.Y, ArtInset.Z, ArtInset.W);
        // Until its picture is painted the ad shows as a plain card of its colour, deep enough for its
        // white words, with its button's ground under the call to action where the picture paints it.
        _art = art.AddComponent<RawImage>();
        _art.Color = ad.Creative.Primary.DeepenedAgainst(OverlayStyle.Text, OverlayStyle.ReadableContrast);
        var button = world.CreateUiObject("Call to action ground", art.Transform);
        ((RectTransform)button.Transform).Place(new Vector2(0.5f, 0.125f), new Vector2(ArtSize.X / 2f, ArtSize.Y / 12f));
        var ground = button.AddComponent<Image>();
        (ground.Color, ground.RaycastTarget) = (ad.Creative.Accent, false);
        _plainButton = button;
        art.AddComponent<Button>().AddListener(ad.Click);
        AdTexts.Lay(world, art, ad.Creative, headlineAt: new Vector2(0.5f, 0.9f), bodyAt: new Vector2(0.5f, 0.3f), callAt: new Vector2(0.5f, 0.125f), scale: 1f);

        var tag = Chip(world, "Ad tag", new Vector2(0, 1), new Vector2(110, 64), new Vector2(40, -60), new Vector2(0, 1));
        var tagText = Text(world, tag, 38);
        tagText.Show("ad.tag");
        tag.AddComponent<WidensForText>().label = tagText;

        var counter = Chip(world, "Countdown", new Vector2(1, 1), new Vector2(300, 64), new Vector2(-180, -60), new Vector2(1, 1));
        _countdown = Text(world, counter, 34);

        _close = Chip(world, "Close", new Vector2(1, 1), new Vector2(120, 120), new Vector2(-40, -30), new Vector2(1, 1));
        Text(world, _close, 64).Text = "✕";
        var close = _close.AddComponent<Button>();
        close.IsCancel = true;
        close.AddListener(() => ad.Close());

        Refresh();
    }

    /// <summary>The picture's margins from the screen's edges (left, bottom, right, top), and so its size.</summary>
    private static readonly Vector4 ArtInset = new(40, 120, 40, 200);
    private static readonly Vector2 ArtSize = new(Engine.Rendering.Screen.Width - ArtInset.X - ArtInset.Z, Engine.Rendering.Screen.Height - ArtInset.Y - ArtInset.W);

    public bool IsClosed => _ad.IsClosed;

    /// <summary>The close button, for a player (or the autoplayer) to press.</summary>
    public Button CloseButton => _close.GetComponent<Button>()!;

    public void Refresh()
    {
        if (_art.Texture is null && _ad.Art is { } picture)
        {
            (_art.Texture, _art.Color) = (picture, Engine.Rendering.Color.White);
            _plainButton.SetActive(false);
        }

        var waiting = _ad.SecondsUntilCloseButton;
        _close.SetActive(_ad.CanClose || _ad.AllowsEarlyClose);
        var counting = _ad.Format == AdFormat.Rewarded || waiting > 0f;
        if (counting)
        {
            _countdown.Show(_ad.Format == AdFormat.Rewarded ? waiting > 0f ? "ad.reward_in" : "ad.reward_earned" : "ad.close_in", Seconds(waiting));
        }

        _countdown.Transform.Parent!.SceneObject.SetActive(counting);
    }

    public void Remove(World world) => world.Destroy(_root);

    /// <summary>
    /// Rounds up, so 0.2 seconds left still reads 1 and never 0 while waiting.
    /// </summary>
    private static string Seconds(float seconds) => MathF.Ceiling(seconds).ToString(CultureInfo.InvariantCulture);

    private SceneObject Chip(World world, string name, Vector2 anchor, Vector2 size, Vector2 offset, Vector2 pivot)
    {
        var chip = world.CreateUiObject(name, _root.Transform);
        ((RectTransform)chip.Transform).Place(anchor, size, offset, pivot);
        chip.AddComponent<Image>().Color = OverlayStyle.Chip;
        return chip;
    }

    private static Label Text(World world, SceneObject parent, float size)
    {
        var o = world.CreateUiObject(parent.Name + " text", parent.Transform);
        ((RectTransform)o.Transform).Stretch();
        var label = o.AddComponent<Label>();
        label.FontSize = size;
        label.MinFontSize = OverlayStyle.SmallestText;
        label.Color = OverlayStyle.Text;
        label.Bold = true;
        return label;
    }
}
