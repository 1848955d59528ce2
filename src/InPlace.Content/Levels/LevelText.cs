using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// A text of a level file in the languages it is given in; English is always
/// there and stands in for a language the file lacks.
/// </summary>
public sealed class LevelText
{
    private readonly IReadOnlyDictionary<string, string> _byLanguage;

    public LevelText(IReadOnlyDictionary<string, string> byLanguage)
    {
        ArgumentNullException.ThrowIfNull(byLanguage);
        if (!byLanguage.ContainsKey(Languages.English))
        {
            throw new ArgumentException("A level text needs its English", nameof(byLanguage));
        }

        _byLanguage = byLanguage;
    }

    /// <summary>A text given in English only.</summary>
    public LevelText(string english)
        : this(new Dictionary<string, string> { [Languages.English] = english })
    {
    }

    public string English => _byLanguage[Languages.English];

    /// <summary>The text in <paramref name="language"/>, or in English where the file has none in it (a blank one is none).</summary>
    public string In(string language) => Has(language) ? _byLanguage[language] : English;

    /// <summary>The game's languages the file gives no text in, in the game's order.</summary>
    public IEnumerable<string> Missing => Languages.All.Where(l => !Has(l));

    private bool Has(string language) => _byLanguage.TryGetValue(language, out var text) && !string.IsNullOrWhiteSpace(text);
}
