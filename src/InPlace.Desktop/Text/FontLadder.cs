namespace InPlace.Desktop.Text;

/// <summary>
/// The pixel sizes fonts are rasterised at. Text is drawn from the smallest
/// that is at least its own size, so an atlas is never shrunk to less than
/// two thirds and needs no mipmaps: plain bilinear filtering reaches one texel
/// at most, well inside the padding round every glyph.
/// </summary>
public static class FontLadder
{
    private static readonly int[] Steps = [12, 16, 24, 32, 48, 64, 96, 128];

    public static IReadOnlyList<int> Sizes => Steps;

    /// <summary>The atlas size text of <paramref name="pixels"/> is drawn from: the largest one for anything bigger.</summary>
    public static int SizeFor(float pixels)
    {
        foreach (var step in Steps)
        {
            if (step >= pixels)
            {
                return step;
            }
        }

        return Steps[^1];
    }
}
