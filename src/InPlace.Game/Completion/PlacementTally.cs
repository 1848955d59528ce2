using InPlace.Engine.Core;
using InPlace.Game.Puzzles;

namespace InPlace.Game.Completion;

/// <summary>
/// Whether every active piece of one class stands on its target, kept up to
/// date as pieces move instead of asked of each piece every frame: a piece is
/// asked again only once it or its target has moved, and the class's pieces
/// are walked only when one joins or leaves them. The question has no side
/// effects, so the answer is the one a walk asking all of them would give, at
/// the cost of what moved rather than of the whole level. A piece's target and
/// snap distance are settings of its level and stay as it was built.
/// </summary>
internal sealed class PlacementTally<T>
    where T : Behaviour, ITargetStandingPiece
{
    private readonly World _world;
    private readonly Dictionary<T, Entry> _entries = [];
    private readonly List<Entry> _moved = [];
    private ComponentList<T>? _seenList;
    private int _seenVersion;
    private int _loose;

    public PlacementTally(World world) => _world = world;

    /// <summary>True when every active piece of the class is in place; true when there are none.</summary>
    public bool AllInTarget()
    {
        // Asked for afresh each time: the class has no list of its own until its first piece becomes active.
        var pieces = _world.FindAll<T>();
        if (!ReferenceEquals(pieces, _seenList) || pieces.Version != _seenVersion)
        {
            Join(pieces);
        }

        for (var i = 0; i < _moved.Count; i++)
        {
            _moved[i].Ask();
        }

        _moved.Clear();
        return _loose == 0;
    }

    /// <summary>Watches the pieces that became active and forgets those that stopped being so.</summary>
    private void Join(ComponentList<T> pieces)
    {
        (_seenList, _seenVersion) = (pieces, pieces.Version);
        foreach (var entry in _entries.Values)
        {
            entry.Listed = false;
        }

        foreach (var piece in pieces)
        {
            if (!_entries.TryGetValue(piece, out var entry))
            {
                entry = new Entry(this, piece);
                _entries.Add(piece, entry);
            }

            entry.Listed = true;
        }

        // Removing while walking is allowed for a dictionary.
        foreach (var (piece, entry) in _entries)
        {
            if (!entry.Listed)
            {
                entry.Forget();
                _entries.Remove(piece);
            }
        }
    }

    private sealed class Entry : IPlacementWatcher
    {
        private readonly PlacementTally<T> _tally;
        private readonly T _piece;
        private Transform? _target;
        private bool _queued;
        private bool _placed;
        private bool _forgotten;

        public Entry(PlacementTally<T> tally, T piece)
        {
            (_tally, _piece) = (tally, piece);
            _piece.Transform.AddWatcher(this);
            Watch(piece.Target);

            // Counted loose until first asked.
            _tally._loose++;
            Queue();
        }

        public bool Listed { get; set; }

        public void PlacementChanged(Transform transform) => Queue();

        public void Ask()
        {
            _queued = false;
            if (_forgotten)
            {
                return;
            }

            if (!ReferenceEquals(_piece.Target, _target))
            {
                Watch(_piece.Target);
            }

            var placed = _piece.IsInTargetPosition();

            // Reading the world places is what has both transforms tell again at their next change.
            _ = _piece.Transform.Position;
            _ = _target?.Position;
            if (placed != _placed)
            {
                _placed = placed;
                _tally._loose += placed ? -1 : 1;
            }
        }

        public void Forget()
        {
            _piece.Transform.RemoveWatcher(this);
            _target?.RemoveWatcher(this);
            if (!_placed)
            {
                _tally._loose--;
            }

            // One still waiting to be asked is skipped when its turn comes: it counts for nothing now.
            _forgotten = true;
        }

        private void Watch(Transform? target)
        {
            _target?.RemoveWatcher(this);
            _target = target;
            _target?.AddWatcher(this);
        }

        private void Queue()
        {
            if (!_queued && !_forgotten)
            {
                _queued = true;
                _tally._moved.Add(this);
            }
        }
    }
}
