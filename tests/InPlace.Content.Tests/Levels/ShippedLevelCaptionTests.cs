using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Each shipped level's title and instruction as the player sees them at the
/// level's start, in the whole game: readable against whatever lies behind them.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelCaptionTests
{
    // The contrast readability guidelines ask of body text.
    private const float ReadableContrast = 4.5f;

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
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<LevelCaption>() is { } c && c.TitleText == read.Title && c.InstructionText == read.Instruction, 60 * 10), $"{file}: its caption never showed");
        run.Step();
        var frame = new FrameSampler(run.Host.Host.DrawList);

        foreach (var text in new[] { read.Title, read.Instruction })
        {
            var index = frame.IndexOfText(text);
            Assert.True(index >= 0, $"{file}: '{text}' is not drawn");
            var item = frame.Items[index];
            var (worst, at) = GlyphArea(item).Select(p => (Contrast: Compose.Contrast(item.Color, frame.Behind(index, p)), Point: p)).MinBy(c => c.Contrast);
            Assert.True(worst >= ReadableContrast, FormattableString.Invariant($"{file}: '{text}' has a contrast of only {worst:0.0} to what lies behind it at screen ({at.X:0}, {at.Y:0}), below {ReadableContrast}"));
        }

        // The instruction's pill hides the level's art behind it, so what reads well on one level reads the same on all.
        var instruction = frame.Items[frame.IndexOfText(read.Instruction)];
        var centre = (instruction.BottomLeft + instruction.TopRight) / 2f;
        var pill = frame.IndexOfText(read.Instruction) - 1;
        while (pill >= 0 && FrameSampler.ColourOf(frame.Items[pill], centre).A <= 0f)
        {
            pill--;
        }

        Assert.True(pill >= 0, $"{file}: nothing lies behind the instruction");
        var seen = GlyphArea(instruction).Select(p => frame.Cover(pill, p)).Min();
        Assert.True(seen >= 0.999f, FormattableString.Invariant($"{file}: the level shows through the instruction's pill ({1f - seen:P0})"));
    }

    /// <summary>Points over where a line of text puts its letters: about half its size per letter, centred on its box's middle line.</summary>
    private static List<Vector2> GlyphArea(in DrawItem item)
    {
        var left = MathF.Min(item.BottomLeft.X, item.TopLeft.X);
        var right = MathF.Max(item.BottomRight.X, item.TopRight.X);
        var middle = (item.BottomLeft.Y + item.TopLeft.Y) / 2f;
        var width = MathF.Min(right - left, item.Text!.Length * item.FontSize * 0.55f);
        var start = item.Align switch
        {
            TextAlign.Left => left,
            TextAlign.Right => right - width,
            _ => ((left + right) / 2f) - (width / 2f),
        };

        var points = new List<Vector2>();
        for (var i = 0; i <= 16; i++)
        {
            for (var j = -1; j <= 1; j++)
            {
                points.Add(new Vector2(start + (width * i / 16f), middle + (j * item.FontSize * 0.3f)));
            }
        }

        return points;
    }
}
