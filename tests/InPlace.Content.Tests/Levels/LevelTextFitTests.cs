/*
 * Plays one game run just far enough to get its live caption and text measure, then lays each
 * level file's title and instruction, in each language, into the caption's labels. Problems are
 * gathered and asserted together at the end, so one failing run lists them all.
 */
using InPlace.Content.Levels;
using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Text;
using InPlace.Engine.UI;
using InPlace.Game;

namespace InPlace.Content.Tests.Levels;

/// <summary>Every level's title and instruction, in every language, fits the caption's places at a size that reads.</summary>
[Collection(GameStaticsCollection.Name)]
public class LevelTextFitTests
{
    [Fact]
    public void Every_title_and_instruction_fits_its_place_in_every_language()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 1 });
        // The caption is dereferenced below, so a run that never brings one up fails here instead
        // of as a null reference.
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<LevelCaption>() is not null));
        var caption = run.World.FindFirst<LevelCaption>()!;
        var measure = run.World.Services.Get<ITextMeasure>();
        var problems = new List<string>();
        foreach (var file in LevelFiles.All())
        {
            var level = LevelFileReader.Read(file);
            foreach (var language in Languages.All)
            {
                foreach (var (label, text) in new[] { (caption.Title!, level.Title.In(language)), (caption.Instruction!, level.Instruction.In(language)) })
                {
                    // A label with no minimum size of its own may shrink to its font size times
                    // Label.DefaultShrink.
                    var fitted = TextFit.Fit(text, label.FontSize, label.MinFontSize ?? label.FontSize * Label.DefaultShrink, label.Rect.Size, label.Bold, measure);
                    // The size floor is tried only when the fit itself has no problem, so a text
                    // yields at most one message.
                    var problem = TextFitting.Problem(fitted, text, label.FontSize, label.Rect.Size, label.Bold, measure)
                        ?? (fitted.Size < Readability.SmallestSize ? $"'{text}' is laid at {fitted.Size} px, below {Readability.SmallestSize}" : null);
                    if (problem is not null)
                    {
                        problems.Add($"{Path.GetRelativePath(LevelFiles.Root, file)} in '{language}': {problem}");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
