using System.Numerics;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;

namespace InPlace.Engine.Input.Focus;

/// <summary>
/// What the keys show over everything else: a ring around what has the focus,
/// a mark where the pointer is while it is the keys' to move, and the key
/// help on a strip just above the banner.
/// </summary>
internal sealed class FocusOverlay
{
    /// <summary>The ring's colour: a warm yellow that stands out on the game's pastels.</summary>
    public static readonly Color RingColor = Color.FromHex("#ffc233");

    /// <summary>A dark edge around the ring, so it shows on light and dark alike.</summary>
    public static readonly Color EdgeColor = new(0.11f, 0.1f, 0.18f, 0.9f);

    private static readonly Color StripColor = new(0.11f, 0.1f, 0.18f, 0.78f);

    /// <summary>The help strip sits on top of the banner's height (50 of 320 across 1080 pixels).</summary>
    private const float StripBottom = 172f;
    private const float StripHeight = 52f;
    // 14 pixels in the smallest window, the least that reads.
    private const float HelpSize = 28f;

    /// <summary>Room left clear at each end of a help line.</summary>
    private const float HelpMargin = 16f;

    /// <summary>What parts one key's help from the next.</summary>
    public const string KeySeparator = " • ";

    private const float RingGap = 8f;
    private const float RingWidth = 8f;
    private const float EdgeWidth = 4f;

    public void Ring(DrawList list, Bounds2D area)
    {
        var inner = new Bounds2D(area.Min - new Vector2(RingGap), area.Max + new Vector2(RingGap));
        var ring = Grow(inner, RingWidth);
        Frame(list, Grow(ring, EdgeWidth), EdgeWidth, EdgeColor);
        Frame(list, ring, RingWidth, RingColor);
        Frame(list, inner, EdgeWidth, EdgeColor with { A = 0.6f });
    }

    /// <summary>A small cross with a dark edge: where a press of the keys goes.</summary>
    public void PointerMark(DrawList list, Vector2 at)
    {
        const float Arm = 22f;
        const float Half = 3.5f;
        Solid(list, new Bounds2D(at - new Vector2(Arm + 3f, Half + 3f), at + new Vector2(Arm + 3f, Half + 3f)), EdgeColor);
        Solid(list, new Bounds2D(at - new Vector2(Half + 3f, Arm + 3f), at + new Vector2(Half + 3f, Arm + 3f)), EdgeColor);
        Solid(list, new Bounds2D(at - new Vector2(Arm, Half), at + new Vector2(Arm, Half)), RingColor);
        Solid(list, new Bounds2D(at - new Vector2(Half, Arm), at + new Vector2(Half, Arm)), RingColor);
    }

    /// <summary>
    /// The help on its strip; a line too long for the screen's width breaks
    /// between its keys (at the dots that part them), and the strip grows to
    /// hold the lines.
    /// </summary>
    public void Help(DrawList list, string text, ITextMeasure? measure)
    {
        var lines = measure is null ? text : BetweenKeys(text, Screen.Width - (2f * HelpMargin), measure);
        var height = MathF.Max(StripHeight, TextFit.Height(TextFit.LineCount(lines), HelpSize) + (StripHeight - HelpSize));
        var strip = new Bounds2D(new Vector2(0f, StripBottom), new Vector2(Screen.Width, StripBottom + height));
        Solid(list, strip, StripColor);
        text = lines;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Text,
            BottomLeft = strip.Min,
            BottomRight = new Vector2(strip.Max.X, strip.Min.Y),
            TopLeft = new Vector2(strip.Min.X, strip.Max.Y),
            TopRight = strip.Max,
            Color = Color.White,
            Text = text,
            FontSize = HelpSize,
            Align = TextAlign.Center,
        });
    }

    private static string BetweenKeys(string text, float width, ITextMeasure measure)
    {
        if (measure.Width(text, HelpSize, bold: false) <= width)
        {
            return text;
        }

        var lines = new List<string>();
        var line = string.Empty;
        foreach (var key in text.Split(KeySeparator))
        {
            var longer = line.Length == 0 ? key : line + KeySeparator + key;
            if (line.Length == 0 || measure.Width(longer, HelpSize, bold: false) <= width)
            {
                line = longer;
            }
            else
            {
                lines.Add(line);
                line = key;
            }
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    private static Bounds2D Grow(Bounds2D b, float by) => new(b.Min - new Vector2(by), b.Max + new Vector2(by));

    /// <summary>The band of <paramref name="width"/> just inside <paramref name="outer"/>.</summary>
    private static void Frame(DrawList list, Bounds2D outer, float width, Color color)
    {
        var (min, max) = (outer.Min, outer.Max);
        Solid(list, new Bounds2D(min, new Vector2(max.X, min.Y + width)), color);
        Solid(list, new Bounds2D(new Vector2(min.X, max.Y - width), max), color);
        Solid(list, new Bounds2D(new Vector2(min.X, min.Y + width), new Vector2(min.X + width, max.Y - width)), color);
        Solid(list, new Bounds2D(new Vector2(max.X - width, min.Y + width), new Vector2(max.X, max.Y - width)), color);
    }

    private static void Solid(DrawList list, Bounds2D b, Color color) => list.Add(DrawItem.Quad(
        null,
        b.Min,
        new Vector2(b.Max.X, b.Min.Y),
        new Vector2(b.Min.X, b.Max.Y),
        b.Max,
        Vector2.Zero,
        Vector2.One,
        color));
}
