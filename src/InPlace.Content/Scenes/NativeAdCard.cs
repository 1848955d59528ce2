using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Ads;

namespace InPlace.Content.Scenes;

/// <summary>
/// A menu's native ad: a white strip with the ad's icon (or its picture), an
/// "Ad" mark, its headline, body and advertiser, its call to action and the
/// "about this ad" logo. It shows nothing until its loader has an ad.
/// </summary>
internal static class NativeAdCard
{
    public static readonly Vector2 Size = new(1000, 150);

    public static NativeAdsItem Build(SceneObject parent, string key, Vector2 offset)
    {
        var holder = UiKit.Group(parent, "Native Ad", UiKit.Center, Size, offset);
        var item = holder.AddComponent<NativeAdsItem>();
        item.ids = key;

        var card = UiKit.Image(holder, "Content", UiKit.Center, Size, Vector2.Zero, InterfaceArt.Rounded((int)Size.X, (int)Size.Y, Palette.White.WithAlpha(0.95f), 28));
        item.content = card.SceneObject;

        // The whole card takes presses, its button and icon included: a tap anywhere on it is a tap on the ad.
        UiKit.Clickable(card, item.ClickAd);
        item.img = Picture(card.SceneObject, "Icon", new Vector2(0, 0.5f), new Vector2(120), new Vector2(80, 0));

        var mark = UiKit.Image(card.SceneObject, "Ad Mark", new Vector2(0, 1), new Vector2(72, 40), new Vector2(186, -30), InterfaceArt.Rounded(72, 40, Palette.Sunflower, 10));
        mark.RaycastTarget = false;
        var markText = UiKit.Label(mark.SceneObject, "Text", "ad.tag", 30, Palette.Ink, UiKit.Center, new Vector2(68, 36), bold: true);
        UiKit.Rect(markText.SceneObject).Stretch();
        // A longer word than "Ad" widens the mark to the left, over the icon's corner, and leaves the headline be.
        UiKit.Rect(mark.SceneObject).Place(new Vector2(0, 1), new Vector2(72, 40), new Vector2(222, -30), new Vector2(1f, 0.5f));
        mark.SceneObject.AddComponent<WidensForText>().label = markText;

        item.headline = Text(card.SceneObject, "Headline", 40, new Vector2(490, 48), new Vector2(495, -30), bold: true);
        item.description = Text(card.SceneObject, "Body", 28, new Vector2(600, 38), new Vector2(450, -76), bold: false);
        item.adText = Text(card.SceneObject, "Advertiser", 28, new Vector2(600, 36), new Vector2(450, -116), bold: false, Palette.Charcoal);

        var call = UiKit.Image(card.SceneObject, "Call To Action", new Vector2(1, 0.5f), new Vector2(190, 84), new Vector2(-125, -8), InterfaceArt.Button(190, 84, UiKit.UnderWhiteText(Palette.Azure)));
        call.RaycastTarget = false;
        item.ctaText = UiKit.Label(call.SceneObject, "Text", string.Empty, 32, Palette.White, UiKit.Center, new Vector2(180, 70), new Vector2(0, 4), bold: true);
        item.adOptionsIcon = Picture(card.SceneObject, "Ad Options", UiKit.TopRight, new Vector2(32), new Vector2(-24, -22));
        return item;
    }

    private static RawImage Picture(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var picture = UiKit.Group(parent, name, anchor, size, offset).AddComponent<RawImage>();
        picture.RaycastTarget = false;
        return picture;
    }

    private static Label Text(SceneObject parent, string name, float size, Vector2 box, Vector2 offset, bool bold, Color? color = null) =>
        UiKit.Label(parent, name, string.Empty, size, color ?? Palette.Ink, UiKit.TopLeft, box, offset, bold: bold, align: TextAlign.Left);
}
