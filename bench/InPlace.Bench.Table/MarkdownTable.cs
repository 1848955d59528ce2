/*
 * Turns the collected rows and step outcomes into one markdown text, which Program prints and can
 * also put into the README. Write builds it top to bottom: a paragraph of run facts, the table
 * head, the measured rows, then the failed steps.
 */
using System.Globalization;
using System.Text;

namespace InPlace.Bench.Table;

/// <summary>The performance table as markdown: how it was made, then one line per row, then any step that gave no rows.</summary>
internal static class MarkdownTable
{
    public static string Write(IReadOnlyList<TableRow> rows, IReadOnlyList<StepOutcome> outcomes, RunFacts facts)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(outcomes);
        ArgumentNullException.ThrowIfNull(facts);
        var text = new StringBuilder();
        // Formatted invariantly here because the culture given to AppendLine below does not reach
        // a string that is already built; a null load leaves the phrase out.
        var load = facts.Load is { } l ? string.Create(CultureInfo.InvariantCulture, $", a load of {l:F0} at the start") : "";
        var commit = facts.Commit is { } c ? $" at commit {c}" : "";
        text.AppendLine(CultureInfo.InvariantCulture, $"Written by `bench/InPlace.Bench.Table`{commit} on {facts.Started:yyyy-MM-dd HH:mm} UTC in {facts.Took.TotalMinutes:F0} min ({facts.Options}; {facts.Cores} cores{load}):");
        if (outcomes.Count > 0)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"steps {string.Join(", ", outcomes.Select(o => string.Create(CultureInfo.InvariantCulture, $"{o.Step.Name} {o.Took.TotalMinutes:F1} min")))}.");
        }

        text.AppendLine();
        text.AppendLine("| what | measured | reference, same run | spread of the repeated runs | target | met |");
        text.AppendLine("|---|---|---|---|---|---|");
        foreach (var row in rows)
        {
            // A null Met leaves the cell blank, so a row without a verdict does not read as a
            // miss.
            var met = row.Met switch { true => "yes", false => "**no**", null => "" };
            text.AppendLine($"| {Cell(row.What)} | {Cell(row.Figure)} | {Cell(row.Reference)} | {Cell(row.Spread)} | {Cell(row.Target)} | {met} |");
        }

        // A non-zero exit code selects the step, including the -1 Steps.Run gives when there is no
        // display; skipped steps have no outcome and get no line.
        foreach (var failed in outcomes.Where(o => o.ExitCode != 0))
        {
            text.AppendLine($"| {Cell(failed.Step.Name)}: not measured | {Cell(failed.Failure ?? "")} | | | | **no** |");
        }

        return text.ToString();
    }

    /// <summary>A cell's text with the table's own marks escaped.</summary>
    private static string Cell(string text) => text.Replace("|", "\\|", StringComparison.Ordinal);
}
