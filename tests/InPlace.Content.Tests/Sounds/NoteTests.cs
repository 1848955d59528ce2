/*
 * Pins how note names turn into frequencies, counted in equal semitones from A4 at 440 Hz: C5 is
 * three above, so 440 × 2^(3/12) = 523.25.
 */
using InPlace.Content.Sounds.Synthesis;

namespace InPlace.Content.Tests.Sounds;

public sealed class NoteTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C5", 523.25f)]
    [InlineData("F#3", 185.00f)]
    [InlineData("Bb4", 466.16f)]
    [InlineData("C0", 16.35f)]
    [InlineData("E7", 2637.02f)]
    public void Note_names_give_their_equal_tempered_frequency(string name, float hz)
    {
        Assert.Equal(hz, Note.Hz(name), 0.01f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("C")]
    [InlineData("H4")]
    [InlineData("c4")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    public void Anything_else_is_refused(string name)
    {
        // Letters are case-sensitive, and the octave digit is required even after a sharp.
        Assert.Throws<FormatException>(() => Note.Hz(name));
    }
}
