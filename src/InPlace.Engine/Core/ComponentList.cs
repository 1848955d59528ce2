using System.Collections;

namespace InPlace.Engine.Core;

/// <summary>
/// A live, read-only view of the active components of one class, in the order
/// they became active (oldest first). Walking it allocates nothing; changing
/// which components are active while walking it is an error.
/// </summary>
public sealed class ComponentList<T> : IReadOnlyList<T>, IComponentBucket
    where T : class
{
    private readonly List<T> _items = [];
    private int _version;

    public static readonly ComponentList<T> Empty = new();

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public T? FirstOrNull => _items.Count > 0 ? _items[0] : null;

    /// <summary>Changes whenever a component joins or leaves the list.</summary>
    public int Version => _version;

    public void CopyTo(List<T> destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        destination.AddRange(_items);
    }

    public T[] ToArray() => [.. _items];

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IComponentBucket.Add(Behaviour component)
    {
        _items.Add((T)(object)component);
        _version++;
    }

    void IComponentBucket.Remove(Behaviour component)
    {
        _items.Remove((T)(object)component);
        _version++;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly ComponentList<T> _list;
        private readonly int _version;
        private int _index;

        internal Enumerator(ComponentList<T> list)
        {
            _list = list;
            _version = list._version;
            _index = -1;
        }

        public readonly T Current => _list._items[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _list._version)
            {
                throw new InvalidOperationException($"The active {typeof(T).Name} components changed while they were being walked; copy them first");
            }

            return ++_index < _list._items.Count;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}

internal interface IComponentBucket
{
    void Add(Behaviour component);

    void Remove(Behaviour component);
}
