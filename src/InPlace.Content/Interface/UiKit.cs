using System.Numerics;
using InPlace.Content.Art;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Audio;

namespace InPlace.Content.Interface;

/// <summary>Builds the screens' UI objects in a few lines each: canvases, images, labels and buttons.</summary>
public static class UiKit
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    public static SceneObject Canvas(World world, string name, int order)
    {
        var o = world.CreateUiObject(name);
        o.AddComponent<Canvas>().SortingOrder = order;
        return o;
    }

    /// <summary>An empty rectangle to group others under.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var o = parent.World.CreateUiObject(name, parent.Transform);
        Rect(o).Place(anchor, size, offset);
        return o;
    }

    /// <summary>A rectangle stretched over its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var o = parent.World.CreateUiObject(name, parent.Transform);
        Rect(o).Stretch();
        return o;
    }

    public static Image Image(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Sprite? sprite, Color? color = null)
    {
        var o = Group(parent, name, anchor, size, offset);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Engine.Rendering.Color.White;
        return image;
    }

    /// <summary>A colour laid over the whole parent; it also stops presses reaching what is behind it.</summary>
    public static Image Shade(SceneObject parent, string name, Color color)
    {
        var image = Fill(parent, name).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>The smallest text that reads in the smallest window: 14 window pixels at 540 x 960, where the canvas shows at half size.</summary>
    public const float SmallestText = 28f;

    /// <summary>A label showing the text of <paramref name="key"/> in the player's language (none for an empty key).</summary>
    public static Label Label(SceneObject parent, string name, string key, float size, Color color, Vector2 anchor, Vector2 box, Vector2 offset = default, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var label = PlainLabel(parent, name, string.Empty, size, color, anchor, box, offset, bold, align);
        if (key.Length > 0)
        {
            label.Show(key);
        }

        return label;
    }

    /// <summary>A label showing <paramref name="text"/> as it stands: a name, a number, a symbol, or words the code fills in.</summary>
    public static Label PlainLabel(SceneObject parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 box, Vector2 offset = default, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var o = Group(parent, name, anchor, box, offset);
        var label = o.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.MinFontSize = ShrinkFloor(size);
        label.Color = color;
        label.Bold = bold;
        label.Align = align;
        return label;
    }

    /// <summary>How small a text of <paramref name="size"/> may shrink to fit its place before it breaks into lines: a quarter smaller, never below the smallest that reads.</summary>
    public static float ShrinkFloor(float size) => MathF.Min(size, MathF.Max(SmallestText, size * Engine.UI.Label.DefaultShrink));

    /// <summary>A pill button with the text of <paramref name="captionKey"/>.</summary>
    public static Button TextButton(SceneObject parent, string name, string captionKey, Vector2 anchor, Vector2 size, Vector2 offset, Color color, Action onClick)
    {
        var image = Image(parent, name, anchor, size, offset, InterfaceArt.Button((int)size.X, (int)size.Y, UnderWhiteText(color)));
        Label(image.SceneObject, "Caption", captionKey, size.Y * 0.42f, Palette.White, Center, size - new Vector2(20, 12), new Vector2(0, 4), bold: true);
        return Clickable(image, onClick);
    }

    /// <summary>
    /// A face colour deep enough for white words on it: the pastel itself
    /// where it already is, else the same hue darkened, with room for the
    /// face's lighter top and its gloss.
    /// </summary>
    public static Color UnderWhiteText(Color face) => face.DeepenedAgainst(Palette.White, 4.6f);

    /// <summary>A round button with a symbol.</summary>
    public static Button IconButton(SceneObject parent, string name, Icon icon, Vector2 anchor, float size, Vector2 offset, Color color, Action onClick)
    {
        var image = Image(parent, name, anchor, new Vector2(size), offset, InterfaceArt.RoundButton((int)size, color, icon));
        return Clickable(image, onClick);
    }

    /// <summary>A dimmed screen with a white card in the middle and a heading at the card's top: popups and panels.</summary>
    /// <returns>The part that opens and closes, and the card to put the rest on.</returns>
    public static (SceneObject Root, SceneObject Card) Dialog(SceneObject parent, string name, Vector2 size, string headingKey)
    {
        var root = Fill(parent, name);
        Shade(root, "Shade", Palette.Scrim);
        var card = Image(root, "Card", Center, size, Vector2.Zero, InterfaceArt.Card((int)size.X, (int)size.Y, Palette.White));
        Label(card.SceneObject, "Title", headingKey, 72, Palette.Ink, Top, new Vector2(size.X - 60, 110), new Vector2(0, -110), bold: true);
        return (root, card.SceneObject);
    }

    /// <summary>A rounded track with a fill that grows from the left, empty at first.</summary>
    /// <returns>The fill; its parent is the bar.</returns>
    public static Image ProgressBar(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Color color)
    {
        var track = Image(parent, name, anchor, size, offset, InterfaceArt.Rounded((int)size.X, (int)size.Y, Palette.Darker(Palette.Paper, 0.14f), size.Y / 2f));
        var inner = size - new Vector2(14, 14);
        var fill = Image(track.SceneObject, "Fill", Center, inner, Vector2.Zero, InterfaceArt.Rounded((int)inner.X, (int)inner.Y, color, inner.Y / 2f));
        fill.Type = ImageType.FilledHorizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>A pill with a golden star and the number of stars earned beside it.</summary>
    /// <returns>The number's label.</returns>
    public static Label StarCounter(SceneObject parent, Vector2 anchor, Vector2 offset)
    {
        var pill = Image(parent, "Star Count", anchor, new Vector2(290, 120), offset, InterfaceArt.Rounded(290, 120, Palette.White.WithAlpha(0.92f), 60));
        pill.RaycastTarget = false;
        Image(pill.SceneObject, "Star", new Vector2(0f, 0.5f), new Vector2(100), new Vector2(70, 2), InterfaceArt.Star(100, golden: true)).RaycastTarget = false;
        return PlainLabel(pill.SceneObject, "Count", "0", 70, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(160, 100), new Vector2(200, 0), bold: true);
    }

    public static RectTransform Rect(SceneObject o) => (RectTransform)o.Transform;

    /// <summary>Makes an image a button that clicks audibly.</summary>
    public static Button Clickable(Image face, Action onClick)
    {
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.AddListener(onClick);
        face.SceneObject.AddComponent<KeyButtonPlay>();
        return button;
    }
}
