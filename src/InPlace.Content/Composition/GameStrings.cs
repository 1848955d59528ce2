using InPlace.Engine.Core;
using InPlace.Engine.Text;

namespace InPlace.Content.Composition;

/// <summary>
/// The game's string tables, content/strings/&lt;code&gt;.json beside the game,
/// and what the font found on this machine can show of them.
/// </summary>
public static class GameStrings
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "strings");

    /// <summary>The codes of the game's languages there are tables for, as the command line may name them, English first.</summary>
    public static IReadOnlyList<string> Languages => [.. Game.Languages.All.Where(l => File.Exists(Path.Combine(Folder, $"{l}.json")))];

    public static Strings Load() => Strings.Load(Folder);

    /// <summary>
    /// Measures text with the font files text is drawn with, and stops
    /// offering the languages whose characters they lack, saying which. With
    /// no font found, text is drawn with a font of plain ASCII: English only.
    /// </summary>
    public static void UseFonts(World world, Strings strings, string? regular, string? bold)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(strings);
        var r = regular is null ? null : FontMetrics.Read(regular);
        var b = r is null ? null : FontMetrics.Read(bold ?? regular!);
        if (r is null || b is null)
        {
            foreach (var language in strings.Languages.Where(l => l != Strings.Fallback))
            {
                world.Log.Warning($"The language '{language}' is not offered: {(regular is null ? "no font was found" : $"the font '{regular}' cannot be read")} to show its letters.");
                strings.Withdraw(language);
            }

            return;
        }

        var measure = new FontMeasure(r, b);
        world.Services.Add<ITextMeasure>(measure);
        foreach (var language in strings.Languages)
        {
            var missing = strings.Missing(language, measure.Covers).ToList();
            if (missing.Count > 0 && language != Strings.Fallback)
            {
                var letters = string.Concat(missing.Take(12).Select(char.ConvertFromUtf32));
                world.Log.Warning($"The language '{language}' is not offered: the font '{r.Path}' lacks {missing.Count} of its characters ({letters}).");
                strings.Withdraw(language);
            }
        }
    }
}
