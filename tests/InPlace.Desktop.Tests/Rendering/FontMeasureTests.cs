using InPlace.Desktop.Text;
using InPlace.Engine.Text;
using Raylib_cs;

namespace InPlace.Desktop.Tests.Rendering;

/// <summary>The widths texts are fitted by are the widths raylib draws them at, in every alphabet the game writes.</summary>
public class FontMeasureTests
{
    private const string Regular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Theory]
    [InlineData("Level Complete!")]
    [InlineData("Einstellungen • Überspringen")]
    [InlineData("¡Nivel completado! Cerrar en 5")]
    [InlineData("Tu as terminé tous les niveaux\u00a0! œuf")]
    [InlineData("Все уровни пройдены! Ёлка")]
    public unsafe void A_line_measures_at_least_what_raylib_draws_and_barely_more(string line)
    {
        var metrics = FontMetrics.Read(Regular)!;
        foreach (var size in FontLadder.Sizes)
        {
            var glyphs = TrueTypeFont.Rasterise(Regular, size, GlyphSet.Codepoints)!;
            try
            {
                var font = new Font { BaseSize = glyphs.Size, GlyphCount = glyphs.Count, GlyphPadding = TrueTypeFont.Padding, Glyphs = glyphs.Glyphs, Recs = glyphs.Recs };
                var drawn = Raylib.MeasureTextEx(font, line, size, 0f).X;
                var measured = metrics.Width(line, size);

                // Raylib rounds each advance down at the atlas size: never wider than measured, a few per cent and about a pixel a letter narrower at most.
                Assert.InRange(measured, drawn - 0.01f, (drawn * 1.03f) + line.Length + 1f);
            }
            finally
            {
                Raylib.UnloadFontData(glyphs.Glyphs, glyphs.Count);
                Raylib.MemFree(glyphs.Recs);
            }
        }
    }
}
