using System.Globalization;
using InPlace.Engine.Storage;

namespace InPlace.Game.Shell;

/// <summary>The levels unlocked by a rewarded ad, one key per level: the key's prefix followed by the index.</summary>
internal static class ViewedRewardPrefs
{
    /// <summary>Marks every level from <paramref name="first"/> to <paramref name="last"/> whose key holds 1.</summary>
    public static void Load(SettingsStore prefs, string prefix, int first, int last, Dictionary<int, bool> viewed)
    {
        for (var level = first; level <= last; level++)
        {
            if (prefs.GetInt(Key(prefix, level)) == 1)
            {
                viewed[level] = true;
            }
        }
    }

    public static void Save(SettingsStore prefs, string prefix, Dictionary<int, bool> viewed)
    {
        foreach (var (level, unlocked) in viewed)
        {
            prefs.SetInt(Key(prefix, level), unlocked ? 1 : 0);
        }
    }

    private static string Key(string prefix, int level) => prefix + level.ToString(CultureInfo.InvariantCulture);
}
