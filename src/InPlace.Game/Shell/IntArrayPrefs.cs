using System.Globalization;
using InPlace.Engine.Storage;

namespace InPlace.Game.Shell;

/// <summary>
/// Integer arrays in the settings store, as one comma-joined decimal text:
/// 0, 3, 12 is stored as "0,3,12" and the empty array as "".
/// </summary>
public static class IntArrayPrefs
{
    /// <summary>
    /// The array stored under <paramref name="key"/>; empty when never written.
    /// A piece that is not a 32-bit integer (the game never writes one) is
    /// skipped rather than failing the whole read, so a damaged value costs one
    /// entry, not the player's progress.
    /// </summary>
    public static int[] GetIntArray(this SettingsStore prefs, string key)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return Parse(prefs.GetString(key));
    }

    /// <summary>Stores <paramref name="array"/> under <paramref name="key"/>; callers save afterwards.</summary>
    public static void SetIntArray(this SettingsStore prefs, string key, int[] array)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(array);
        prefs.SetString(key, Format(array));
    }

    internal static int[] Parse(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }

        var pieces = text.Split(',');
        var result = new List<int>(pieces.Length);
        foreach (var piece in pieces)
        {
            if (int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                result.Add(value);
            }
        }

        return [.. result];
    }

    internal static string Format(int[] array) => string.Join(',', array.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Appends <paramref name="index"/> to the completion set under <paramref name="key"/> and saves,
    /// unless it is there already; true when it was added.
    /// </summary>
    public static bool RecordCompletion(this SettingsStore prefs, string key, int index)
    {
        var array = prefs.GetIntArray(key);
        if (Array.IndexOf(array, index) >= 0)
        {
            return false;
        }

        prefs.SetIntArray(key, [.. array, index]);
        prefs.Save();
        return true;
    }
}
