namespace InPlace.Engine.Storage;

/// <summary>Where the game keeps its files when the command line names no other place, and its caches.</summary>
public static class DataDirectory
{
    public const string AppFolder = "inplace";

    internal static readonly string HomeShare = Path.Combine(".local", "share");

    internal const string HomeCache = ".cache";

    /// <summary><c>$XDG_DATA_HOME/inplace</c>, else <c>~/.local/share/inplace</c>.</summary>
    public static string Default() => Resolve(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Home, HomeShare);

    /// <summary>
    /// <c>$XDG_CACHE_HOME/inplace</c>, else <c>~/.cache/inplace</c>: files the
    /// game may lose at any time and make again, kept apart from the player's.
    /// </summary>
    public static string Cache() => Resolve(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), Home, HomeCache);

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    internal static string Resolve(string? xdgHome, string home, string underHome)
    {
        // A relative XDG directory is invalid by the base-directory rules and is ignored, as other desktop programs do.
        var root = !string.IsNullOrEmpty(xdgHome) && Path.IsPathFullyQualified(xdgHome)
            ? xdgHome
            : Path.Combine(home, underHome);
        return Path.Combine(root, AppFolder);
    }
}
