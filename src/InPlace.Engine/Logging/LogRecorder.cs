namespace InPlace.Engine.Logging;

/// <summary>Keeps every line a log writes, for tests and tools that read them back.</summary>
public sealed class LogRecorder
{
    private readonly List<LogEntry> _entries = [];

    /// <summary>A recorder with a log of its own, for code that takes a log to write to.</summary>
    public LogRecorder()
        : this(new Log())
    {
    }

    public LogRecorder(Log log)
    {
        Log = log ?? throw new ArgumentNullException(nameof(log));
        log.Written += _entries.Add;
    }

    /// <summary>The log whose lines this keeps.</summary>
    public Log Log { get; }

    public IReadOnlyList<LogEntry> Entries => _entries;

    public bool Contains(string message) => _entries.Exists(e => e.Message == message);

    public int Count(string message) => _entries.Count(e => e.Message == message);

    public void Clear() => _entries.Clear();
}
