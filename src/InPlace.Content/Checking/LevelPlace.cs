using System.Globalization;
using InPlace.Game;

namespace InPlace.Content.Checking;

/// <summary>Which level a file in a folder of levels is, by where it lies: normal/NN.json, reward/NN.json or bundle/NN.json.</summary>
/// <param name="Name">The file's path within the folder, with forward slashes ("normal/08.json").</param>
public sealed record LevelPlace(string Name, bool IsBundle, int Index)
{
    /// <summary>The place of <paramref name="relative"/>, or null with the reason it is no level's.</summary>
    public static LevelPlace? Of(string relative, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(relative);
        var name = relative.Replace('\\', '/');
        problem = null;
        var parts = name.Split('/');
        var stem = parts.Length == 2 && parts[1].EndsWith(".json", StringComparison.Ordinal) ? parts[1][..^".json".Length] : null;
        if (stem is not { Length: 2 } || !int.TryParse(stem, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            problem = "not a level's place: level files are normal/NN.json, reward/NN.json or bundle/NN.json";
            return null;
        }

        var (fits, range) = parts[0] switch
        {
            "normal" => (LevelRanges.IsNormal(index), $"0 to {LevelRanges.LastNormal}"),
            "reward" => (LevelRanges.IsReward(index), $"{LevelRanges.FirstReward} to {LevelRanges.LastReward}"),
            "bundle" => (LevelRanges.IsBundle(index), $"0 to {LevelRanges.LastBundle}"),
            _ => (false, string.Empty),
        };
        if (range.Length == 0)
        {
            problem = $"'{parts[0]}' is not a set of levels: level files are normal/NN.json, reward/NN.json or bundle/NN.json";
            return null;
        }

        if (!fits)
        {
            problem = $"there is no {parts[0]} level {index}: {parts[0]} levels are {range}";
            return null;
        }

        return new LevelPlace(name, parts[0] == "bundle", index);
    }
}
