namespace InPlace.Content.Credits;

/// <summary>
/// Which font file the window draws its text with, as the About names it. The
/// desktop app finds the font while its window opens and says so here; a run
/// without a window draws no text and leaves it unknown.
/// </summary>
public sealed class ShippedFont
{
    /// <summary>The regular face's file, or null when none was found (raylib's own font draws then) or none is drawn.</summary>
    public Func<string?> File { get; set; } = () => null;

    /// <summary>The key of the About's line that names the font and its licence, with its arguments: the families games find on Linux by name, any other by its file.</summary>
    public static (string Key, object?[] Args) Credit(string? file)
    {
        if (file is null)
        {
            return ("about.font.raylib", []);
        }

        var name = Path.GetFileNameWithoutExtension(file);
        return name switch
        {
            _ when name.StartsWith("DejaVu", StringComparison.OrdinalIgnoreCase) => ("about.font.dejavu", []),
            _ when name.StartsWith("Liberation", StringComparison.OrdinalIgnoreCase) => ("about.font.liberation", []),
            _ when name.StartsWith("Noto", StringComparison.OrdinalIgnoreCase) => ("about.font.noto", []),
            _ when name.StartsWith("FreeSans", StringComparison.OrdinalIgnoreCase) => ("about.font.free", []),
            _ => ("about.font.other", [name]),
        };
    }
}
