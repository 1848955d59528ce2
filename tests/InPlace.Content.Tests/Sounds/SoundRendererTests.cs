/*
 * Checks the synthesiser by measuring the samples it renders, not by comparing them with stored
 * audio. Pitch and brightness are read by counting zero crossings in a time window, since a tone
 * of f Hz crosses zero 2f times a second; loudness is read as the peak in a window. Most tests
 * render a single tone through a small helper, while the sequence test builds its recipe directly.
 * The last tests cover recipes that must be refused.
 */
using InPlace.Content.Sounds.Synthesis;

namespace InPlace.Content.Tests.Sounds;

public sealed class SoundRendererTests
{
    private const int Rate = SoundRenderer.SampleRate;

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    public void A_steady_tone_sounds_at_its_frequency(Waveform wave)
    {
        var samples = Render(new Tone(wave, 300f, 0.5f));

        // 300 Hz crosses zero 600 times a second: 240 times in the 0.4 s middle.
        Assert.InRange(ZeroCrossings(samples, 0.05f, 0.45f), 237, 243);
    }

    [Fact]
    public void Sequenced_tones_sound_at_their_starts_with_silence_between_and_the_clip_peaks_at_the_headroom()
    {
        // The first tone starts at 0.1 s and the next 0.3 s later, so they fill 0.1–0.2 s and
        // 0.4–0.5 s. The clip then runs on for the tail.
        var clip = SoundRenderer.Render(new SoundRecipe("Two").Sequence(0.1f, 0.3f,
            Tone.Sine(440f, 0.1f),
            Tone.Triangle(660f, 0.1f) with { Gain = 0.5f }));
        var samples = clip.Samples;

        Assert.Equal("Two", clip.Name);
        Assert.Equal((int)MathF.Ceiling((0.5f + SoundRenderer.Tail) * Rate), clip.FrameCount);
        Assert.Equal(0f, Loudest(samples, 0f, 0.1f));
        Assert.Equal(0f, Loudest(samples, 0.2f, 0.4f));
        Assert.Equal(0f, Loudest(samples, 0.5f, clip.Length));
        // The clip is scaled so that its loudest tone reaches the peak; the second tone, at half
        // gain, must keep its ratio and reach half of it.
        Assert.Equal(SoundRenderer.Peak, Loudest(samples, 0.1f, 0.2f), 3);
        Assert.Equal(SoundRenderer.Peak / 2f, Loudest(samples, 0.4f, 0.5f), 2);
    }

    [Fact]
    public void A_pitch_sweep_glides_evenly_in_pitch_from_its_start_to_its_end_frequency()
    {
        var samples = Render(Tone.Sine(200f, 1f) with { SweepTo = 800f });

        // An even glide in pitch passes 400 Hz, the octave between, halfway (a straight line in Hz would be at 500).
        Assert.InRange(ZeroCrossings(samples, 0f, 0.02f), 7, 9);
        // 0.1 s around 400 Hz gives about 80 crossings; a straight line in Hz would give about 100
        // and fail.
        Assert.InRange(ZeroCrossings(samples, 0.45f, 0.55f), 77, 83);
        Assert.InRange(ZeroCrossings(samples, 0.98f, 1f), 30, 33);
    }

    [Fact]
    public void Filters_darken_and_thin_noise_and_a_cutoff_glide_opens_it_up()
    {
        // Noise has no pitch, but its crossing count still follows its brightness: removing highs
        // lowers it and removing lows raises it. The same window is used for all three so the
        // counts compare directly.
        var plain = ZeroCrossings(Render(Tone.Noise(0.5f)), 0.05f, 0.45f);
        var dark = ZeroCrossings(Render(Tone.Noise(0.5f) with { LowPass = 500f }), 0.05f, 0.45f);
        var thin = ZeroCrossings(Render(Tone.Noise(0.5f) with { HighPass = 6000f }), 0.05f, 0.45f);
        var opening = Render(Tone.Noise(1f) with { LowPass = 200f, LowPassTo = 8000f });

        Assert.True(dark * 4 < plain, $"low-pass: {dark} crossings against {plain}");
        Assert.True(thin > plain * 1.2f, $"high-pass: {thin} crossings against {plain}");
        Assert.True(ZeroCrossings(opening, 0.85f, 0.95f) > 4 * ZeroCrossings(opening, 0.05f, 0.15f));
    }

    [Fact]
    public void A_struck_tone_dies_away_and_every_envelope_ends_silent()
    {
        var samples = Render(Tone.Sine(440f, 0.4f) with { Envelope = Envelope.Struck(0.4f) });

        // The second half must peak below 30% of the first, so a tone that merely held its level
        // would fail.
        Assert.True(Loudest(samples, 0.2f, 0.4f) < 0.3f * Loudest(samples, 0f, 0.2f));
        // Even the steady envelope is zero at both ends of its 0.5 s and full only in between,
        // which keeps tones from clicking.
        Assert.Equal(0f, Envelope.Steady.LevelAt(0f, 0.5f));
        Assert.Equal(1f, Envelope.Steady.LevelAt(0.25f, 0.5f));
        Assert.Equal(0f, Envelope.Steady.LevelAt(0.5f, 0.5f));
        Assert.Equal(0f, Envelope.Swell(0.1f, 0.1f).LevelAt(0.5f, 0.5f));
    }

    [Fact]
    public void Noise_renders_the_same_every_time_and_differs_by_seed()
    {
        var once = Render(Tone.Noise(0.2f));
        var again = Render(Tone.Noise(0.2f));
        // Only the seed differs from the renders above, so any difference in the samples comes
        // from it.
        var reseeded = Render(Tone.Noise(0.2f) with { Seed = 2 });

        Assert.True(once.SequenceEqual(again));
        Assert.False(once.SequenceEqual(reseeded));
    }

    [Theory]
    [InlineData(0f, 440f, 0f)]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0.1f, 440f, -0.1f)]
    public void A_tone_with_no_length_no_frequency_or_a_negative_start_is_refused(float duration, float frequency, float start)
    {
        var recipe = new SoundRecipe("Bad");

        // The refusal comes from Add, before anything is rendered, and its message quotes the
        // recipe's name so the faulty sound can be found.
        var error = Assert.Throws<ArgumentException>(() => recipe.Add(Tone.Sine(frequency, duration) with { Start = start }));
        Assert.Contains("'Bad'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_recipe_without_tones_is_refused()
    {
        Assert.Throws<ArgumentException>(() => SoundRenderer.Render(new SoundRecipe("Empty")));
    }

    private static float[] Render(Tone tone) => SoundRenderer.Render(new SoundRecipe("Test").Add(tone)).Samples.ToArray();

    /// <summary>
    /// Counts sign changes between neighbouring samples from one time to another, in seconds. Zero
    /// counts as positive, so silence adds no crossings. The index starts one past the window's
    /// first sample because each step looks back at i - 1, which would be -1 for a window starting
    /// at 0.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> samples, float from, float to)
    {
        var count = 0;
        for (var i = (int)(from * Rate) + 1; i < (int)(to * Rate); i++)
        {
            if ((samples[i - 1] < 0f) != (samples[i] < 0f))
            {
                count++;
            }
        }

        return count;
    }

    private static float Loudest(ReadOnlySpan<float> samples, float from, float to)
    {
        var loudest = 0f;
        // The end is capped at the clip's length, because converting seconds back to samples can
        // land past the last one.
        foreach (var s in samples[(int)(from * Rate)..Math.Min(samples.Length, (int)(to * Rate))])
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }

        return loudest;
    }
}
