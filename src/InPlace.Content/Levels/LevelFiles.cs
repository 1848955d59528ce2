using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// Where each level's file lives under content/levels: normal levels in
/// normal/NN.json, reward levels in reward/NN.json (by their index, 66 on),
/// bundle levels in bundle/NN.json.
/// </summary>
public static class LevelFiles
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "content", "levels");

    /// <summary>The file of a "GameScene" level, or null for the index that holds no level (65).</summary>
    public static string? ForGameLevel(int index) =>
        LevelRanges.IsNormal(index) ? Path.Combine(Root, "normal", $"{index:00}.json")
        : LevelRanges.IsReward(index) ? Path.Combine(Root, "reward", $"{index:00}.json")
        : null;

    public static string ForBundleLevel(int index) => Path.Combine(Root, "bundle", $"{index:00}.json");

    /// <summary>Every level file present, for checking them all.</summary>
    public static IEnumerable<string> All() =>
        Directory.Exists(Root) ? Directory.EnumerateFiles(Root, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
}
