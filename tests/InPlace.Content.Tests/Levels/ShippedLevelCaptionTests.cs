using InPlace.Content.Levels;
using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;
using InPlace.Game;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Each shipped level's texts, its title and instruction above all, as the
/// player sees them at the level's start, in the whole game and in every
/// language, fitted by the real font's measures: readable against whatever
/// lies behind them.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelCaptionTests
{
    public static TheoryData<string, string> Files()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in ShippedLevel.All())
        {
            foreach (var language in Languages.All)
            {
                cases.Add(file, language);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void The_title_and_the_instruction_stand_out_from_what_lies_behind_them(string file, string language)
    {
        var level = new ShippedLevel(file);
        var read = LevelFileReader.Read(level.Path);
        var options = new GameOptions { DataDirectory = "", Language = language };
        using var run = new GameRun(level.IsBundle ? options with { StartBundleLevel = level.Index } : options with { StartLevel = level.Index });
        var (title, instruction) = (read.Title.In(language), read.Instruction.In(language));
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<LevelCaption>() is { } c && c.TitleText == title && c.InstructionText == instruction, 60 * 10), $"{file} ({language}): its caption never showed");
        run.Step();
        var caption = run.World.FindFirst<LevelCaption>()!;
        var measure = run.World.Services.Get<ITextMeasure>();
        foreach (var label in new[] { caption.Title!, caption.Instruction! })
        {
            Assert.Null(TextFitting.Problem(label.Fitted, label.Text, label.FontSize, label.Rect.Size, label.Bold, measure));
        }

        var frame = new FrameSampler(run.Host.Host.DrawList);

        Assert.True(frame.IndexOfText(title) >= 0, $"{file} ({language}): '{title}' is not drawn");

        // Every text the level shows, its title and instruction and its own labels, reads well.
        var problems = Readability.Problems(frame);
        Assert.True(problems.Count == 0, $"{file} ({language}):\n{string.Join('\n', problems)}");

        // The instruction's pill hides the level's art behind it, so what reads well on one level reads the same on all.
        // Fitted into its pill, a long instruction may be broken into lines.
        var shown = Enumerable.Range(0, frame.Items.Count).FirstOrDefault(i => frame.Items[i].Kind == DrawKind.Text && frame.Items[i].Text?.Replace('\n', ' ') == instruction, -1);
        Assert.True(shown >= 0, $"{file} ({language}): '{instruction}' is not drawn");
        var centre = (frame.Items[shown].BottomLeft + frame.Items[shown].TopRight) / 2f;
        var pill = shown - 1;
        while (pill >= 0 && FrameSampler.ColourOf(frame.Items[pill], centre).A <= 0f)
        {
            pill--;
        }

        Assert.True(pill >= 0, $"{file}: nothing lies behind the instruction");
        var seen = Readability.GlyphArea(frame.Items[shown]).Select(p => frame.Cover(pill, p)).Min();
        Assert.True(seen >= 0.999f, FormattableString.Invariant($"{file}: the level shows through the instruction's pill ({1f - seen:P0})"));
    }
}
