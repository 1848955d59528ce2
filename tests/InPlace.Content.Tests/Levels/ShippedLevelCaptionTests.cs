using InPlace.Content.Levels;
using InPlace.Content.Tests.Sampling;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Each shipped level's texts, its title and instruction above all, as the
/// player sees them at the level's start, in the whole game: readable against
/// whatever lies behind them.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelCaptionTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void The_title_and_the_instruction_stand_out_from_what_lies_behind_them(string file)
    {
        var level = new ShippedLevel(file);
        var read = LevelFileReader.Read(level.Path);
        using var run = new GameRun(level.IsBundle
            ? new GameOptions { DataDirectory = "", StartBundleLevel = level.Index }
            : new GameOptions { DataDirectory = "", StartLevel = level.Index });
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<LevelCaption>() is { } c && c.TitleText == read.Title.English && c.InstructionText == read.Instruction.English, 60 * 10), $"{file}: its caption never showed");
        run.Step();
        var frame = new FrameSampler(run.Host.Host.DrawList);

        foreach (var text in new[] { read.Title.English, read.Instruction.English })
        {
            Assert.True(frame.IndexOfText(text) >= 0, $"{file}: '{text}' is not drawn");
        }

        // Every text the level shows, its title and instruction and its own labels, reads well.
        var problems = Readability.Problems(frame);
        Assert.True(problems.Count == 0, $"{file}:\n{string.Join('\n', problems)}");

        // The instruction's pill hides the level's art behind it, so what reads well on one level reads the same on all.
        var instruction = frame.Items[frame.IndexOfText(read.Instruction.English)];
        var centre = (instruction.BottomLeft + instruction.TopRight) / 2f;
        var pill = frame.IndexOfText(read.Instruction.English) - 1;
        while (pill >= 0 && FrameSampler.ColourOf(frame.Items[pill], centre).A <= 0f)
        {
            pill--;
        }

        Assert.True(pill >= 0, $"{file}: nothing lies behind the instruction");
        var seen = Readability.GlyphArea(instruction).Select(p => frame.Cover(pill, p)).Min();
        Assert.True(seen >= 0.999f, FormattableString.Invariant($"{file}: the level shows through the instruction's pill ({1f - seen:P0})"));
    }
}
