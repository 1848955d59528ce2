using System.Runtime.InteropServices;

namespace InPlace.Engine.Rendering;

/// <summary>
/// What a frame shows, back to front: the world's renderers sorted by sorting
/// order, then depth (farther first), then age (older first), followed by the
/// UI. Kept in one buffer from frame to frame, written again where it changed.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[64];
    private int _count;
    private int _lastCount;
    private List<Texture>? _upcoming;

    /// <summary>The main camera's clear colour.</summary>
    public Color Background { get; internal set; } = Color.Black;

    public int Count => _count;

    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, _count);

    /// <summary>Textures not drawn yet but soon to be (see <see cref="Rendering.UpcomingTextures"/>): a backend may make them ready when a frame has time to spare.</summary>
    public ReadOnlySpan<Texture> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    public void Add(in DrawItem item)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[_count++] = item;
    }

    /// <summary>Keeps the first <paramref name="count"/> items and writes on from there; the rest are written over, not cleared one by one.</summary>
    internal void TruncateTo(int count)
    {
        _lastCount = Math.Max(_lastCount, _count);
        _count = count;
    }

    internal void Set(int index, in DrawItem item) => _items[index] = item;

    internal void SetUpcoming(List<Texture> textures) => _upcoming = textures;

    /// <summary>Drops the textures and texts a shorter list than the last no longer shows.</summary>
    internal void ReleaseUnused()
    {
        if (_lastCount > _count)
        {
            Array.Clear(_items, _count, _lastCount - _count);
        }

        _lastCount = _count;
    }
}
