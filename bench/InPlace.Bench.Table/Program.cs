using System.Diagnostics;
using System.Globalization;

namespace InPlace.Bench.Table;

/// <summary>
/// Regenerates the README's performance table: runs every bench that gives a
/// row (headless frames and checking, the renderer and the game against bare
/// raylib, the native build), collects their rows and prints the table, each
/// figure beside its reference from the same run and the spread of the
/// repeated runs. With --readme it also writes the table into the README
/// between its markers. Run in Release from the repository:
/// dotnet run -c Release --project bench/InPlace.Bench.Table -- [--quick] [--readme] [--skip STEP,...]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = Options.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        var repository = Repository.Find();
        if (repository is null)
        {
            Console.Error.WriteLine("Run it from inside the repository (no InPlace.sln above the current folder).");
            return 2;
        }

        var started = DateTimeOffset.UtcNow;
        var clock = Stopwatch.StartNew();
        var load = Repository.LoadAverage();
        var commit = Repository.Commit(repository);
        var work = Directory.CreateTempSubdirectory("inplace-table-").FullName;
        try
        {
            var rowsFile = Path.Combine(work, "rows.tsv");
            var steps = Steps.All(options, work).Where(s => !options.Skip.Contains(s.Name)).ToArray();
            var outcomes = new List<StepOutcome>();
            foreach (var step in steps)
            {
                outcomes.Add(Steps.Run(repository, step, rowsFile));
            }

            var rows = File.Exists(rowsFile) ? File.ReadAllLines(rowsFile).Where(l => l.Length > 0).Select(TableRow.Parse).ToList() : [];
            var table = MarkdownTable.Write(rows, outcomes, new RunFacts(started, clock.Elapsed, load, Environment.ProcessorCount, commit, options));
            Console.Write(table);
            if (options.WriteReadme)
            {
                ReadmeSection.Replace(Path.Combine(repository, "README.md"), table);
                Console.Error.WriteLine("The table is in README.md.");
            }

            return outcomes.All(o => o.ExitCode == 0) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }
}

/// <summary>What the command was asked for.</summary>
internal sealed record Options(bool Quick, bool WriteReadme, IReadOnlySet<string> Skip)
{
    public const string Usage = """
        usage: dotnet run -c Release --project bench/InPlace.Bench.Table -- [--quick] [--readme] [--skip STEP,...]
          --quick   two runs of each instead of three (native: three rounds instead of seven), 30 s of autoplay instead of 90
          --readme  also write the table into README.md between its markers
          --skip    leave out steps: headless, render, levels, native
        """;

    /// <summary>Repeated runs of each figure.</summary>
    public int Repeats => Quick ? 2 : 3;

    /// <summary>Alternated rounds of the native build's four programs.</summary>
    public int NativeRounds => Quick ? 3 : 7;

    public int AutoplaySeconds => Quick ? 30 : 90;

    public static Options? Parse(string[] args)
    {
        var (quick, readme, skip) = (false, false, new HashSet<string>());
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--quick":
                    quick = true;
                    break;
                case "--readme":
                    readme = true;
                    break;
                case "--skip" when i + 1 < args.Length:
                    skip.UnionWith(args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                    break;
                default:
                    return null;
            }
        }

        return skip.IsSubsetOf(Steps.Names) ? new Options(quick, readme, skip) : null;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{(Quick ? "--quick: " : "")}{Repeats} runs of each figure, {NativeRounds} native rounds, {AutoplaySeconds} s of autoplay{(Skip.Count > 0 ? $"; left out: {string.Join(", ", Skip)}" : "")}");
}

/// <summary>Facts about the run printed above the table.</summary>
internal sealed record RunFacts(DateTimeOffset Started, TimeSpan Took, double? Load, int Cores, string? Commit, Options Options);

/// <summary>Where the repository is and how busy the machine was.</summary>
internal static class Repository
{
    /// <summary>The folder holding InPlace.sln, from the current folder up.</summary>
    public static string? Find()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "InPlace.sln")))
            {
                return dir.FullName;
            }
        }

        return null;
    }

    /// <summary>The commit measured, marked when the tree has changes of its own; null without git.</summary>
    public static string? Commit(string repository)
    {
        var head = Git(repository, "rev-parse", "--short", "HEAD");
        return head is null ? null : Git(repository, "status", "--porcelain", "--untracked-files=no") is { Length: > 0 } ? head + " with changes" : head;
    }

    /// <summary>The machine's load over the last minute, where the system tells it.</summary>
    public static double? LoadAverage() =>
        File.Exists("/proc/loadavg")
        && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var load)
            ? load
            : null;

    private static string? Git(string repository, params string[] args)
    {
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo("git") { WorkingDirectory = repository, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args)
            {
                start.ArgumentList.Add(a);
            }

            using var git = System.Diagnostics.Process.Start(start)!;
            var output = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return git.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No git on the machine: the table goes without its commit.
            return null;
        }
    }
}
