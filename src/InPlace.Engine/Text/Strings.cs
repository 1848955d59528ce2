using System.Globalization;

namespace InPlace.Engine.Text;

/// <summary>
/// The texts a player reads, in the language chosen, by key: a table per
/// language, English the fallback for a key a table lacks. Changing the
/// language bumps <see cref="Version"/> and raises <see cref="Changed"/>,
/// so what shows a text can lay it out again at once.
/// </summary>
public sealed class Strings
{
    /// <summary>The language every table falls back to, and the one always offered.</summary>
    public const string Fallback = "en";

    private readonly Dictionary<string, StringTable> _tables = new(StringComparer.Ordinal);
    private readonly List<string> _offered;

    public Strings(IEnumerable<StringTable> tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        foreach (var table in tables)
        {
            if (!_tables.TryAdd(table.Language, table))
            {
                throw new ArgumentException($"Two string tables are for '{table.Language}'", nameof(tables));
            }
        }

        if (!_tables.ContainsKey(Fallback))
        {
            throw new ArgumentException($"There is no '{Fallback}' string table to fall back to", nameof(tables));
        }

        // English first, the rest in a fixed order, so a list of them reads the same every run.
        Languages = [Fallback, .. _tables.Keys.Where(k => k != Fallback).Order(StringComparer.Ordinal)];
        _offered = [.. Languages];
    }

    /// <summary>Every table in <paramref name="folder"/>'s *.json files.</summary>
    public static Strings Load(string folder) =>
        new(Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(StringTable.Load));

    /// <summary>Every language there is a table for, English first.</summary>
    public IReadOnlyList<string> Languages { get; }

    /// <summary>The languages a player may choose: those the font on this machine can show.</summary>
    public IReadOnlyList<string> Offered => _offered;

    /// <summary>The language texts are given in.</summary>
    public string Language { get; private set; } = Fallback;

    /// <summary>Goes up with every change of language.</summary>
    public int Version { get; private set; }

    /// <summary>Raised after the language changed.</summary>
    public event Action? Changed;

    public StringTable Table(string language) =>
        _tables.TryGetValue(language, out var table) ? table : throw new KeyNotFoundException($"There is no string table for '{language}'");

    /// <summary>Switches to <paramref name="language"/>; false, and nothing changed, when it is not offered.</summary>
    public bool Use(string language)
    {
        if (!_offered.Contains(language))
        {
            return false;
        }

        if (language != Language)
        {
            Language = language;
            Version++;
            Changed?.Invoke();
        }

        return true;
    }

    /// <summary>Stops offering <paramref name="language"/> (English stays); texts in it go back to English.</summary>
    public void Withdraw(string language)
    {
        if (language == Fallback || !_offered.Remove(language))
        {
            return;
        }

        if (Language == language)
        {
            Use(Fallback);
        }
    }

    /// <summary>The text of <paramref name="key"/> in the current language.</summary>
    public string Get(string key) => Get(key, Language);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>, else in English.</summary>
    public string Get(string key, string language)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_tables.TryGetValue(language, out var table) && table.TryGet(key, out var text))
        {
            return text;
        }

        return _tables[Fallback].TryGet(key, out var english) ? english : throw new KeyNotFoundException($"No string table has the text '{key}'");
    }

    public bool Has(string key) => _tables[Fallback].TryGet(key, out _);

    /// <summary>The text of <paramref name="key"/> with its {0}, {1}... filled in.</summary>
    public string Format(string key, params object?[] args) => string.Format(CultureInfo.InvariantCulture, Get(key), args);

    /// <summary>Every character of every table, for loading a font that can draw them all.</summary>
    public IEnumerable<int> Codepoints() =>
        _tables.Values.SelectMany(t => t.Texts.Values).SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Distinct();

    /// <summary>The characters of <paramref name="language"/>'s table that <paramref name="covers"/> says no.</summary>
    public IEnumerable<int> Missing(string language, Func<int, bool> covers)
    {
        ArgumentNullException.ThrowIfNull(covers);

        // Asked of every table before the first frame: plain loops, not a query compiled anew for each step.
        var missing = new SortedSet<int>();
        foreach (var text in Table(language).Texts.Values)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value > ' ' && !covers(rune.Value))
                {
                    missing.Add(rune.Value);
                }
            }
        }

        return missing;
    }
}
