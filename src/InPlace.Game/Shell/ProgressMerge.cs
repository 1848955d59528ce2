using InPlace.Engine.Storage;

namespace InPlace.Game.Shell;

/// <summary>
/// Progress never goes down when two copies of the game save to one data
/// directory: a level finished in either stays finished, the unlock count and
/// the levels opened by an ad take the higher of the two.
/// </summary>
public static class ProgressMerge
{
    public static void KeepProgress(this SettingsStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        prefs.MergeInts(IsCount, Math.Max);
        prefs.MergeStrings(IsCompletionSet, Union);
    }

    private static bool IsCount(string key) =>
        key == StoreKeys.UnlockedLevels
        || key.StartsWith(StoreKeys.ViewedRewardPrefix, StringComparison.Ordinal)
        || key.StartsWith(StoreKeys.ViewedRewardBundlePrefix, StringComparison.Ordinal);

    private static bool IsCompletionSet(string key) =>
        key is StoreKeys.NormalCompletes or StoreKeys.RewardCompletes or StoreKeys.BundleCompletes;

    /// <summary>The saved levels in their order, then this copy's new ones.</summary>
    private static string Union(string saved, string mine)
    {
        var levels = IntArrayPrefs.Parse(saved).ToList();
        foreach (var level in IntArrayPrefs.Parse(mine))
        {
            if (!levels.Contains(level))
            {
                levels.Add(level);
            }
        }

        return IntArrayPrefs.Format([.. levels]);
    }
}
