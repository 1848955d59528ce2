using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// The GPU copy of each engine texture: drawings are baked and pixels uploaded
/// the first time a texture is drawn, pixels again when their version changes.
/// A new texture shows at once, smoothed, and gets its mipmaps a frame or so
/// later, one texture a frame: making them is the slow part of a new texture
/// on a software renderer, and a scene's first frame would otherwise wait for
/// all of its art's.
/// Art about to be shown is made ahead, a texture a frame (see <see cref="Prepare"/>).
/// Textures not drawn for a while are unloaded and made again if they come back;
/// a released texture is unloaded at once and shows nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Ten seconds at 60 frames per second.</summary>
    public const int EvictAfterFrames = 600;

    private const int EvictEveryFrames = 60;

    private readonly Func<Drawing, Texture2D> _bake;
    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly List<Texture> _stale = [];
    private readonly Queue<Texture> _unmipped = new();
    private long _frame;
    private int _madeThisFrame;

    /// <param name="bake">Paints a drawing into a new texture (see <see cref="DrawingBaker.Bake"/>).</param>
    public TextureCache(Func<Drawing, Texture2D> bake)
    {
        _bake = bake ?? throw new ArgumentNullException(nameof(bake));
    }

    public void BeginFrame()
    {
        _frame++;
        _madeThisFrame = 0;
        if (_frame % EvictEveryFrames == 0)
        {
            Evict(_frame - EvictAfterFrames);
        }

        MakeMipmaps();
    }

    /// <summary>The GPU texture id for <paramref name="texture"/>, or 0 when it has nothing to show yet.</summary>
    public uint Resolve(Texture texture)
    {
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
                    entry = new Entry(PixelTexture.Create(texture), texture.Version, fromPixels: true);
                    _entries[texture] = entry;
                    _unmipped.Enqueue(texture);
                }
            }
        }
        else
        {
            // Pixels, when set, are the newer content of a texture.
            if (texture.HasPixels)
            {
                entry = new Entry(PixelTexture.Create(texture), texture.Version, fromPixels: true);
            }
            else if (texture.Drawing is { } drawing)
            {
                entry = new Entry(_bake(drawing), texture.Version, fromPixels: false);
            }
            else
            {
                return 0;
            }

            _entries.Add(texture, entry);
            _unmipped.Enqueue(texture);
            _madeThisFrame++;
        }

        entry.LastUsed = _frame;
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
                Resolve(texture);
            }
        }
    }

    public void Dispose() => Evict(long.MaxValue);

    /// <summary>Gives one new texture a frame its mipmaps; one that went meanwhile (released, evicted) is passed over.</summary>
    private void MakeMipmaps()
    {
        while (_unmipped.TryDequeue(out var texture))
        {
            if (_entries.TryGetValue(texture, out var entry))
            {
                TextureSampling.AddMipmaps(ref entry.Gpu);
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

    private sealed class Entry(Texture2D gpu, int version, bool fromPixels)
    {
        public readonly bool FromPixels = fromPixels;
        public Texture2D Gpu = gpu;
        public int Version = version;
        public long LastUsed;
    }
}
