using System.Globalization;
using InPlace.Engine.Logging;

namespace InPlace.Content.Reports;

/// <summary>The lines this run has logged, the latest <see cref="Kept"/> of them, for a problem report.</summary>
public sealed class RunLog
{
    public const int Kept = 10_000;

    // Entries, not lines: a line is written out only when a report asks, so logging as the game plays makes nothing new.
    private readonly Queue<LogEntry> _lines = new();
    private readonly Lock _lock = new();

    public RunLog(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        log.Written += Add;
    }

    public string Text
    {
        get
        {
            lock (_lock)
            {
                return string.Join(Environment.NewLine, _lines.Select(Line)) + Environment.NewLine;
            }
        }
    }

    private static string Line(LogEntry entry) => string.Create(CultureInfo.InvariantCulture, $"[{entry.Frame,7}] {entry.Level}: {entry.Message}");

    private void Add(LogEntry entry)
    {
        // Some lines come from workers (a font found, a sound rendered).
        lock (_lock)
        {
            if (_lines.Count == Kept)
            {
                _lines.Dequeue();
            }

            _lines.Enqueue(entry);
        }
    }
}
