/*
 * Builds one canvas strip along the bottom of the screen and reuses it for whichever banner is
 * current. AdOverlay calls Show on every tick, passing null when no loaded bottom banner is left.
 * Show then hides the strip or, when the art differs, swaps in the new picture and words.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Services.Ads.Banner;

namespace InPlace.Services.Ads.Presentation;

/// <summary>The banner at the bottom of the screen: the latest loaded bottom banner, across the full width, tagged as an ad.</summary>
internal sealed class BannerStrip
{
    private readonly SceneObject _root;
    private readonly RawImage _art;
    private readonly SceneObject _artObject;
    private SceneObject? _texts;
    /// <summary>
    /// Read by the click listener at press time, so one listener serves each banner in turn.
    /// </summary>
    private BannerView? _shown;

    public BannerStrip(World world)
    {
        _root = world.CreateUiObject("Banner strip");
        _root.AddComponent<Canvas>().SortingOrder = OverlayStyle.BannerOrder;
        world.DontDestroyOnLoad(_root);

        var strip = world.CreateUiObject("Banner", _root.Transform);
        var height = Engine.Rendering.Screen.Width * AdSize.Banner.Height / AdSize.Banner.Width;
        ((RectTransform)strip.Transform).Place(new Vector2(0.5f, 0f), new Vector2(Engine.Rendering.Screen.Width, height), pivot: new Vector2(0.5f, 0f));
        strip.AddComponent<Image>().Color = OverlayStyle.BannerBack;

        var art = world.CreateUiObject("Banner art", strip.Transform);
        ((RectTransform)art.Transform).Stretch();
        _art = art.AddComponent<RawImage>();
        _artObject = art;
        art.AddComponent<Button>().AddListener(() => _shown?.Click());

        // Every ad says it is one.
        var tag = world.CreateUiObject("Ad tag", strip.Transform);
        ((RectTransform)tag.Transform).Place(new Vector2(0f, 0.5f), new Vector2(72, 44), new Vector2(20, 0), new Vector2(0f, 0.5f));
        // Takes no raycasts, so the tag does not block presses meant for the art beneath it.
        var chip = tag.AddComponent<Image>();
        (chip.Color, chip.RaycastTarget) = (OverlayStyle.Chip, false);
        var words = world.CreateUiObject("Ad tag text", tag.Transform);
        ((RectTransform)words.Transform).Stretch();
        var label = words.AddComponent<Label>();
        (label.FontSize, label.MinFontSize, label.Bold, label.Color) = (OverlayStyle.SmallestText + 2f, OverlayStyle.SmallestText, true, OverlayStyle.Text);
        label.Show("ad.tag");
        tag.AddComponent<WidensForText>().label = label;
        _root.SetActive(false);
    }

    public void Show(BannerView? banner)
    {
        _shown = banner;
        _root.SetActive(banner is not null);
        // Runs every frame, so words are laid again only when the texture changes; a hidden strip
        // keeps both for its return.
        if (banner is not null && _art.Texture != banner.Art)
        {
            _art.Texture = banner.Art;
            if (_texts is not null)
            {
                // The old words are children of the reused art object and would otherwise stay
                // under the new ones.
                _artObject.World.Destroy(_texts);
            }

            // At this scale the headline is 64 * 0.55 = 35.2, while the call to action's 26.4 is
            // raised to SmallestText, 28.
            _texts = AdTexts.Lay(_artObject.World, _artObject, banner.Creative!, headlineAt: new Vector2(0.45f, 0.5f), bodyAt: null, callAt: new Vector2(0.85f, 0.5f), scale: 0.55f);
        }
    }
}
