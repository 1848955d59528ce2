/*
 * Carries named numbers from a child process to its parent as one line on standard output, with
 * Write composing it and Read parsing it back, both in the invariant culture so the locale cannot
 * change the decimal point.
 */
using System.Globalization;

namespace InPlace.Bench.Render;

/// <summary>The one line a child prints for its parent: "result" and then name and value pairs.</summary>
internal static class ChildReport
{
    public const string Prefix = "result";

    public static void Write(params (string Name, double Value)[] values) =>
        Console.WriteLine(string.Join(' ', values.Select(v => string.Create(CultureInfo.InvariantCulture, $"{v.Name} {v.Value:R}")).Prepend(Prefix)));

    public static Dictionary<string, double> Read(string output)
    {
        // The last matching line wins, so other output before the report is passed over.
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith(Prefix + " ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The child reported nothing: {output}");
        // Names must contain no spaces, or the pairs would shift.
        var parts = line.Trim().Split(' ')[1..];
        var values = new Dictionary<string, double>(StringComparer.Ordinal);
        for (var i = 0; i + 1 < parts.Length; i += 2)
        {
            values[parts[i]] = double.Parse(parts[i + 1], CultureInfo.InvariantCulture);
        }

        return values;
    }
}
