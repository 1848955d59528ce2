using InPlace.Game;

namespace InPlace.Content.Credits;

/// <summary>What the About says: the game, its version, who made it and what it is built with, under which licences.</summary>
public static class AboutText
{
    public const string Made = "Made by the InPlace team. Every picture is drawn\nand every sound synthesised by the game itself.";

    /// <summary>The libraries the game ships with, each with its licence.</summary>
    public static readonly string[] Libraries =
    [
        "raylib: zlib licence, © Ramon Santamaria",
        "Raylib-cs: zlib licence, © Chris Dill and others",
        "System.CommandLine: MIT licence, © .NET Foundation",
        ".NET runtime: MIT licence, © .NET Foundation",
    ];

    public static string Version => $"Version {GameVersion.Text}";

    /// <summary>The line that names the font text is drawn in.</summary>
    public static string Font(string? file) => $"Font: {ShippedFont.Credit(file)}";
}
