/*
 * Sets a title, given as raw JSON, into a minimal level and parses it from a string under the name
 * x.json. One theory reads accepted titles back by language, the other pins the message for each
 * refused form.
 */
using InPlace.Content.Levels;
using InPlace.Game;

namespace InPlace.Content.Tests.Levels;

/// <summary>A level's title and instruction, given in English alone or by language, and the forms the reader refuses.</summary>
public class LevelTextTests
{
    /// <summary>
    /// The title goes in as it stands, so a case can pass any JSON value and a string must bring
    /// its own quotes. Only doubled braces interpolate here; single ones are JSON.
    /// </summary>
    private static string File(string title) => $$"""{"title": {{title}}, "instruction": "Put the cup on its saucer", "objects": []}""";

    /// <summary>
    /// A language counts as missing by what the file gives, not by what it reads as: a German text
    /// equal to the English is present, while a Russian text of one space is missing and reads as
    /// English.
    /// </summary>
    [Theory]
    [InlineData("\"Level 1\"", "Level 1", "Level 1", "de es fr ru")]
    [InlineData("""{"en": "Level 1", "de": "Level 1", "ru": "Уровень 1"}""", "Уровень 1", "Level 1", "es fr")]
    [InlineData("""{"en": "Level 1", "de": "L 1", "es": "Nivel 1", "fr": "Niveau 1", "ru": "Уровень 1"}""", "Уровень 1", "Niveau 1", "")]
    [InlineData("""{"en": "Level 1", "ru": " ", "fr": ""}""", "Level 1", "Level 1", "de es fr ru")]
    public void A_text_reads_in_each_language_it_is_given_in_and_in_English_in_the_others(string title, string russian, string french, string missing)
    {
        var read = LevelFileReader.Parse("x.json", File(title)).Title;

        Assert.Equal("Level 1", read.English);
        Assert.Equal(russian, read.In(Languages.Russian));
        Assert.Equal(french, read.In(Languages.French));
        Assert.Equal(missing, string.Join(' ', read.Missing));
        // Asking for an unknown language falls back to English, though a file that names one is
        // refused.
        Assert.Equal("Level 1", read.In("it"));
    }

    /// <summary>
    /// Language keys are case-sensitive, so 'EN' is unknown beside 'en', and null is refused where
    /// a blank is let through. The lone surrogate stays an escape until the JSON is read.
    /// </summary>
    [Theory]
    [InlineData("3", "x.json: the file, field 'title': wants a text, or texts by language such as {\"en\": ...}, got Number")]
    [InlineData("[\"Level 1\"]", "x.json: the file, field 'title': wants a text, or texts by language such as {\"en\": ...}, got Array")]
    [InlineData("""{"de": "Level 1"}""", "x.json: the file, field 'title': needs its English text under 'en'")]
    [InlineData("""{"en": "Level 1", "it": "Livello 1"}""", "x.json: the file, field 'title': unknown language 'it' (known: en, de, es, fr, ru)")]
    [InlineData("""{"en": "Level 1", "EN": "Level 1"}""", "x.json: the file, field 'title': unknown language 'EN' (known: en, de, es, fr, ru)")]
    [InlineData("""{"en": "Level 1", "de": null}""", "x.json: the file, field 'title', language 'de': wants a text, got Null")]
    [InlineData("""{"en": "Level 1", "fr": {"text": "Niveau 1"}}""", "x.json: the file, field 'title', language 'fr': wants a text, got Object")]
    [InlineData("""{"en": "Level 1", "ru": "\ud800"}""", "x.json: the file, field 'title', field 'ru': holds a text that is not valid Unicode")]
    public void A_text_of_the_wrong_form_fails_naming_the_file_the_field_and_the_language(string title, string message)
    {
        var error = Assert.Throws<LevelLoadException>(() => LevelFileReader.Parse("x.json", File(title)));

        Assert.Equal(message, error.Message);
    }
}
