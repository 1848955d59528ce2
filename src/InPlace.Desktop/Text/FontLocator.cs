using System.ComponentModel;
using System.Diagnostics;

namespace InPlace.Desktop.Text;

/// <summary>Finds a font file through fontconfig's fc-match.</summary>
public static class FontLocator
{
    /// <summary>
    /// The file fc-match picks for <paramref name="pattern"/> (such as "sans" or
    /// "sans:bold"), or null when fontconfig is missing or offers nothing usable.
    /// fc-match always answers with some best match, so the answer is checked.
    /// </summary>
    public static string? Find(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            ArgumentList = { "-f", "%{file}", pattern },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 && IsUsableFontFile(output.Trim()) ? output.Trim() : null;
        }
        catch (Win32Exception)
        {
            // No fc-match on this machine.
            return null;
        }
    }

    /// <summary>Raylib reads TrueType and OpenType outlines; anything else would quietly become its built-in font.</summary>
    public static bool IsUsableFontFile(string path) =>
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
        && File.Exists(path);
}
