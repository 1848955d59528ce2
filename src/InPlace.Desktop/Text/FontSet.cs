using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// The regular and bold fonts, found through fontconfig, or raylib's built-in
/// font when there is none. Loaded large and mipmapped so text stays crisp
/// from small labels to the title.
/// </summary>
public sealed class FontSet : IDisposable
{
    public const int LoadSize = 128;

    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;
    private bool _disposed;

    private FontSet(Font regular, bool ownsRegular, Font bold, bool ownsBold)
    {
        Regular = regular;
        Bold = bold;
        _ownsRegular = ownsRegular;
        _ownsBold = ownsBold;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>True when no TrueType font was found and text uses raylib's built-in one.</summary>
    public bool IsFallback => !_ownsRegular;

    public static FontSet Load(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var regular = TryLoad(FontLocator.Find("sans"), log);
        if (regular is not { } r)
        {
            log.Warning("No TrueType font found through fontconfig (fc-match sans): text uses raylib's built-in font.");
            var fallback = Raylib.GetFontDefault();

            // The built-in font belongs to raylib; only the premultiplied atlas copy is ours.
            fallback.Texture = FontAtlas.PremultipliedCopy(fallback.Texture);
            return new FontSet(fallback, false, fallback, false);
        }

        var bold = TryLoad(FontLocator.Find("sans:bold"), log);
        return bold is { } b ? new FontSet(r, true, b, true) : new FontSet(r, true, r, false);
    }

    public Font For(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_ownsBold)
        {
            Raylib.UnloadFont(Bold);
        }

        if (_ownsRegular)
        {
            Raylib.UnloadFont(Regular);
        }
        else
        {
            Raylib.UnloadTexture(Regular.Texture);
        }
    }

    private static Font? TryLoad(string? path, Log log)
    {
        if (path is null)
        {
            return null;
        }

        var codepoints = GlyphSet.Codepoints;
        var font = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);

        // Raylib fails quietly: a missing file gives an empty font, an unreadable
        // one its own built-in font. Either way the size asked for is not there.
        if (font.BaseSize != LoadSize || !Raylib.IsFontValid(font))
        {
            if (Raylib.IsFontValid(font) && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.UnloadFont(font);
            }

            log.Warning($"Could not load the font '{path}'.");
            return null;
        }

        var atlas = font.Texture;
        font.Texture = FontAtlas.PremultipliedCopy(atlas);
        Raylib.UnloadTexture(atlas);
        return font;
    }
}
