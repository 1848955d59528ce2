namespace InPlace.Engine.Rendering;

/// <summary>
/// What a frame shows, back to front: the world's renderers sorted by sorting
/// order, then depth (farther first), then age (older first), followed by the
/// UI. Rebuilt every frame into the same buffer.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[64];
    private int _count;
    private int _lastCount;

    /// <summary>The main camera's clear colour.</summary>
    public Color Background { get; internal set; } = Color.Black;

    public int Count => _count;

    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, _count);

    public void Add(in DrawItem item)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[_count++] = item;
    }

    /// <summary>Starts a frame's list; the old items are written over, not cleared one by one.</summary>
    internal void Clear()
    {
        _lastCount = Math.Max(_lastCount, _count);
        _count = 0;
    }

    /// <summary>Drops the textures and texts a shorter list than the last no longer shows.</summary>
    internal void ReleaseUnused()
    {
        if (_lastCount > _count)
        {
            Array.Clear(_items, _count, _lastCount - _count);
        }

        _lastCount = _count;
    }

    /// <summary>Forgets the items from <paramref name="count"/> on, to write them again.</summary>
    internal void TruncateTo(int count) => _count = count;
}
