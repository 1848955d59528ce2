/*
 * Checks the translated words that are drawn into pictures, using the sprite library's recipes and
 * measures read from the test fonts. One test looks for gaps in the language tables, one draws
 * every worded picture in every language and measures its text, and one checks which textures the
 * library shares. The first two collect all their problems before asserting, so one run reports
 * every faulty word.
 */
using InPlace.Content.Art;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;
using InPlace.Game;

namespace InPlace.Content.Tests.Art;

/// <summary>The words painted into pictures: given in every language, and inside their place in every language, by the real font's measures.</summary>
public class PaintedWordsTests
{
    /// <summary>
    /// Shared by the tests of this class, so pictures fetched by one may already be kept when
    /// another asks.
    /// </summary>
    private static readonly SpriteLibrary Library = new();

    private static readonly FontMeasure Measure = new(FontMetrics.Read(TestFonts.Regular)!, FontMetrics.Read(TestFonts.Bold)!);

    [Fact]
    public void Every_painted_word_is_given_in_every_language()
    {
        var english = ArtWords.Keys.ToList();
        // A blank text counts as missing just like an absent key; each entry names the language
        // and key.
        var missing = Languages.All
            .SelectMany(language => english
                .Where(key => !StringTable.Load(Path.Combine(ArtWords.Folder, $"{language}.json")).TryGet(key, out var text) || string.IsNullOrWhiteSpace(text))
                .Select(key => $"{language}: {key}"))
            .ToList();

        // Without any keys the list of missing words would be empty too and the test would pass
        // for nothing.
        Assert.NotEmpty(english);
        Assert.Empty(missing);
    }

    [Fact]
    public void The_words_of_every_picture_fit_their_place_in_every_language()
    {
        var worded = Library.Names.Where(n => Library.Recipe(n).TakesWords).ToList();
        var problems = new List<string>();
        foreach (var language in Languages.All)
        {
            var words = new ArtWords(language, Measure);
            // The words as this language gives them, used below to tell a translated text from a
            // fixed number or symbol.
            var table = ArtWords.Keys.Select(words.Text).ToHashSet();
            foreach (var name in worded)
            {
                // Draws straight from the recipe, so no kept texture stands between the words and
                // the check.
                var drawing = Library.Recipe(name).Draw(words: words);
                foreach (var text in drawing.Shapes.OfType<TextShape>())
                {
                    // Numbers and symbols beside the words ("1 5 9") are painted as they stand.
                    if (text.Box is null && !table.Contains(text.Text))
                    {
                        continue;
                    }

                    if (text.Box is not { } box)
                    {
                        problems.Add($"{name} ({language}): '{text.Text}' was painted without a place to fit into");
                        continue;
                    }

                    var width = TextFit.Widest(text.Text, text.Size, text.Bold, Measure);
                    var height = TextFit.Height(TextFit.LineCount(text.Text), text.Size);
                    // Half a pixel of slack each way. A place lower than the type size is judged
                    // by the size: 20 px high with 24 px type allows 24.5.
                    if (width > box.X + 0.5f || height > MathF.Max(box.Y, text.Size) + 0.5f)
                    {
                        problems.Add(FormattableString.Invariant($"{name} ({language}): '{text.Text}' at {text.Size:0.#} px is {width:0} x {height:0}, its place {box.X:0} x {box.Y:0}"));
                    }

                    // X and Y are the middle of the place, so half its size goes to each side: X
                    // 30 with a width of 80 starts at -10, outside the picture.
                    if (text.X - (box.X / 2f) < 0f || text.X + (box.X / 2f) > drawing.Width || text.Y - (box.Y / 2f) < 0f || text.Y + (box.Y / 2f) > drawing.Height)
                    {
                        problems.Add($"{name}: the place of '{text.Text}' reaches out of the picture");
                    }
                }
            }
        }

        Assert.NotEmpty(worded);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_picture_with_words_is_kept_once_per_language()
    {
        var german = new ArtWords(Languages.German, Measure);

        Assert.NotSame(Library.Get("post_box").Texture, Library.Get("post_box", words: german).Texture);
        // The copy made by "with { }" has the same contents, so the kept picture must not depend
        // on which words instance is passed.
        Assert.Same(Library.Get("post_box", words: german).Texture, Library.Get("post_box", words: german with { }).Texture);
        // A picture that takes no words is kept once, whatever the language.
        Assert.Same(Library.Get("cup").Texture, Library.Get("cup", words: german).Texture);
        Assert.Contains(Library.Get("name_card_grandpa", words: german).Texture.Drawing!.Shapes, s => s is TextShape { Text: "Opa" });
    }
}
