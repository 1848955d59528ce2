using System.Globalization;
using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Sampling;

/// <summary>
/// Whether the texts of a frame read well: large enough at the smallest window
/// and standing out from what lies behind their letters, by the contrast the
/// readability guidelines ask of body text and of large bold text.
/// </summary>
internal static class Readability
{
    public const float BodyContrast = 4.5f;
    public const float LargeBoldContrast = 3f;

    /// <summary>Bold text from this size (canvas pixels) on is large text.</summary>
    public const float LargeBoldSize = 24f;

    /// <summary>14 window pixels in the 540 x 960 window, which shows the 1920-pixel canvas at half size.</summary>
    public const float SmallestSize = 28f;

    /// <summary>Text under more cover than this lies behind something else.</summary>
    private const float Veiled = 0.3f;

    /// <summary>What keeps each text of the frame from reading well, one line a text; empty when every text reads.</summary>
    public static List<string> Problems(FrameSampler frame, Func<DrawItem, bool>? only = null)
    {
        var problems = new List<string>();
        for (var index = 0; index < frame.Items.Count; index++)
        {
            var item = frame.Items[index];
            if (item.Kind != DrawKind.Text || string.IsNullOrWhiteSpace(item.Text) || item.Color.A <= 0f || (only is not null && !only(item)))
            {
                continue;
            }

            if (item.FontSize < SmallestSize - 0.01f && !GlyphArea(item).All(p => frame.Cover(index + 1, p) >= Veiled))
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture, $"'{item.Text}' is {item.FontSize / 2f:0.#} window px, below {SmallestSize / 2f}"));
            }

            var wanted = item.Bold && item.FontSize >= LargeBoldSize ? LargeBoldContrast : BodyContrast;
            // What a dialog, its veil or a card lies over is not for reading now.
            var points = GlyphArea(item).Where(p => (!item.HasClip || Inside(item.Clip, p)) && frame.Cover(index + 1, p) < Veiled).ToList();
            if (points.Count == 0)
            {
                continue;
            }

            var i = index;
            var (worst, at) = points
                .Select(p => { var behind = frame.Behind(i, p); return (Contrast: Compose.Contrast(Compose.Over(item.Color, behind), behind), Point: p); })
                .MinBy(c => c.Contrast);
            if (worst < wanted)
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture, $"'{item.Text}' has a contrast of only {worst:0.0} to what lies behind it at screen ({at.X:0}, {at.Y:0}), below {wanted}"));
            }
        }

        ArtWords(frame, problems);
        return problems;
    }

    /// <summary>The words painted into pictures (signs, labels, numbers), held to the same rules where the frame shows them.</summary>
    private static void ArtWords(FrameSampler frame, List<string> problems)
    {
        for (var index = 0; index < frame.Items.Count; index++)
        {
            var item = frame.Items[index];
            if (item.Kind != DrawKind.Quad || item.Texture?.Drawing is not { } drawing || item.Color.A <= 0f)
            {
                continue;
            }

            foreach (var words in drawing.Shapes.OfType<TextShape>())
            {
                if (string.IsNullOrWhiteSpace(words.Text) || words.Color.A <= 0f)
                {
                    continue;
                }

                // From the drawing's pixels (y down) through its texture coordinates to the screen.
                var uvHeight = item.UvTopLeft.Y - item.UvBottomLeft.Y;
                var uvWidth = item.UvBottomRight.X - item.UvBottomLeft.X;
                if (MathF.Abs(uvHeight) < 1e-6f || MathF.Abs(uvWidth) < 1e-6f)
                {
                    continue;
                }

                var across = item.BottomRight - item.BottomLeft;
                var up = item.TopLeft - item.BottomLeft;
                var toScreen = (Vector2 d) =>
                {
                    var a = ((d.X / drawing.Width) - item.UvBottomLeft.X) / uvWidth;
                    var b = ((1f - (d.Y / drawing.Height)) - item.UvBottomLeft.Y) / uvHeight;
                    return (Inside: a is >= 0f and <= 1f && b is >= 0f and <= 1f, At: item.BottomLeft + (across * a) + (up * b));
                };
                var size = words.Size * up.Length() / MathF.Abs(uvHeight * drawing.Height);
                var shown = GlyphArea(words.Text, words.X, words.X, words.Y, words.Size, words.Align, yUp: false)
                    .Select(d => (Drawing: d, Screen: toScreen(d)))
                    .Where(p => p.Screen.Inside && (!item.HasClip || Inside(item.Clip, p.Screen.At)) && frame.Cover(index + 1, p.Screen.At) < Veiled)
                    .ToList();
                if (shown.Count == 0)
                {
                    continue;
                }

                var name = $"'{words.Text}' on {item.Texture.Name}";
                if (size < SmallestSize - 0.01f)
                {
                    problems.Add(string.Create(CultureInfo.InvariantCulture, $"{name} is {size / 2f:0.#} window px, below {SmallestSize / 2f}"));
                }

                var wanted = words.Bold && size >= LargeBoldSize ? LargeBoldContrast : BodyContrast;
                var i = index;
                var (worst, at) = shown
                    .Select(p =>
                    {
                        var behind = Compose.Over(DrawingSampler.At(drawing, p.Drawing) * item.Color, frame.Behind(i, p.Screen.At));
                        return (Contrast: Compose.Contrast(Compose.Over(words.Color * item.Color, behind), behind), Point: p.Screen.At);
                    })
                    .MinBy(c => c.Contrast);
                if (worst < wanted)
                {
                    problems.Add(string.Create(CultureInfo.InvariantCulture, $"{name} has a contrast of only {worst:0.0} to what lies behind it at screen ({at.X:0}, {at.Y:0}), below {wanted}"));
                }
            }
        }
    }

    /// <summary>Points over where a line of text puts its letters: about half its size per letter, centred on its box's middle line.</summary>
    public static List<Vector2> GlyphArea(in DrawItem item) =>
        GlyphArea(
            item.Text!,
            MathF.Min(item.BottomLeft.X, item.TopLeft.X),
            MathF.Max(item.BottomRight.X, item.TopRight.X),
            (item.BottomLeft.Y + item.TopLeft.Y) / 2f,
            item.FontSize,
            item.Align,
            yUp: true);

    /// <summary>The same for words in a box from <paramref name="left"/> to <paramref name="right"/> (one point where they are equal), lines going down the screen or the picture.</summary>
    private static List<Vector2> GlyphArea(string text, float left, float right, float middle, float size, TextAlign align, bool yUp)
    {
        var lines = text.Split('\n');
        var points = new List<Vector2>();
        var down = yUp ? -1f : 1f;
        for (var line = 0; line < lines.Length; line++)
        {
            var full = lines[line].Length * size * 0.55f;
            var width = right > left ? MathF.Min(right - left, full) : full;
            var start = align switch
            {
                TextAlign.Left => left,
                TextAlign.Right => right - width,
                _ => ((left + right) / 2f) - (width / 2f),
            };
            var y = middle + (down * (line - ((lines.Length - 1) / 2f)) * size * 1.2f);
            for (var k = 0; k <= 16; k++)
            {
                for (var j = -1; j <= 1; j++)
                {
                    points.Add(new Vector2(start + (width * k / 16f), y + (j * size * 0.3f)));
                }
            }
        }

        return points;
    }

    private static bool Inside(Vector4 clip, Vector2 p) => p.X >= clip.X && p.Y >= clip.Y && p.X <= clip.Z && p.Y <= clip.W;
}
