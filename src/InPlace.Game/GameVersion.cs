using System.Reflection;

namespace InPlace.Game;

/// <summary>
/// The game's version as a player quotes it: the version number and the
/// commit the build was made from ("1.0.0+80a2e25..."). `--version`, the
/// About, problem reports and exported data all say this one string.
/// </summary>
public static class GameVersion
{
    public const string Name = "InPlace";

    /// <summary>The informational version of the build, or the bare version number when the build knew no commit.</summary>
    public static string Text { get; } = Read();

    private static string Read()
    {
        var assembly = typeof(GameVersion).Assembly;
        return assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString(3)
            ?? "0.0.0";
    }
}
