/*
 * Checks how the game picks its language from a command-line value, a kept choice and the POSIX
 * locale variables, and how the settings step through the languages on offer. Each test builds its
 * own string tables and works on a settings store over a temporary directory, so a choice made
 * through one store can be read back through another.
 */
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;
using InPlace.Engine.Text;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

public sealed class LanguageChoiceTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("inplace-language-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// The tables hold no texts, since these tests depend only on which languages have a table.
    /// </summary>
    private static Strings Tables() => new(Languages.All.Select(l => new StringTable(l, new Dictionary<string, string>())));

    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "de")]
    [InlineData(null, null, "ru_RU", "ru")]
    [InlineData(null, "fr_CA.UTF-8", "de_DE.UTF-8", "fr")]
    [InlineData("es_ES@euro", "fr_FR", "de_DE", "es")]
    // The first one set decides, even when it names English, C or a language without a table.
    [InlineData("C", null, "de_DE.UTF-8", "en")]
    [InlineData("POSIX", "de_DE", null, "en")]
    [InlineData(null, "pt_BR.UTF-8", "de_DE", "en")]
    [InlineData("", "", "fr", "fr")]
    [InlineData(null, null, null, "en")]
    public void A_first_run_speaks_the_language_of_the_locale_read_as_POSIX_reads_it(string? all, string? messages, string? lang, string expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        var prefs = new SettingsStore(_data, new Log());

        // The indexer throws for a name outside these three, so the choice may ask for no other
        // variable here.
        Assert.Equal(expected, LanguageChoice.For(Tables(), null, prefs, n => environment[n]));
    }

    [Fact]
    public void The_command_line_goes_before_the_choice_kept_which_goes_before_the_locale()
    {
        var strings = Tables();
        var prefs = new SettingsStore(_data, new Log());
        string? German(string name) => name == "LANG" ? "de_DE.UTF-8" : null;

        LanguageChoice.Choose(strings, prefs, "fr");
        // Nothing here calls Save, so the choice must already be on disk when Choose returns for
        // this second store to find it.
        var later = new SettingsStore(_data, new Log());

        Assert.Equal("fr", LanguageChoice.For(Tables(), null, later, German));
        Assert.Equal("ru", LanguageChoice.For(Tables(), "ru", later, German));

        // A kept language the font cannot show gives way to the locale.
        var withoutFrench = Tables();
        withoutFrench.Withdraw("fr");
        Assert.Equal("de", LanguageChoice.For(withoutFrench, null, later, German));
    }

    [Fact]
    public void The_settings_go_round_the_languages_offered()
    {
        var strings = Tables();
        strings.Withdraw("es");
        var seen = new List<string>();
        // With es withdrawn four languages remain, so the fifth step shows the wrap back to de.
        // Use has to follow Next, or the next step would start from the same language again.
        for (var i = 0; i < 5; i++)
        {
            seen.Add(LanguageChoice.Next(strings));
            strings.Use(seen[^1]);
        }

        Assert.Equal(["de", "fr", "ru", "en", "de"], seen);
    }
}
