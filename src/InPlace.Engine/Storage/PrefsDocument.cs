using System.Text.Json.Serialization;

namespace InPlace.Engine.Storage;

/// <summary>The settings as they stand in prefs.json: one section per kind of value.</summary>
internal sealed class PrefsDocument
{
    [JsonPropertyName("ints")]
    public Dictionary<string, int> Ints { get; init; } = new(StringComparer.Ordinal);

    [JsonPropertyName("floats")]
    public Dictionary<string, float> Floats { get; init; } = new(StringComparer.Ordinal);

    [JsonPropertyName("strings")]
    public Dictionary<string, string> Strings { get; init; } = new(StringComparer.Ordinal);

    /// <summary>
    /// What makes a parsed file unusable, or null. The parser already refuses
    /// numbers in the wrong section; this catches what it lets through.
    /// </summary>
    public string? FindProblem()
    {
        if (Ints is null || Floats is null || Strings is null)
        {
            return "a section is null";
        }

        foreach (var (key, value) in Strings)
        {
            if (value is null)
            {
                return $"the string '{key}' is null";
            }
        }

        // The store keeps one value per key; a key in two sections has no single meaning.
        foreach (var key in Ints.Keys)
        {
            if (Floats.ContainsKey(key) || Strings.ContainsKey(key))
            {
                return $"the key '{key}' holds values of more than one kind";
            }
        }

        foreach (var key in Floats.Keys)
        {
            if (Strings.ContainsKey(key))
            {
                return $"the key '{key}' holds values of more than one kind";
            }
        }

        return null;
    }
}
