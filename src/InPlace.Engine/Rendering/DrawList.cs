using System.Runtime.InteropServices;

namespace InPlace.Engine.Rendering;

/// <summary>
/// What a frame shows, back to front: the world's renderers sorted by sorting
/// order, then depth (farther first), then age (older first), followed by the
/// UI. Rebuilt every frame into the same buffer.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>The main camera's clear colour.</summary>
    public Color Background { get; internal set; } = Color.Black;

    public int Count => _items.Count;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(in DrawItem item) => _items.Add(item);

    internal void Clear() => _items.Clear();
}
