using InPlace.Desktop.Rendering;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>Draws a line of text with the font set, in the current render target's pixels.</summary>
public sealed class TextPainter
{
    private readonly FontSet _fonts;

    public TextPainter(FontSet fonts)
    {
        _fonts = fonts ?? throw new ArgumentNullException(nameof(fonts));
    }

    /// <summary>Draws <paramref name="text"/> aligned between <paramref name="left"/> and <paramref name="right"/>, centred on <paramref name="middleY"/>.</summary>
    public void Draw(string text, float size, bool bold, TextAlign align, float left, float right, float middleY, Engine.Rendering.Color color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0f || color.A <= 0f)
        {
            return;
        }

        var font = _fonts.For(bold, size);
        var spacing = _fonts.Spacing(size);
        var measured = Raylib.MeasureTextEx(font, text, size, spacing);
        var position = TextLayout.Place(left, right, middleY, measured, align);
        Raylib.DrawTextEx(font, text, position, size, spacing, ColorConversion.Premultiplied(color));
    }
}
