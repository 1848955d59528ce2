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

    /// <summary>The font's name and licence in a line: the families games find on Linux by name, any other by its file.</summary>
    public static string Credit(string? file)
    {
        if (file is null)
        {
            return "raylib's own, zlib licence";
        }

        var name = Path.GetFileNameWithoutExtension(file);
        return name switch
        {
            _ when name.StartsWith("DejaVu", StringComparison.OrdinalIgnoreCase) => "DejaVu Sans, DejaVu fonts licence (Bitstream Vera)",
            _ when name.StartsWith("Liberation", StringComparison.OrdinalIgnoreCase) => "Liberation Sans, SIL Open Font License 1.1",
            _ when name.StartsWith("Noto", StringComparison.OrdinalIgnoreCase) => "Noto Sans, SIL Open Font License 1.1",
            _ when name.StartsWith("FreeSans", StringComparison.OrdinalIgnoreCase) => "GNU FreeFont, GPL 3 with the font exception",
            _ => $"{name}, found on this computer, under its own licence",
        };
    }
}
