using System.Numerics;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// The GPU copy of each engine texture: drawings are baked and pixels uploaded
/// the first time a texture is drawn, pixels again when their version changes.
/// Drawings are baked at the size the window shows them (<see cref="BakeScale"/>),
/// not at the canvas's, and again when a larger window needs more pixels.
/// A texture drawn at its size or larger is sampled bilinearly; one drawn
/// smaller gets its mipmaps a frame or so later, one texture a frame: making
/// them is the slow part of a new texture on a software renderer, and sampling
/// through them costs every pixel it covers.
/// Art about to be shown is made ahead, a texture a frame (see <see cref="Prepare"/>).
/// Textures not drawn for a while are unloaded and made again if they come back;
/// a released texture is unloaded at once and shows nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Paints a drawing into a new texture at a scale, and says whether every pixel came out opaque (see <see cref="DrawingBaker.Bake"/>).</summary>
    public delegate Texture2D Baking(Drawing drawing, float scale, out bool opaque);

    /// <summary>Ten seconds at 60 frames per second.</summary>
    public const int EvictAfterFrames = 600;

    private const int EvictEveryFrames = 60;

    /// <summary>A texture drawn at less than this many window pixels to its pixel needs mipmaps not to shimmer.</summary>
    private const float MinifiedBelow = 0.8f;

    private readonly Baking _bake;
    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly List<Texture> _stale = [];
    private readonly Queue<Texture> _unmipped = new();
    private long _frame;
    private int _madeThisFrame;

    /// <param name="bake">Paints a drawing into a new texture (see <see cref="DrawingBaker.Bake"/>).</param>
    public TextureCache(Baking bake)
    {
        _bake = bake ?? throw new ArgumentNullException(nameof(bake));
    }

    /// <summary>Window pixels to a canvas pixel that drawings are baked for: the window's scale, rounded up to a quarter, at most the canvas's own.</summary>
    public float BakeScale { get; private set; } = 1f;

    /// <summary>True while a texture waits for its mipmaps: the next frames look a little different though they draw the same.</summary>
    public bool HasPendingMipmaps => _unmipped.Count > 0;

    /// <param name="windowScale">Window pixels to a canvas pixel this frame.</param>
    public void BeginFrame(float windowScale)
    {
        BakeScale = BakeScaleFor(windowScale);
        _frame++;
        _madeThisFrame = 0;
        if (_frame % EvictEveryFrames == 0)
        {
            Evict(_frame - EvictAfterFrames);
        }

        MakeMipmaps();
    }

    /// <summary>See <see cref="BakeScale"/>: quarter steps, so resizing a window does not bake the art again at every step.</summary>
    public static float BakeScaleFor(float windowScale) => Math.Clamp(MathF.Ceiling(windowScale * 4f) / 4f, 0.25f, 1f);

    /// <summary>The GPU texture id for <paramref name="texture"/>, or 0 when it has nothing to show yet.</summary>
    /// <param name="shown">Window pixels a pixel of <paramref name="texture"/> (at its own size) covers, across and up, where it is drawn now.</param>
    public uint Resolve(Texture texture, Vector2 shown) => Resolve(texture, shown, out _);

    /// <inheritdoc cref="Resolve(Texture, Vector2)"/>
    /// <param name="interior">
    /// The part of it (left, bottom, right, top in texture coordinates) that is
    /// opaque: (0, 0, 1, 1) when all of it is, so it can be drawn without
    /// blending; empty when none is known to be.
    /// </param>
    public uint Resolve(Texture texture, Vector2 shown, out Vector4 interior)
    {
        interior = Vector4.Zero;
        ArgumentNullException.ThrowIfNull(texture);
        if (texture.IsReleased)
        {
            if (_entries.Remove(texture, out var released))
            {
                Raylib.UnloadTexture(released.Gpu);
            }

            return 0;
        }

        if (_entries.TryGetValue(texture, out var entry))
        {
            if (!entry.FromPixels && entry.Scale < BakeScale && texture.Drawing is { } larger)
            {
                // The window grew: the drawing is baked again with the pixels it now shows.
                Raylib.UnloadTexture(entry.Gpu);
                entry = new Entry(_bake(larger, BakeScale, out var covers), texture.Version, fromPixels: false, BakeScale) { Interior = Interior(larger, covers) };
                _entries[texture] = entry;
            }

            if (texture.HasPixels && entry.Version != texture.Version)
            {
                if (entry.FromPixels)
                {
                    PixelTexture.Update(ref entry.Gpu, texture);
                    entry.Version = texture.Version;
                }
                else
                {
                    // A baked drawing is replaced by the pixels now set on its texture.
                    Raylib.UnloadTexture(entry.Gpu);
                    entry = new Entry(PixelTexture.Create(texture), texture.Version, fromPixels: true, 1f);
                    _entries[texture] = entry;
                }
            }
        }
        else
        {
            // Pixels, when set, are the newer content of a texture.
            if (texture.HasPixels)
            {
                entry = new Entry(PixelTexture.Create(texture), texture.Version, fromPixels: true, 1f);
            }
            else if (texture.Drawing is { } drawing)
            {
                entry = new Entry(_bake(drawing, BakeScale, out var covers), texture.Version, fromPixels: false, BakeScale) { Interior = Interior(drawing, covers) };
            }
            else
            {
                return 0;
            }

            _entries.Add(texture, entry);
            _madeThisFrame++;
        }

        if (!entry.Mipmapped && !entry.Queued && MathF.Min(shown.X, shown.Y) < MinifiedBelow * entry.Scale)
        {
            entry.Queued = true;
            _unmipped.Enqueue(texture);
        }

        entry.LastUsed = _frame;
        interior = entry.Interior;
        return entry.Gpu.Id;
    }

    /// <summary>
    /// Art about to be shown: each is kept from being evicted, and one not made
    /// yet is made, unless this frame has made a texture or mipmaps already, so
    /// a level's art is ready, a texture every frame or two, before the frame
    /// that shows it.
    /// </summary>
    public void Prepare(ReadOnlySpan<Texture> upcoming)
    {
        foreach (var texture in upcoming)
        {
            if (_entries.TryGetValue(texture, out var entry))
            {
                entry.LastUsed = _frame;
            }
            else if (_madeThisFrame == 0 && !texture.IsReleased)
            {
                // Drawn at its size for all that is known yet: it gets its mipmaps once it is drawn smaller.
                Resolve(texture, Vector2.One);
            }
        }
    }

    public void Dispose() => Evict(long.MaxValue);

    /// <param name="opaque">Whether the bake came out opaque in every pixel.</param>
    private static Vector4 Interior(Drawing drawing, bool opaque)
    {
        if (opaque)
        {
            return new Vector4(0f, 0f, 1f, 1f);
        }

        // The drawing's rows run down, texture coordinates up.
        var (left, top, right, bottom) = DrawingCoverage.OpaqueInterior(drawing);
        return right <= left || bottom <= top
            ? Vector4.Zero
            : new Vector4(left / drawing.Width, 1f - (bottom / drawing.Height), right / drawing.Width, 1f - (top / drawing.Height));
    }

    /// <summary>Gives one new texture a frame its mipmaps; one that went meanwhile (released, evicted) is passed over.</summary>
    private void MakeMipmaps()
    {
        while (_unmipped.TryDequeue(out var texture))
        {
            if (_entries.TryGetValue(texture, out var entry) && entry.Queued)
            {
                TextureSampling.AddMipmaps(ref entry.Gpu);
                (entry.Mipmapped, entry.Queued) = (true, false);
                _madeThisFrame++;
                return;
            }
        }
    }

    private void Evict(long unusedSince)
    {
        _stale.Clear();
        foreach (var (texture, entry) in _entries)
        {
            if (entry.LastUsed < unusedSince)
            {
                _stale.Add(texture);
            }
        }

        foreach (var texture in _stale)
        {
            Raylib.UnloadTexture(_entries[texture].Gpu);
            _entries.Remove(texture);
        }
    }

    /// <param name="scale">GPU pixels to a pixel of the engine's texture.</param>
    private sealed class Entry(Texture2D gpu, int version, bool fromPixels, float scale)
    {
        public readonly bool FromPixels = fromPixels;
        public readonly float Scale = scale;
        public Texture2D Gpu = gpu;
        public int Version = version;
        public long LastUsed;
        public bool Mipmapped;
        public bool Queued;
        public Vector4 Interior;
    }
}
