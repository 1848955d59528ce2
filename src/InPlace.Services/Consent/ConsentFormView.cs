/*
 * Builds the consent form's screen objects and ties its two buttons to the form's answer.
 * ConsentService.TryPresent constructs the view, and the constructor lays out the whole tree at
 * once under one root, through the static helpers. A press calls ConsentForm.Answer, which records
 * the choice and then closes the form; that leads through ConsentService.Withdraw back to Remove.
 * The view keeps no answer of its own, only the root it must destroy.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

using InPlace.Services.Ads.Presentation;

namespace InPlace.Services.Consent;

/// <summary>
/// A consent form on screen: a dimmed screen that takes every press, a card
/// that says what is asked, and the two choices. It sits above everything,
/// the ads included, and outlives scene loads until it is answered.
/// </summary>
internal sealed class ConsentFormView
{
    /// <summary>Above the ads' overlay.</summary>
    public const int Order = 20_000;

    private static readonly Color Scrim = new(0.05f, 0.06f, 0.1f, 0.72f);
    private static readonly Color Card = new(1f, 1f, 1f);
    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color Agree = new(0.18f, 0.45f, 0.85f);
    private static readonly Color Refuse = new(0.86f, 0.88f, 0.92f);

    private readonly SceneObject _root;

    public ConsentFormView(World world, ConsentForm form)
    {
        _root = world.CreateUiObject("Consent Form");
        _root.AddComponent<Canvas>().SortingOrder = Order;
        world.DontDestroyOnLoad(_root);
        var shade = world.CreateUiObject("Shade", _root.Transform);
        ((RectTransform)shade.Transform).Stretch();
        shade.AddComponent<Image>().Color = Scrim;

        var card = Box(world, _root, "Card", new Vector2(0.5f, 0.5f), new Vector2(940, 1000), Vector2.Zero, Card);
        Text(world, card, "Title", "consent.title", new Vector2(0, 360), new Vector2(860, 110), 66, bold: true);
        Text(world, card, "Text", "consent.text", new Vector2(0, 170), new Vector2(860, 230), 40, bold: false);
        Text(world, card, "Question", "consent.question", new Vector2(0, 10), new Vector2(860, 80), 42, bold: true);
        Text(world, card, "Later", "consent.later", new Vector2(0, -80), new Vector2(860, 70), 32, bold: false);

        // Choices sit 160 apart and are 130 high, which leaves a gap of 30 between them. Neither
        // calls form.Dismiss, so backing out without an answer has to be triggered from outside
        // this view.
        Choice(world, card, "Consent", "consent.yes", new Vector2(0, -220), Agree, Color.White, () => form.Answer(true));
        Choice(world, card, "Do not consent", "consent.no", new Vector2(0, -380), Refuse, Ink, () => form.Answer(false));
    }

    /// <summary>
    /// The root is kept across scene loads, so a load does not clear the form away; the service
    /// calls this when the form closes.
    /// </summary>
    public void Remove(World world) => world.Destroy(_root);

    private static SceneObject Box(World world, SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Color color)
    {
        var o = world.CreateUiObject(name, parent.Transform);
        ((RectTransform)o.Transform).Place(anchor, size, offset);
        o.AddComponent<Image>().Color = color;
        return o;
    }

    private static void Text(World world, SceneObject parent, string name, string key, Vector2 offset, Vector2 size, float fontSize, bool bold, Color? color = null)
    {
        var o = world.CreateUiObject(name, parent.Transform);
        ((RectTransform)o.Transform).Place(new Vector2(0.5f, 0.5f), size, offset);
        // The smallest size is the shrunken font size, raised to OverlayStyle.SmallestText if
        // below it, then capped at the font size itself so that the minimum never exceeds it.
        var label = o.AddComponent<Label>();
        (label.FontSize, label.MinFontSize, label.Bold, label.Color) = (fontSize, MathF.Min(fontSize, MathF.Max(OverlayStyle.SmallestText, fontSize * Label.DefaultShrink)), bold, color ?? Ink);
        label.Show(key);
    }

    private static void Choice(World world, SceneObject card, string name, string captionKey, Vector2 offset, Color face, Color ink, Action choose)
    {
        var button = Box(world, card, name, new Vector2(0.5f, 0.5f), new Vector2(680, 130), offset, face);
        button.AddComponent<Button>().AddListener(choose);
        // The caption is 40 narrower and 20 lower than the button, a margin of 20 at the sides and
        // 10 above and below.
        Text(world, button, "Caption", captionKey, Vector2.Zero, new Vector2(640, 110), 48, bold: true, ink);
    }
}
