/*
 * Drives game runs whose environment names German as the system's language and reads what the
 * labels on screen say. With nothing stored, the locale decides; once the player has picked a
 * language, the stored choice wins. In the second test two runs follow each other and share only a
 * temporary data directory, so the stored preference is all that links them. The last test starts
 * no game: it hands string tables and fonts to GameStrings.UseFonts and reads which languages stay
 * on offer.
 */
using InPlace.Content.Composition;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Logging;
using InPlace.Engine.Text;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Menus;

/// <summary>The language the game speaks: the system's on a first run, the player's choice in the settings after that.</summary>
[Collection(GameStaticsCollection.Name)]
public class LanguageTests
{
    /// <summary>
    /// Answers lookups of environment variables: LANG gives a German locale, every other name null,
    /// so LANG is the only hint about the language.
    /// </summary>
    private static string? German(string name) => name == "LANG" ? "de_DE.UTF-8" : null;

    /// <summary>
    /// Reads the text as fitted to the label, and skips hidden labels. The filter runs when the
    /// result is enumerated, not at the call, so several checks on one moment should share a list.
    /// </summary>
    private static IEnumerable<string> Shown(GameRun run) => run.World.FindAll<Label>().Where(l => l.IsActiveAndEnabled).Select(l => l.Fitted.Text);

    [Fact]
    public void A_first_run_on_a_German_system_plays_in_German_from_the_consent_form_to_the_end_panel()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", Environment = German }, inConsentRegion: true);
        Assert.True(run.Host.StepUntil(() => run.Services.Consent.ShownForm is not null, 60 * 10));
        Assert.Contains("Deine Privatsphäre", Shown(run));

        run.Tap("Consent");
        MenuSteps.OpenMainMenu(run);
        Assert.Contains("wischen für mehr Level", Shown(run));

        run.Tap(MenuSteps.Menu(run).levelObjects[0].levelButton!);
        run.StepSeconds(1f);
        // The expected words are read from the level's own file, so rewording the level does not
        // break the test.
        var level = LevelFileReader.Read(LevelFiles.ForGameLevel(0)!);
        var caption = run.World.FindFirst<LevelCaption>()!;
        Assert.Equal((level.Title.In(Languages.German), level.Instruction.In(Languages.German)), (caption.TitleText, caption.InstructionText));
        // Had the level the same words in both languages, the check above would pass without
        // proving a translation.
        Assert.NotEqual(level.Instruction.English, caption.InstructionText);

        run.World.FindFirst<Endlevel>()!.ShowEndLevel();
        run.StepSeconds(1.5f);
        Assert.Contains("Level geschafft!", Shown(run));
        Assert.DoesNotContain("Level Complete!", Shown(run));
    }

    [Fact]
    public void The_language_row_of_the_settings_switches_every_text_at_once_and_the_next_run_keeps_it()
    {
        var data = Directory.CreateTempSubdirectory("inplace-language-").FullName;
        try
        {
            // The first run is disposed at the end of this block, before the second opens the same
            // directory.
            using (var first = new GameRun(new GameOptions { DataDirectory = "", Environment = German }, dataDirectory: data))
            {
                MenuSteps.OpenMainMenu(first);
                first.Tap("Settings");
                Assert.Contains("Einstellungen", Shown(first));

                first.Tap("Language Button");
                first.Step();

                // Spanish follows German: the popup, the menu behind it and the ads on screen, in the same frame.
                var shown = Shown(first).ToList();
                Assert.Contains("Ajustes", shown);
                Assert.Contains("desliza para ver más niveles", shown);
                Assert.Contains("Anuncio", shown);
                Assert.DoesNotContain("Einstellungen", shown);
                Assert.DoesNotContain("Werbung", shown);
                // The second run gets the same German environment, so only this stored code can
                // make it Spanish.
                Assert.Equal("es", first.World.Prefs.GetString(StoreKeys.Language));
            }

            // The choice goes before the system's locale from now on.
            using var second = new GameRun(new GameOptions { DataDirectory = "", Environment = German }, dataDirectory: data);
            MenuSteps.OpenMainMenu(second);
            Assert.Equal("es", second.World.Services.Get<Strings>().Language);
            Assert.Contains("desliza para ver más niveles", Shown(second));
        }
        finally
        {
            // A using declaration ends with the try block, so the second run is disposed before
            // its directory goes.
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_language_whose_letters_the_font_lacks_is_not_offered_and_the_log_says_which()
    {
        var world = new World();
        // Attached before UseFonts is called, or the entry about the refused language would be
        // missed.
        var log = new LogRecorder(world.Log);
        var strings = new Strings([
            new StringTable("en", new Dictionary<string, string> { ["next"] = "Next" }),
            new StringTable("ru", new Dictionary<string, string> { ["next"] = "Дальше" }),
            new StringTable("ja", new Dictionary<string, string> { ["next"] = "次へ" }),
        ]);

        GameStrings.UseFonts(world, strings, TestFonts.Regular, TestFonts.Bold);

        Assert.Equal(["en", "ru"], strings.Offered);
        Assert.Contains(log.Entries, e => e.Message.Contains("'ja' is not offered", StringComparison.Ordinal) && e.Message.Contains("次", StringComparison.Ordinal));

        // With no font found, text is drawn in raylib's own ASCII letters: English only.
        var bare = new Strings([new StringTable("en", new Dictionary<string, string>()), new StringTable("fr", new Dictionary<string, string>())]);
        // Neither table holds any text, so no letter can be missing: French goes because there are
        // no fonts.
        GameStrings.UseFonts(world, bare, null, null);
        Assert.Equal(["en"], bare.Offered);
    }
}
