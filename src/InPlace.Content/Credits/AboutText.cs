using InPlace.Game;

namespace InPlace.Content.Credits;

/// <summary>What the About says, by the keys of its texts: the game, its version, who made it and what it is built with, under which licences.</summary>
public static class AboutText
{
    public const string Made = "about.made";

    /// <summary>The libraries the game ships with, each with its licence.</summary>
    public static readonly string[] Libraries = ["about.library.raylib", "about.library.raylib_cs", "about.library.command_line", "about.library.dotnet"];

    /// <summary>The version line's key; its one argument is <see cref="GameVersion.Text"/>.</summary>
    public const string Version = "about.version";
}
