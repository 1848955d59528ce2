using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// The regular and bold fonts, found through fontconfig, or raylib's built-in
/// font when there is none. Each is rasterised at the <see cref="FontLadder"/>
/// size nearest above the text drawn, the first time text of that size is
/// drawn, so a scene pays only for the sizes it shows.
/// </summary>
public sealed class FontSet : IDisposable
{
    private readonly Log _log;
    private readonly Dictionary<(bool Bold, int Size), Font> _fonts = [];
    private readonly Dictionary<(bool Bold, int Size), Task<RasterisedFont?>> _rasterising = [];

    private readonly Task<(string? Regular, string? Bold)> _located;
    private string? _regularPath;
    private string? _boldPath;
    private Font _builtIn;
    private bool _locateDone;
    private bool _usesBuiltIn;

    /// <param name="located">The regular and bold font files, from <see cref="LocateFiles"/>.</param>
    public FontSet(Log log, Task<(string? Regular, string? Bold)> located)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _located = located ?? throw new ArgumentNullException(nameof(located));
    }

    /// <summary>
    /// Asks fontconfig for the two faces on workers. Each question starts a
    /// process, so this is best begun before the window opens, which takes longer.
    /// </summary>
    public static Task<(string? Regular, string? Bold)> LocateFiles() => Task.Run(() =>
    {
        var regular = Task.Run(() => FontLocator.Find("sans"));
        var bold = FontLocator.Find("sans:bold");
        return (regular.Result, bold);
    });

    /// <summary>Names the font files text is set in (raylib's own font when there are none).</summary>
    public string Identity
    {
        get
        {
            Locate();
            return _usesBuiltIn ? "built-in" : $"{_regularPath}|{_boldPath}";
        }
    }

    /// <summary>The font to draw text of <paramref name="pixels"/> with.</summary>
    public Font For(bool bold, float pixels)
    {
        Locate();
        if (_usesBuiltIn)
        {
            return _builtIn;
        }

        var size = FontLadder.SizeFor(pixels);
        if (!_fonts.TryGetValue((bold, size), out var font))
        {
            font = Load(bold, bold ? _boldPath! : _regularPath!, size) ?? (bold ? For(false, pixels) : Fallback());
            _fonts[(bold, size)] = font;
        }

        return font;
    }

    /// <summary>
    /// Starts rasterising the font text of <paramref name="pixels"/> will be drawn
    /// with on a worker, if it is not there yet: a frame that bakes art first
    /// has its fonts ready by the time it writes.
    /// </summary>
    public void Prefetch(bool bold, float pixels)
    {
        Locate();
        var key = (bold, FontLadder.SizeFor(pixels));
        if (_usesBuiltIn || _fonts.ContainsKey(key) || _rasterising.ContainsKey(key))
        {
            return;
        }

        var path = bold ? _boldPath! : _regularPath!;
        _rasterising[key] = Task.Run(() => TrueTypeFont.Rasterise(path, key.Item2, GlyphSet.Codepoints));
    }

    /// <summary>
    /// Extra space between letters: TrueType glyphs carry their own advance,
    /// the built-in font's glyphs sit edge to edge and need a pixel of its own size.
    /// </summary>
    public float Spacing(float size)
    {
        Locate();
        return _usesBuiltIn ? size / _builtIn.BaseSize : 0f;
    }

    public unsafe void Dispose()
    {
        foreach (var pending in _rasterising.Values)
        {
            if (pending.Result is { } glyphs)
            {
                Raylib.UnloadFontData(glyphs.Glyphs, glyphs.Count);
                Raylib.MemFree(glyphs.Recs);
            }
        }

        _rasterising.Clear();
        foreach (var font in _fonts.Values.Distinct())
        {
            if (font.Texture.Id != _builtIn.Texture.Id)
            {
                Raylib.UnloadFont(font);
            }
        }

        _fonts.Clear();
        if (_builtIn.Texture.Id != 0)
        {
            // The built-in font belongs to raylib; only the premultiplied atlas copy is ours.
            Raylib.UnloadTexture(_builtIn.Texture);
            _builtIn = default;
        }
    }

    private void Locate()
    {
        if (_locateDone)
        {
            return;
        }

        _locateDone = true;
        var (regular, bold) = _located.Result;
        _regularPath = regular;
        _boldPath = bold ?? _regularPath;
        if (_regularPath is null)
        {
            _log.Warning("No TrueType font found through fontconfig (fc-match sans): text uses raylib's built-in font.");
            Fallback();
        }
    }

    /// <summary>Switches every size to raylib's built-in font.</summary>
    private Font Fallback()
    {
        if (!_usesBuiltIn)
        {
            _usesBuiltIn = true;
            _builtIn = Raylib.GetFontDefault();
            _builtIn.Texture = FontAtlas.PremultipliedCopy(_builtIn.Texture);

            // A 10-pixel bitmap font blown up smooth is a blur; blown up blocky it reads.
            Rlgl.TextureParameters(_builtIn.Texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        }

        return _builtIn;
    }

    private Font? Load(bool bold, string path, int size)
    {
        var font = _rasterising.Remove((bold, size), out var pending)
            ? pending.Result is { } glyphs ? TrueTypeFont.Upload(glyphs) : null
            : TrueTypeFont.Load(path, size, GlyphSet.Codepoints);
        if (font is null)
        {
            _log.Warning($"Could not load the font '{path}'.");
        }

        return font;
    }
}
