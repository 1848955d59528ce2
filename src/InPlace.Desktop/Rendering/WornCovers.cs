using System.Numerics;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// The scratched covers: each cover is copied into a render texture of its
/// own, and every mark worn into it since the last frame is erased from that
/// texture by its brush's alpha. Marks only ever pile up, so a frame wears in
/// the new ones alone; the cover is copied afresh only when its marks changed
/// otherwise. Covers not drawn for a while are let go, like textures.
/// </summary>
public sealed class WornCovers : IDisposable
{
    // GL blend factors: what a brush leaves of the cover is the cover times one minus the brush's alpha.
    private const int GlZero = 0;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private const int EvictEveryFrames = 60;

    private readonly TextureCache _textures;
    private readonly Dictionary<CoverMarks, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<CoverMarks> _stale = [];
    private long _frame;

    public WornCovers(TextureCache textures)
    {
        _textures = textures ?? throw new ArgumentNullException(nameof(textures));
    }

    public void BeginFrame()
    {
        _frame++;
        if (_frame % EvictEveryFrames == 0)
        {
            Evict(_frame - TextureCache.EvictAfterFrames);
        }
    }

    /// <summary>The GPU texture of <paramref name="cover"/> with <paramref name="marks"/> worn out of it, or 0 while the cover has nothing to show.</summary>
    public uint Resolve(Texture cover, CoverMarks marks)
    {
        ArgumentNullException.ThrowIfNull(cover);
        ArgumentNullException.ThrowIfNull(marks);
        if (!_entries.TryGetValue(marks, out var entry) || entry.Cover != cover || entry.Scale != _textures.BakeScale)
        {
            if (entry is not null)
            {
                Raylib.UnloadRenderTexture(entry.Target);
            }

            // Twice the size the window shows it, for smooth worn edges, as a baked drawing is painted.
            var scale = _textures.BakeScale * DrawingBaker.Supersample;
            var target = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Ceiling(cover.Width * scale)), Math.Max(1, (int)MathF.Ceiling(cover.Height * scale)));
            entry = new Entry(cover, target, _textures.BakeScale) { Revision = marks.Revision - 1 };
            _entries[marks] = entry;
        }

        entry.LastUsed = _frame;
        var changed = false;
        if (entry.Revision != marks.Revision)
        {
            var coverId = _textures.Resolve(cover, Vector2.One);
            if (coverId == 0)
            {
                return 0;
            }

            Copy(entry, coverId);
            entry.Revision = marks.Revision;
            entry.Worn = 0;
            changed = true;
        }

        if (entry.Worn < marks.Items.Count)
        {
            Wear(entry, marks.Items);
            changed = true;
        }

        if (changed)
        {
            // The window shows the cover smaller than it was made, from its mipmaps, so they must carry the marks too.
            var texture = entry.Target.Texture;
            TextureSampling.Apply(ref texture);
            entry.Target.Texture = texture;
        }

        return entry.Target.Texture.Id;
    }

    public void Dispose() => Evict(long.MaxValue);

    private static void Copy(Entry entry, uint coverId)
    {
        var (w, h) = (entry.Target.Texture.Width, entry.Target.Texture.Height);
        Raylib.BeginTextureMode(entry.Target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(coverId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);

        // Texture mode counts rows from the top, which is where v = 1 lies.
        Vertex(new Vector2(0, 0), new Vector2(0, 1));
        Vertex(new Vector2(0, h), new Vector2(0, 0));
        Vertex(new Vector2(w, h), new Vector2(1, 0));
        Vertex(new Vector2(w, 0), new Vector2(1, 1));
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private void Wear(Entry entry, IReadOnlyList<CoverMark> marks)
    {
        var size = new Vector2(entry.Target.Texture.Width, entry.Target.Texture.Height);
        Raylib.BeginTextureMode(entry.Target);
        Rlgl.SetBlendFactors(GlZero, GlOneMinusSrcAlpha, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        for (var i = entry.Worn; i < marks.Count; i++)
        {
            var mark = marks[i];
            var brush = _textures.Resolve(mark.Brush, Vector2.One);
            if (brush == 0)
            {
                continue;
            }

            Rlgl.SetTexture(brush);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            Vertex(OnTarget(mark.TopLeft, size), new Vector2(mark.BrushUvMin.X, mark.BrushUvMax.Y));
            Vertex(OnTarget(mark.BottomLeft, size), mark.BrushUvMin);
            Vertex(OnTarget(mark.BottomRight, size), new Vector2(mark.BrushUvMax.X, mark.BrushUvMin.Y));
            Vertex(OnTarget(mark.TopRight, size), mark.BrushUvMax);
            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        entry.Worn = marks.Count;
    }

    private static Vector2 OnTarget(Vector2 uv, Vector2 size) => new(uv.X * size.X, (1f - uv.Y) * size.Y);

    private static void Vertex(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    private void Evict(long unusedSince)
    {
        _stale.Clear();
        foreach (var (marks, entry) in _entries)
        {
            if (entry.LastUsed < unusedSince)
            {
                _stale.Add(marks);
            }
        }

        foreach (var marks in _stale)
        {
            Raylib.UnloadRenderTexture(_entries[marks].Target);
            _entries.Remove(marks);
        }
    }

    private sealed class Entry(Texture cover, RenderTexture2D target, float scale)
    {
        public readonly Texture Cover = cover;
        public readonly float Scale = scale;
        public RenderTexture2D Target = target;
        public int Revision;
        public int Worn;
        public long LastUsed;
    }
}
