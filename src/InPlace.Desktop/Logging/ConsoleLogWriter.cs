using InPlace.Engine.Logging;

namespace InPlace.Desktop.Logging;

/// <summary>Echoes a world's log to a text writer (stderr in the app), one line per entry, level first.</summary>
public static class ConsoleLogWriter
{
    public static void Attach(Log log, TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(writer);
        log.Written += entry =>
        {
            // In parts, so a line makes no new text; held together, as workers log too.
            lock (writer)
            {
                writer.Write(LevelName(entry.Level));
                writer.Write(": ");
                writer.WriteLine(entry.Message);
            }
        };
    }

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
