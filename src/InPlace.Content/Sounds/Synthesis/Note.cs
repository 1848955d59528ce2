/*
 * Turns a note name into hertz through its semitone number, throwing on malformed names.
 */
using System.Globalization;

namespace InPlace.Content.Sounds.Synthesis;

/// <summary>Musical note names in equal temperament, A4 = 440 Hz.</summary>
public static class Note
{
    /// <summary>
    /// Indexed from A, not C, so A gives 9 and C gives 0.
    /// </summary>
    private static readonly int[] SemitonesFromC = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3".</summary>
    public static float Hz(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note name like C5, F#4 or Bb3");
        }

        var semitone = SemitonesFromC[name[0] - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        // Allows digits only, so "C-1" and a bare "C#" both throw.
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' is not a note name like C5, F#4 or Bb3");
        }

        // Bb3 gives 4 * 12 + 10 = 58, eleven semitones below A4's 69, about 233 Hz.
        var midi = ((octave + 1) * 12) + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
