/*
 * Runs the game on one level, waits until its English picture words are drawn, then switches the
 * language and loads the game scene again. The words are read from the text shapes inside the
 * textures of drawn quads, so ordinary text items such as the caption don't count and are checked
 * separately.
 */
using InPlace.Content.Levels;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;
using InPlace.Game;

namespace InPlace.Content.Tests.Levels;

/// <summary>The words in a level's pictures follow the language the player picks.</summary>
[Collection(GameStaticsCollection.Name)]
public class PaintedWordsLanguageTests
{
    [Fact]
    public void A_level_shown_after_the_player_changed_language_paints_its_words_in_the_new_one()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 9 });
        Assert.True(run.Host.StepUntil(() => Painted(run).Contains("LUCKY TICKET"), 60 * 10), "the ticket never showed in English");

        // Switched only after the English words were drawn, so a picture kept from the first load
        // would fail the test.
        run.World.Services.Get<Strings>().Use(Languages.German);
        run.World.Scenes.Load(SceneNames.Game);

        Assert.True(run.Host.StepUntil(() => Painted(run).Contains("GLÜCKSLOS"), 60 * 10), $"the ticket shows {string.Join(", ", Painted(run))} after the change");
        // Start level 9 is titled 10, and the title reads the same in German, so the instruction
        // has to prove the caption's language.
        Assert.Equal("Level 10", run.World.FindFirst<LevelCaption>()!.TitleText);
        Assert.StartsWith("Rubbel", run.World.FindFirst<LevelCaption>()!.InstructionText, StringComparison.Ordinal);
    }

    /// <summary>The words of every picture the frame draws.</summary>
    private static HashSet<string> Painted(GameRun run) =>
    [
        .. run.Host.Host.DrawList.Items.ToArray()
            .Where(i => i.Kind == DrawKind.Quad && i.Texture?.Drawing is not null)
            .SelectMany(i => i.Texture!.Drawing!.Shapes.OfType<TextShape>())
            .Select(t => t.Text),
    ];
}
