using System.Globalization;

namespace InPlace.Bench.Table;

/// <summary>
/// One row of the README's performance table as a bench measured it: the
/// figure, what it was held against in the same run, the spread of the
/// repeated runs, the target and whether this run met it (null where the row
/// has no target). The benches write rows; the table command lays them out.
/// </summary>
internal sealed record TableRow(string What, string Figure, string Reference, string Spread, string Target, bool? Met)
{
    private const char Separator = '\t';

    public static TableRow Parse(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var f = line.Split(Separator);
        if (f.Length != 6)
        {
            throw new FormatException($"A table row has six fields, this one {f.Length}: {line}");
        }

        return new TableRow(f[0], f[1], f[2], f[3], f[4], f[5] switch { "yes" => true, "no" => false, _ => null });
    }

    public string ToLine() =>
        string.Join(Separator, What, Figure, Reference, Spread, Target, Met switch { true => "yes", false => "no", null => "" }) is var line
        && line.Count(c => c == Separator) == 5 && !line.Contains('\n', StringComparison.Ordinal)
            ? line
            : throw new FormatException($"A table row's fields hold no tab or line break: {What}");

    /// <summary>The spread of repeated runs: "low-high unit".</summary>
    public static string SpreadOf(IEnumerable<double> runs, string format, string unit)
    {
        ArgumentNullException.ThrowIfNull(runs);
        var values = runs.ToArray();
        return SpreadOf(values.Min(), values.Max(), format, unit);
    }

    /// <summary>"low-high unit", or one figure where the runs agree to the digits shown.</summary>
    public static string SpreadOf(double lowest, double highest, string format, string unit)
    {
        var low = lowest.ToString(format, CultureInfo.InvariantCulture);
        var high = highest.ToString(format, CultureInfo.InvariantCulture);
        return (low == high ? low : $"{low}-{high}") + unit;
    }
}

/// <summary>Where a bench puts its table rows: the file given with --table-rows, or nowhere when run by hand.</summary>
internal static class TableRows
{
    public const string Option = "--table-rows";

    private static string? s_file;

    /// <summary>Takes "--table-rows FILE" out of <paramref name="args"/> (anywhere in it) and keeps the file; the rest is returned as given.</summary>
    public static string[] Take(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var i = Array.IndexOf(args, Option);
        if (i < 0 || i == args.Length - 1)
        {
            return args;
        }

        s_file = args[i + 1];
        return [.. args[..i], .. args[(i + 2)..]];
    }

    public static void Add(TableRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (s_file is not null)
        {
            File.AppendAllText(s_file, row.ToLine() + "\n");
        }
    }
}
