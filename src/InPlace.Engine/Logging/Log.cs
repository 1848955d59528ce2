namespace InPlace.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, long Frame);

/// <summary>
/// The console log of one world. Every line is kept in memory (tests and the
/// autoplayer read it back) and handed to the sinks the host attached.
/// </summary>
public sealed class Log
{
    private readonly List<LogEntry> _entries = [];
    private readonly Func<long> _frame;

    public Log(Func<long>? frame = null)
    {
        _frame = frame ?? (() => 0);
    }

    /// <summary>Raised for every line, after it is stored.</summary>
    public event Action<LogEntry>? Written;

    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, _frame());
        _entries.Add(entry);
        Written?.Invoke(entry);
    }

    public bool Contains(string message) => _entries.Exists(e => e.Message == message);

    public int Count(string message) => _entries.Count(e => e.Message == message);

    public void Clear() => _entries.Clear();
}
