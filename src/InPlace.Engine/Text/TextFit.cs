using System.Numerics;
using System.Text;

namespace InPlace.Engine.Text;

/// <summary>A text as laid out in its box: its lines, broken where they had to be, and the size it is drawn at.</summary>
public readonly record struct FittedText(string Text, float Size, bool Fits);

/// <summary>
/// Lays a text out in a box: at its own size when it fits; else shrunk, but
/// not below a floor; else broken into more lines at the largest size from
/// its own down to the floor that keeps them in the box. Lines the text
/// already has stay; a word is never split.
/// </summary>
public static class TextFit
{
    /// <summary>Line spacing, in line heights: what the renderer leaves between lines, with a little to spare.</summary>
    public const float LinePitch = 1.1f;

    /// <summary>Step between the sizes tried, as a share of the text's own size.</summary>
    private const float Step = 0.02f;

    /// <summary>The height of <paramref name="lines"/> lines of <paramref name="size"/>.</summary>
    public static float Height(int lines, float size) => lines <= 0 ? 0f : size * (1f + ((lines - 1) * LinePitch));

    /// <summary>The widest line of <paramref name="text"/> at <paramref name="size"/>.</summary>
    public static float Widest(string text, float size, bool bold, ITextMeasure measure)
    {
        var widest = 0f;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            widest = MathF.Max(widest, measure.Width(line, size, bold));
        }

        return widest;
    }

    public static int LineCount(string text) => text.Count(c => c == '\n') + 1;

    /// <summary>
    /// <paramref name="text"/> laid out in <paramref name="box"/>. A box too
    /// low for the text's own lines is not held against it: only the lines
    /// added by breaking must stay inside it.
    /// </summary>
    public static FittedText Fit(string text, float size, float floor, Vector2 box, bool bold, ITextMeasure measure)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        floor = MathF.Min(floor, size);
        var widest = Widest(text, size, bold, measure);
        if (widest <= box.X || box.X <= 0f || text.Length == 0)
        {
            return new FittedText(text, size, true);
        }

        var shrunk = size * box.X / widest;
        if (shrunk >= floor)
        {
            return new FittedText(text, shrunk, true);
        }

        var room = MathF.Max(box.Y, Height(LineCount(text), size));
        for (var s = size; s >= floor - 0.001f; s -= size * Step)
        {
            var at = MathF.Max(s, floor);
            if (Wrap(text, at, box.X, bold, measure) is { } wrapped && Height(LineCount(wrapped), at) <= room)
            {
                return new FittedText(wrapped, at, true);
            }
        }

        return new FittedText(Wrap(text, floor, box.X, bold, measure) ?? text, floor, false);
    }

    /// <summary>The text with its lines broken between words to stay within <paramref name="width"/>; null when a word alone is wider.</summary>
    public static string? Wrap(string text, float size, float width, bool bold, ITextMeasure measure)
    {
        var result = new StringBuilder(text.Length + 8);
        var fits = true;
        var firstLine = true;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            if (!firstLine)
            {
                result.Append('\n');
            }

            firstLine = false;
            var lineStart = result.Length;
            var first = true;
            foreach (var range in line.Split(' '))
            {
                var word = line[range];
                fits &= measure.Width(word, size, bold) <= width;
                if (first)
                {
                    result.Append(word);
                    first = false;
                }
                else if (measure.Width(string.Concat(result.ToString(lineStart, result.Length - lineStart), " ", word), size, bold) <= width)
                {
                    result.Append(' ').Append(word);
                }
                else
                {
                    result.Append('\n');
                    lineStart = result.Length;
                    result.Append(word);
                }
            }
        }

        return fits ? result.ToString() : null;
    }
}
