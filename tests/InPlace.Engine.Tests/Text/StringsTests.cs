/*
 * Checks how Strings chooses a text from its language tables. Use switches the language and
 * reports whether that language is offered, Get and Format read from the current table, and
 * English fills the gaps. Changed fires only when the language really changes, including the fall
 * back to English after Withdraw.
 */
using InPlace.Engine.Text;

namespace InPlace.Engine.Tests.Text;

public class StringsTests
{
    /// <summary>
    /// The key "only.en" is missing from the German and Russian tables on purpose, to exercise the
    /// fallback.
    /// </summary>
    private static Strings Tables() => new([
        new StringTable("en", new Dictionary<string, string> { ["next"] = "Next", ["level"] = "Level {0}", ["only.en"] = "English only" }),
        new StringTable("de", new Dictionary<string, string> { ["next"] = "Weiter", ["level"] = "Level {0}" }),
        new StringTable("ru", new Dictionary<string, string> { ["next"] = "Дальше", ["level"] = "Уровень {0}" }),
    ]);

    [Fact]
    public void A_text_comes_in_the_language_chosen_and_in_English_where_its_table_lacks_it()
    {
        var strings = Tables();
        Assert.True(strings.Use("ru"));

        Assert.Equal("Дальше", strings.Get("next"));
        Assert.Equal("Уровень 12", strings.Format("level", 12));
        Assert.Equal("English only", strings.Get("only.en"));
        Assert.Equal("Weiter", strings.Get("next", "de"));
        Assert.Throws<KeyNotFoundException>(() => strings.Get("nowhere"));
    }

    [Fact]
    public void A_change_of_language_is_told_once_and_a_withdrawn_one_falls_back_to_English()
    {
        var strings = Tables();
        var told = 0;
        strings.Changed += () => told++;

        Assert.True(strings.Use("de"));
        Assert.True(strings.Use("de"));
        // There is no such table, so the call is refused and German stays in use without another
        // notification.
        Assert.False(strings.Use("pt"));
        Assert.Equal((1, "de"), (told, strings.Language));

        strings.Withdraw("de");
        Assert.Equal((2, "en"), (told, strings.Language));
        Assert.Equal(["en", "ru"], strings.Offered);
        Assert.False(strings.Use("de"));
    }
}
