namespace InPlace.Game;

/// <summary>
/// The languages the game speaks, by their two-letter codes, English first:
/// English is the one every text has and the one a missing translation falls
/// back to.
/// </summary>
public static class Languages
{
    public const string English = "en";
    public const string German = "de";
    public const string Spanish = "es";
    public const string French = "fr";
    public const string Russian = "ru";

    public static readonly IReadOnlyList<string> All = [English, German, Spanish, French, Russian];

    public static bool IsKnown(string code) => All.Contains(code, StringComparer.Ordinal);
}
