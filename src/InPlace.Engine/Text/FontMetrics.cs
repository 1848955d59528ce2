using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace InPlace.Engine.Text;

/// <summary>
/// What a TrueType or OpenType file says about the width of its characters
/// and which it has: its character map and horizontal advances. Widths are
/// those of a renderer that scales the font to its line height (ascent less
/// descent) and sets glyphs by their advances without kerning.
/// </summary>
public sealed class FontMetrics
{
    private readonly CharacterMap _glyphOf;
    private readonly ushort[] _advances;
    private readonly float _lineUnits;

    private FontMetrics(CharacterMap glyphOf, ushort[] advances, float lineUnits, string path)
    {
        _glyphOf = glyphOf;
        _advances = advances;
        _lineUnits = lineUnits;
        Path = path;
    }

    public string Path { get; }

    /// <summary>Whether the font has a glyph of its own for <paramref name="codepoint"/>.</summary>
    public bool Covers(int codepoint) => _glyphOf.GlyphOf(codepoint) != 0;

    /// <summary>The width of a line of text of <paramref name="size"/> pixels' line height.</summary>
    public float Width(ReadOnlySpan<char> line, float size)
    {
        var units = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            // A character the font lacks is drawn as its question mark.
            var glyph = _glyphOf.GlyphOf(rune.Value) is var g and not 0 ? g : _glyphOf.GlyphOf('?');
            units += _advances[Math.Min(glyph, _advances.Length - 1)];
        }

        return units * size / _lineUnits;
    }

    /// <summary>The metrics of the font file at <paramref name="path"/>, or null when it cannot be read as one.</summary>
    public static FontMetrics? Read(string path)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        try
        {
            return Parse(file, path);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or InvalidDataException)
        {
            return null;
        }
    }

    // Read once per font, before the first frame: its loops over thousands of
    // glyphs would otherwise start in unoptimised code and be recompiled while
    // they run, which costs more than the reading itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static FontMetrics? Parse(byte[] file, string path)
    {
        var data = file.AsSpan();
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        var count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + (16 * i);
            tables[System.Text.Encoding.ASCII.GetString(file, record, 4)] = (int)U32(data, record + 8);
        }

        if (!tables.TryGetValue("hhea", out var hhea) || !tables.TryGetValue("hmtx", out var hmtx) || !tables.TryGetValue("cmap", out var cmap))
        {
            return null;
        }

        var ascent = (short)U16(data, hhea + 4);
        var descent = (short)U16(data, hhea + 6);
        var metrics = U16(data, hhea + 34);
        var advances = new ushort[metrics];
        for (var i = 0; i < metrics; i++)
        {
            advances[i] = U16(data, hmtx + (4 * i));
        }

        var glyphOf = ReadCharacterMap(data, cmap);
        return glyphOf is null || ascent - descent <= 0 ? null : new FontMetrics(glyphOf, advances, ascent - descent, path);
    }

    /// <summary>Codepoint to glyph from the Unicode map: the full one (format 12) when there is one, else the basic plane's (format 4).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static CharacterMap? ReadCharacterMap(ReadOnlySpan<byte> data, int cmap)
    {
        int? full = null, basic = null;
        var count = U16(data, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (8 * i);
            var (platform, encoding) = (U16(data, record), U16(data, record + 2));
            var at = cmap + (int)U32(data, record + 4);
            var format = U16(data, at);
            if (format == 12 && (platform == 0 || (platform == 3 && encoding == 10)))
            {
                full = at;
            }
            else if (format == 4 && (platform == 0 || (platform == 3 && encoding == 1)))
            {
                basic = at;
            }
        }

        var map = new CharacterMap();
        if (full is { } f)
        {
            // Its groups are runs already: kept as they are, not character by character.
            var groups = U32(data, f + 12);
            for (var g = 0; g < groups; g++)
            {
                var group = f + 16 + (12 * g);
                var (start, end, glyph) = (U32(data, group), U32(data, group + 4), U32(data, group + 8));
                map.Add((int)start, (int)end, (int)glyph);
            }
        }
        else if (basic is { } b)
        {
            var segments = U16(data, b + 6) / 2;
            var ends = b + 14;
            var starts = ends + (2 * segments) + 2;
            var deltas = starts + (2 * segments);
            var offsets = deltas + (2 * segments);
            for (var s = 0; s < segments; s++)
            {
                var (start, end) = (U16(data, starts + (2 * s)), U16(data, ends + (2 * s)));
                var delta = (short)U16(data, deltas + (2 * s));
                var offset = U16(data, offsets + (2 * s));
                for (var c = start; c <= end && c != 0xFFFF; c++)
                {
                    var glyph = offset == 0
                        ? (c + delta) & 0xFFFF
                        : U16(data, offsets + (2 * s) + offset + (2 * (c - start)));
                    if (offset != 0 && glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }

                    if (glyph != 0)
                    {
                        map.Add(c, c, glyph);
                    }
                }
            }
        }
        else
        {
            return null;
        }

        return map.Sorted();
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);

    /// <summary>
    /// Codepoint to glyph as runs of consecutive codepoints on consecutive
    /// glyphs, looked up by binary search: a font's map is a few hundred runs,
    /// where a table of every character would be thousands of entries built
    /// before the first frame.
    /// </summary>
    private sealed class CharacterMap
    {
        private readonly List<(int Start, int End, int Glyph)> _runs = [];

        public void Add(int start, int end, int glyph)
        {
            if (_runs.Count > 0 && _runs[^1] is var last && last.End + 1 == start && last.Glyph + (last.End - last.Start) + 1 == glyph)
            {
                _runs[^1] = (last.Start, end, last.Glyph);
                return;
            }

            _runs.Add((start, end, glyph));
        }

        /// <summary>Orders the runs by their first codepoint: a file's own order is not to be trusted.</summary>
        public CharacterMap Sorted()
        {
            _runs.Sort((a, b) => a.Start.CompareTo(b.Start));
            return this;
        }

        /// <summary>The glyph of <paramref name="codepoint"/>, 0 (the missing glyph) when the font has none.</summary>
        public int GlyphOf(int codepoint)
        {
            var (low, high) = (0, _runs.Count - 1);
            while (low <= high)
            {
                var middle = (low + high) >>> 1;
                var run = _runs[middle];
                if (codepoint < run.Start)
                {
                    high = middle - 1;
                }
                else if (codepoint > run.End)
                {
                    low = middle + 1;
                }
                else
                {
                    return run.Glyph + (codepoint - run.Start);
                }
            }

            return 0;
        }
    }
}
