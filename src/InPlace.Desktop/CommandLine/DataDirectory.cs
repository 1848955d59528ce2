namespace InPlace.Desktop.CommandLine;

/// <summary>Where the game keeps its files when --data-dir does not say.</summary>
public static class DataDirectory
{
    /// <summary>$XDG_DATA_HOME/inplace, or ~/.local/share/inplace when it is unset or not absolute.</summary>
    public static string Default(Func<string, string?> environment, string home)
    {
        ArgumentNullException.ThrowIfNull(environment);

        // A relative XDG_DATA_HOME is invalid by the XDG rules and must be ignored,
        // or the game would write wherever it happened to be started.
        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "inplace");
    }

    public static string Default() =>
        Default(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
