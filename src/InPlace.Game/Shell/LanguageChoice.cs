using InPlace.Engine.Storage;
using InPlace.Engine.Text;

namespace InPlace.Game.Shell;

/// <summary>
/// Which language a run speaks: the one the command line names for this run,
/// else the one the player chose in the settings, else the system's locale,
/// else English. A language the font cannot show is not spoken.
/// </summary>
public static class LanguageChoice
{
    /// <summary>The locale variables in the order POSIX reads them for messages: the first one set decides.</summary>
    public static readonly IReadOnlyList<string> LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string For(Strings strings, string? commandLine, SettingsStore prefs, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(strings);
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(environment);
        string[] wanted = [commandLine ?? string.Empty, prefs.GetString(StoreKeys.Language), FromLocale(environment) ?? string.Empty];
        return wanted.FirstOrDefault(strings.Offered.Contains) ?? Strings.Fallback;
    }

    /// <summary>
    /// The language code of the system's locale ("de" for de_DE.UTF-8), or null
    /// for none set, the C or POSIX locale, or a language with no table.
    /// </summary>
    public static string? FromLocale(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        var locale = LocaleVariables.Select(environment).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (locale is null)
        {
            return null;
        }

        var end = locale.IndexOfAny(['_', '.', '@']);
        var language = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return language is "" or "c" or "posix" ? null : language;
    }

    /// <summary>Switches to <paramref name="language"/> and keeps it for later runs.</summary>
    public static void Choose(Strings strings, SettingsStore prefs, string language)
    {
        ArgumentNullException.ThrowIfNull(strings);
        ArgumentNullException.ThrowIfNull(prefs);
        if (strings.Use(language))
        {
            prefs.SetString(StoreKeys.Language, language);
            prefs.Save();
        }
    }

    /// <summary>The offered language after the current one, round to the first.</summary>
    public static string Next(Strings strings)
    {
        ArgumentNullException.ThrowIfNull(strings);
        var offered = strings.Offered;
        var at = offered.ToList().IndexOf(strings.Language);
        return offered[(at + 1) % offered.Count];
    }
}
