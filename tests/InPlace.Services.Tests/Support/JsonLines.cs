using System.Text.Json;

namespace InPlace.Services.Tests.Support;

/// <summary>Reads a JSON-lines file back, every line parsed on its own.</summary>
internal static class JsonLines
{
    public static List<JsonElement> Read(string path)
    {
        var text = File.ReadAllText(path);
        Assert.EndsWith("\n", text);
        return text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.Clone())
            .ToList();
    }

    public static List<string> Names(JsonElement obj) => obj.EnumerateObject().Select(p => p.Name).ToList();
}
