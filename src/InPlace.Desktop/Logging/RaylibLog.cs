using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Logging;

/// <summary>
/// Sends raylib's own warnings and errors into the game's log, so everything
/// the app says reaches stderr in one format; its chatty info lines are dropped.
/// </summary>
public static unsafe class RaylibLog
{
    // Raylib has one process-wide callback, so the log it feeds is process-wide too.
    private static Log? s_target;

    public static void Attach(Log log)
    {
        s_target = log ?? throw new ArgumentNullException(nameof(log));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
    }

    /// <summary>Runs <paramref name="action"/> with raylib's warnings held back, where the caller reports the outcome itself.</summary>
    public static void Quietly(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            action();
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        var message = Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args);
        s_target?.Write((TraceLogLevel)level >= TraceLogLevel.Error ? LogLevel.Error : (TraceLogLevel)level == TraceLogLevel.Warning ? LogLevel.Warning : LogLevel.Info, $"raylib: {message}");
    }
}
