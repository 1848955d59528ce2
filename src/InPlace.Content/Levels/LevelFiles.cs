using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// Where each level's file lives in a folder of levels (the game's own under
/// content/levels, or a copy a level author points to): normal levels in
/// normal/NN.json, reward levels in reward/NN.json (by their index, 66 on),
/// bundle levels in bundle/NN.json.
/// </summary>
public static class LevelFiles
{
    /// <summary>The level files the game ships with.</summary>
    public static string Root => Path.Combine(AppContext.BaseDirectory, "content", "levels");

    /// <summary>The file of a "GameScene" level, or null for the index that holds no level (65).</summary>
    public static string? ForGameLevel(int index, string? root = null) =>
        LevelRanges.IsNormal(index) ? Path.Combine(root ?? Root, "normal", $"{index:00}.json")
        : LevelRanges.IsReward(index) ? Path.Combine(root ?? Root, "reward", $"{index:00}.json")
        : null;

    public static string ForBundleLevel(int index, string? root = null) => Path.Combine(root ?? Root, "bundle", $"{index:00}.json");

    /// <summary>Every level file present in the folder's sets, for checking them all (the schema beside the sets is not one).</summary>
    public static IEnumerable<string> All(string? root = null) =>
        Directory.Exists(root ?? Root)
            ? Directory.EnumerateDirectories(root ?? Root).SelectMany(set => Directory.EnumerateFiles(set, "*.json", SearchOption.AllDirectories)).Order(StringComparer.Ordinal)
            : [];
}
