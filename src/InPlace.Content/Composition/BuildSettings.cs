namespace InPlace.Content.Composition;

/// <summary>
/// Settings of the build that are not the player's: read from
/// content/settings.json next to the game, so that they are not baked into code.
/// </summary>
public sealed record BuildSettings(string AttributionAppToken, string StorePageUrl)
{
    public static BuildSettings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "settings.json");
        using var stream = File.OpenRead(path);
        var json = System.Text.Json.JsonDocument.Parse(stream).RootElement;
        return new BuildSettings(
            json.GetProperty("attributionAppToken").GetString() ?? string.Empty,
            json.GetProperty("storePageUrl").GetString() ?? string.Empty);
    }
}
