namespace InPlace.Content.Tests;

/// <summary>The fonts the game finds on a Linux machine through fontconfig: text is measured with them, as in the window.</summary>
internal static class TestFonts
{
    public const string Regular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    public const string Bold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
}
