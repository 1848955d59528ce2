using InPlace.Content.Art;
using InPlace.Content.Levels;

namespace InPlace.Content.Checking;

/// <summary>
/// A level author's check of a folder of level files (the game's own, or a
/// copy being worked on): every file must lie where a level goes, build with
/// the real art, be solved by the autoplayer within its time and give its
/// title and instruction in every language the game speaks.
/// </summary>
public static class LevelCheck
{
    public static LevelCheckReport Run(string folder, ISpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(sprites);
        var root = Path.GetFullPath(folder);
        var outcomes = new List<LevelOutcome>();
        foreach (var file in LevelFiles.All(root))
        {
            var relative = Path.GetRelativePath(root, file);
            var outcome = LevelPlace.Of(relative, out var problem) is { } place
                ? LevelTrial.Play(root, place, sprites)
                : new LevelOutcome(relative.Replace('\\', '/'), null, null, problem);
            outcomes.Add(Read(file) is { } level
                ? outcome with { Classes = LevelClasses.Describe(level), Untranslated = Untranslated(level) }
                : outcome);
        }

        return new LevelCheckReport(root, outcomes);
    }

    private static LevelFile? Read(string file)
    {
        try
        {
            return LevelFileReader.Read(file);
        }
        catch (LevelLoadException)
        {
            // A file that cannot be read has its problem in the table already.
            return null;
        }
    }

    private static List<UntranslatedText> Untranslated(LevelFile level) =>
    [
        .. new[] { ("title", level.Title), ("instruction", level.Instruction) }
            .Where(t => t.Item2.Missing.Any())
            .Select(t => new UntranslatedText(t.Item1, [.. t.Item2.Missing])),
    ];
}
