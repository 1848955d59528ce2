using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Services.Ads.Presentation;

/// <summary>An ad's words laid over its picture: the pictures carry shapes only.</summary>
internal static class AdTexts
{
    /// <summary>Lays the headline, the body (where given) and the call to action over <paramref name="art"/>; returns their holder.</summary>
    public static SceneObject Lay(World world, SceneObject art, AdCreative creative, Vector2 headlineAt, Vector2? bodyAt, Vector2 callAt, float scale)
    {
        var holder = world.CreateUiObject("Ad texts", art.Transform);
        ((RectTransform)holder.Transform).Stretch();
        Text(world, holder, "Headline", creative.Headline, headlineAt, 64 * scale, bold: true, Color.White);
        if (bodyAt is { } at)
        {
            Text(world, holder, "Body", creative.Body, at, 40 * scale, bold: false, Color.White);
            Text(world, holder, "Advertiser", creative.Advertiser, at - new Vector2(0f, 0.07f), 30 * scale, bold: false, Color.White);
        }

        // The button is painted in the accent colour; its words take the ad's main colour, deepened where it would not read on the accent.
        Text(world, holder, "Call to action", creative.CallToAction, callAt, 48 * scale, bold: true, creative.Primary.DeepenedAgainst(creative.Accent, OverlayStyle.ReadableContrast));
        return holder;
    }

    private static void Text(World world, SceneObject parent, string name, string text, Vector2 anchor, float size, bool bold, Color color)
    {
        var o = world.CreateUiObject(name, parent.Transform);
        ((RectTransform)o.Transform).Place(anchor, new Vector2(900, size * 1.6f));
        var label = o.AddComponent<Label>();
        label.ShowOrText(text);
        label.FontSize = MathF.Max(size, OverlayStyle.SmallestText);
        label.Bold = bold;
        label.Color = color;
    }
}
