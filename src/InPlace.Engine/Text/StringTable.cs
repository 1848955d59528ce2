using System.Text.Json;

namespace InPlace.Engine.Text;

/// <summary>One language's texts by key, as read from a flat JSON object of key to text.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> _texts;

    public StringTable(string language, IReadOnlyDictionary<string, string> texts)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(language);
        ArgumentNullException.ThrowIfNull(texts);
        Language = language;
        _texts = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    /// <summary>The language's code, such as "en" or "de".</summary>
    public string Language { get; }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    /// <summary>The table in <paramref name="path"/>, named by its file: content/strings/de.json is German.</summary>
    public static StringTable Load(string path)
    {
        using var stream = File.OpenRead(path);
        using var json = JsonDocument.Parse(stream, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            texts[entry.Name] = entry.Value.GetString() ?? throw new InvalidDataException($"'{entry.Name}' in the string table '{path}' is not a text");
        }

        return new StringTable(Path.GetFileNameWithoutExtension(path), texts);
    }
}
