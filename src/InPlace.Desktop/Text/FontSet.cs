using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// The regular and bold fonts, found through fontconfig, or raylib's built-in
/// font when there is none. Loaded large and mipmapped so text stays crisp
/// from small labels to the title, and only once some text is drawn, so a
/// scene without text starts without paying for them.
/// </summary>
public sealed class FontSet : IDisposable
{
    public const int LoadSize = 128;

    private readonly Log _log;
    private Font _regular;
    private Font _bold;
    private bool _loaded;
    private bool _ownsRegular;
    private bool _ownsBold;

    public FontSet(Log log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public Font For(bool bold)
    {
        EnsureLoaded();
        return bold ? _bold : _regular;
    }

    /// <summary>
    /// Extra space between letters: TrueType glyphs carry their own advance,
    /// the built-in font's glyphs sit edge to edge and need a pixel of its own size.
    /// </summary>
    public float Spacing(float size)
    {
        EnsureLoaded();
        return _ownsRegular ? 0f : size / _regular.BaseSize;
    }

    public void Dispose()
    {
        if (!_loaded)
        {
            return;
        }

        _loaded = false;
        if (_ownsBold)
        {
            Raylib.UnloadFont(_bold);
        }

        if (_ownsRegular)
        {
            Raylib.UnloadFont(_regular);
        }
        else
        {
            // The built-in font belongs to raylib; only the premultiplied atlas copy is ours.
            Raylib.UnloadTexture(_regular.Texture);
        }
    }

    private void EnsureLoaded()
    {
        if (_loaded)
        {
            return;
        }

        _loaded = true;
        if (Load("sans") is not { } regular)
        {
            _log.Warning("No TrueType font found through fontconfig (fc-match sans): text uses raylib's built-in font.");
            _regular = Raylib.GetFontDefault();
            _regular.Texture = FontAtlas.PremultipliedCopy(_regular.Texture);

            // A 10-pixel bitmap font blown up smooth is a blur; blown up blocky it reads.
            Rlgl.TextureParameters(_regular.Texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
            _bold = _regular;
            return;
        }

        _regular = regular;
        _ownsRegular = true;
        if (Load("sans:bold") is { } bold)
        {
            _bold = bold;
            _ownsBold = true;
        }
        else
        {
            _bold = regular;
        }
    }

    private Font? Load(string pattern)
    {
        if (FontLocator.Find(pattern) is not { } path)
        {
            return null;
        }

        var font = TrueTypeFont.Load(path, LoadSize, GlyphSet.Codepoints);
        if (font is null)
        {
            _log.Warning($"Could not load the font '{path}'.");
        }

        return font;
    }
}
