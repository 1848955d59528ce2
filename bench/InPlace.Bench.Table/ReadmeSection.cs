/*
 * Swaps the text between the two markers for a new table and keeps both markers, so the next run
 * finds them again.
 */
namespace InPlace.Bench.Table;

/// <summary>The README between its two table markers, which the command owns.</summary>
internal static class ReadmeSection
{
    public const string Begin = "<!-- performance table: begin (written by bench/InPlace.Bench.Table; edit the benches, not this) -->";
    public const string End = "<!-- performance table: end -->";

    public static void Replace(string readme, string table)
    {
        var text = File.ReadAllText(readme);
        var from = text.IndexOf(Begin, StringComparison.Ordinal);
        var to = text.IndexOf(End, StringComparison.Ordinal);
        // A missing End gives -1, which is below any found Begin, so the second test catches that
        // as well as markers in the wrong order.
        if (from < 0 || to < from)
        {
            throw new InvalidOperationException($"{readme} has no table markers; put these two lines where the table goes:\n{Begin}\n{End}");
        }

        var before = text[..(from + Begin.Length)];
        var after = text[to..];
        // Write's table ends with a line break, which keeps End on its own line.
        File.WriteAllText(readme, before + "\n" + table + after);
    }
}
