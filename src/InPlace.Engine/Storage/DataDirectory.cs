namespace InPlace.Engine.Storage;

/// <summary>Where the game keeps its files when the command line names no other place.</summary>
public static class DataDirectory
{
    public const string AppFolder = "inplace";

    /// <summary><c>$XDG_DATA_HOME/inplace</c>, else <c>~/.local/share/inplace</c>.</summary>
    public static string Default() => Resolve(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? xdgDataHome, string home)
    {
        // A relative XDG_DATA_HOME is invalid by the base-directory rules and is ignored, as other desktop programs do.
        var root = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppFolder);
    }
}
