/*
 * Runs LevelCheck over a folder of level files and examines both the report object and the table
 * it writes. One test checks the shipped files, the others a temporary folder that starts empty
 * and is filled through Write with altered copies of a shipped level. A report passes when its
 * levels have neither a problem nor missing texts, and an empty folder does not pass.
 */
using System.Text.Json.Nodes;
using InPlace.Content.Art;
using InPlace.Content.Checking;
using InPlace.Content.Levels;

namespace InPlace.Content.Tests.Checking;

/// <summary>The level authors' check, on the shipped files and on a folder of a few files, some of them broken.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class LevelCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets its own empty
    /// folder, and Dispose removes it with whatever was written there.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("inplace-levels-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void Write(string name, string json)
    {
        // Names carry their subfolder, as in "normal/00.json", so that folder is created first;
        // creating one that exists does no harm.
        var path = Path.Combine(_folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    private static string Shipped(string name) => File.ReadAllText(Path.Combine(LevelFiles.Root, name));

    [Fact]
    public void Every_shipped_level_passes_with_its_pieces_counted_its_solve_time_and_its_classes_by_family_in_the_table()
    {
        var report = LevelCheck.Run(LevelFiles.Root, new SpriteLibrary());
        var table = new StringWriter();
        report.Write(table);

        Assert.True(report.Passed, table.ToString());
        Assert.Equal(LevelFiles.All().Count(), report.Levels.Count);
        Assert.All(report.Levels, l => Assert.True(l.Pieces > 0 && l.SolveSeconds > 0, $"{l.Name}: {l}"));
        var cup = report.Levels.Single(l => l.Name == "normal/00.json");
        Assert.Equal(1, cup.Pieces);
        Assert.Contains(report.Levels, l => l.Name == "bundle/01.json");
        // TrimEnd drops the carriage return that splitting on "\n" leaves behind where lines end
        // in "\r\n"; without it the EndsWith test would fail there.
        Assert.Contains(table.ToString().Split('\n'), line => line.StartsWith("normal/00.json", StringComparison.Ordinal) && line.Contains(" ok ", StringComparison.Ordinal)
            && line.TrimEnd().EndsWith("DragAndSnap: DragCupLv3, LevelCheckerLv3", StringComparison.Ordinal));
        // Classes are listed under their family, as in "SelfFinishing: DragObjectLv23", so a "?:"
        // would mean a class listed without a family name.
        Assert.All(report.Levels, l => Assert.True(l.Classes.Length > 0 && !l.Classes.Contains("?:", StringComparison.Ordinal), $"{l.Name} lists its classes as '{l.Classes}'"));
        Assert.Contains(report.Levels, l => l.Classes.Contains("SelfFinishing: DragObjectLv23", StringComparison.Ordinal));
        Assert.EndsWith("all pass.", table.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_copy_fails_naming_each_bad_file_with_its_object_and_field_and_the_good_ones_still_pass()
    {
        var cup = Shipped("normal/00.json");
        Write("normal/00.json", cup);
        // Both replacements depend on the exact text of the shipped level. If its wording or
        // spacing changes, Replace returns the copy unaltered, the level passes, and the
        // assertions on it fail.
        Write("normal/01.json", cup.Replace("\"Saucer/Spot\"", "\"Saucer/Spott\"", StringComparison.Ordinal));
        // Moving the spot to x = 9 leaves a file that still loads, with its one piece counted, but
        // cannot be solved within the time limit.
        Write("normal/02.json", cup.Replace("\"Spot\", \"position\": [0, 0.36]", "\"Spot\", \"position\": [9, 0.36]", StringComparison.Ordinal));
        Write("normal/70.json", cup);
        Write("extra/notes.json", "{}");
        var untranslated = JsonNode.Parse(cup)!.AsObject();
        untranslated["title"]!.AsObject().Remove("fr");
        // A plain string in place of the object of languages leaves the instruction without de,
        // es, fr and ru, while the title lacks just fr.
        untranslated["instruction"] = "Put the cup on its saucer";
        Write("normal/03.json", untranslated.ToJsonString());

        var report = LevelCheck.Run(_folder, new SpriteLibrary());
        var table = new StringWriter();
        report.Write(table);

        Assert.False(report.Passed);
        // ToDictionary throws on a repeated key, so this also proves that no file is reported
        // twice.
        var byName = report.Levels.ToDictionary(l => l.Name);
        Assert.Equal(["extra/notes.json", "normal/00.json", "normal/01.json", "normal/02.json", "normal/03.json", "normal/70.json"], byName.Keys.Order(StringComparer.Ordinal));
        Assert.True(byName["normal/00.json"].Passed);
        Assert.Contains("object 'Cup', component DragCupLv3, field 'targetPosition': no object is named 'Saucer/Spott'", byName["normal/01.json"].Problem, StringComparison.Ordinal);
        Assert.Contains("not solved within 120 s", byName["normal/02.json"].Problem, StringComparison.Ordinal);
        Assert.Equal(1, byName["normal/02.json"].Pieces);
        Assert.Contains("no normal level 70", byName["normal/70.json"].Problem, StringComparison.Ordinal);
        Assert.Contains("normal/NN.json", byName["extra/notes.json"].Problem, StringComparison.Ordinal);
        Assert.Contains($"normal/01.json: {byName["normal/01.json"].Problem}", table.ToString(), StringComparison.Ordinal);

        // A level that plays but lacks a language fails on its texts alone, each named with the languages it lacks.
        Assert.Null(byName["normal/03.json"].Problem);
        // The line break in the expected text shows that the list of languages ends there; line
        // endings are made uniform first so that it matches on every platform.
        Assert.Contains("normal/03.json: field 'title' has no text in fr\n", table.ToString().ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Contains("normal/03.json: field 'instruction' has no text in de, es, fr, ru\n", table.ToString().ReplaceLineEndings("\n"), StringComparison.Ordinal);
        // Six files were written and just normal/00.json is good. The untranslated level counts
        // among the five failures although its Problem is null.
        Assert.EndsWith("5 fail.", table.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_without_level_files_does_not_pass()
    {
        // Nothing has been written to the folder, so this guards against a check that passes
        // because it found nothing to fail.
        var report = LevelCheck.Run(_folder, new SpriteLibrary());
        var table = new StringWriter();
        report.Write(table);

        Assert.False(report.Passed);
        Assert.StartsWith("No level files in", table.ToString(), StringComparison.Ordinal);
    }
}
