namespace InPlace.Engine.Text;

/// <summary>How wide a line of text is drawn, in the same units as its size.</summary>
public interface ITextMeasure
{
    float Width(ReadOnlySpan<char> line, float size, bool bold);
}

/// <summary>The widths of the regular and bold fonts text is drawn with.</summary>
public sealed class FontMeasure(FontMetrics regular, FontMetrics bold) : ITextMeasure
{
    public FontMetrics Regular { get; } = regular ?? throw new ArgumentNullException(nameof(regular));

    public FontMetrics Bold { get; } = bold ?? throw new ArgumentNullException(nameof(bold));

    public float Width(ReadOnlySpan<char> line, float size, bool bold) => (bold ? Bold : Regular).Width(line, size);

    /// <summary>Whether both faces have a glyph for <paramref name="codepoint"/>.</summary>
    public bool Covers(int codepoint) => Regular.Covers(codepoint) && Bold.Covers(codepoint);
}
