namespace InPlace.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, long Frame);

/// <summary>
/// The console log of one world. It keeps nothing itself: each line goes to
/// the sinks the host attached (the console, a recorder in tests), so a long
/// run does not grow with what it has said.
/// </summary>
public sealed class Log
{
    private readonly Func<long> _frame;

    public Log(Func<long>? frame = null)
    {
        _frame = frame ?? (() => 0);
    }

    /// <summary>Raised for every line.</summary>
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message, _frame()));
}
