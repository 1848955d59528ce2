/*
 * Turns the outcomes of a level check into one verdict and a plain-text table. Write prints a row
 * for each level, then the reasons of the failed ones, then a closing count. An empty folder gets
 * a single line instead and does not pass.
 */
using System.Globalization;

namespace InPlace.Content.Checking;

/// <summary>What the check found in a folder of levels, and the table it prints.</summary>
public sealed record LevelCheckReport(string Folder, IReadOnlyList<LevelOutcome> Levels)
{
    /// <summary>True when there was at least one level file and every one passed.</summary>
    public bool Passed => Levels.Count > 0 && Levels.All(l => l.Passed);

    public void Write(TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (Levels.Count == 0)
        {
            output.WriteLine($"No level files in {Folder}: level files are normal/NN.json, reward/NN.json or bundle/NN.json.");
            return;
        }

        // Max throws on an empty list, so the return above must come first. With normal/08.json as
        // the longest name the width is 14, and "level" gets 9 spaces after it.
        var width = Math.Max("level".Length, Levels.Max(l => l.Name.Length));
        output.WriteLine($"{"level".PadRight(width)}  pieces  solve time  result  classes");
        foreach (var level in Levels)
        {
            var pieces = level.Pieces?.ToString(CultureInfo.InvariantCulture) ?? "-";
            var time = level.SolveSeconds is { } s ? string.Create(CultureInfo.InvariantCulture, $"{s:0.0} s") : "-";
            // The widths 6 and 10 match the headings "pieces" and "solve time", and both verdicts
            // fill six characters like "result". TrimEnd drops the spaces left when Classes is
            // empty.
            output.WriteLine($"{level.Name.PadRight(width)}  {pieces,6}  {time,10}  {(level.Passed ? "ok    " : "FAILS ")}  {level.Classes}".TrimEnd());
        }

        var failed = Levels.Where(l => !l.Passed).ToList();
        if (failed.Count > 0)
        {
            output.WriteLine();
            foreach (var level in failed)
            {
                foreach (var problem in level.Problems)
                {
                    output.WriteLine($"{level.Name}: {problem}");
                }
            }
        }

        output.WriteLine();
        output.WriteLine(failed.Count == 0
            ? $"{Levels.Count} level files in {Folder}: all pass."
            : $"{Levels.Count} level files in {Folder}: {failed.Count} {(failed.Count == 1 ? "fails" : "fail")}.");
    }
}
