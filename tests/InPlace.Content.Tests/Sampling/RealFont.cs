/*
 * Asks fontconfig's fc-match for the regular and the bold sans file and reads both into one
 * FontMeasure, once, when the class is first used.
 */
using System.Diagnostics;
using InPlace.Engine.Text;

namespace InPlace.Content.Tests.Sampling;

/// <summary>The fonts the game draws with on this machine, as fontconfig names them, and their measures.</summary>
internal static class RealFont
{
    public static (string Regular, string Bold) Files { get; } = (Match("sans"), Match("sans:bold"));

    /// <summary>
    /// Must stay below Files: static initialisers run in textual order, and this one needs the
    /// paths found there.
    /// </summary>
    public static FontMeasure Measure { get; } = new(Read(Files.Regular), Read(Files.Bold));

    private static FontMetrics Read(string file) => FontMetrics.Read(file) ?? throw new InvalidOperationException($"'{file}' cannot be read as a font");

    private static string Match(string pattern)
    {
        using var fcMatch = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("fc-match did not start");
        // Read before waiting: a child blocked on a full pipe would not exit.
        var file = fcMatch.StandardOutput.ReadToEnd().Trim();
        fcMatch.WaitForExit();
        return file;
    }
}
