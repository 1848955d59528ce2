namespace InPlace.Engine.Rendering;

/// <summary>
/// The marks worn into one <see cref="ScratchSurface"/>'s cover, oldest first.
/// Marks are normally only added, so a backend that keeps the worn cover only
/// wears in the new ones; when a mark goes or moves instead,
/// <see cref="Revision"/> changes and the cover has to be worn afresh.
/// </summary>
public sealed class CoverMarks
{
    private readonly List<CoverMark> _items = [];

    public int Revision { get; private set; }

    public IReadOnlyList<CoverMark> Items => _items;

    /// <summary>Takes the marks as they are now, noting whether they only grew.</summary>
    internal void Update(List<CoverMark> now)
    {
        var grew = now.Count >= _items.Count;
        for (var i = 0; grew && i < _items.Count; i++)
        {
            grew = _items[i] == now[i];
        }

        if (grew)
        {
            for (var i = _items.Count; i < now.Count; i++)
            {
                _items.Add(now[i]);
            }

            return;
        }

        _items.Clear();
        _items.AddRange(now);
        Revision++;
    }
}
