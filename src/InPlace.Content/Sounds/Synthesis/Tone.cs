namespace InPlace.Content.Sounds.Synthesis;

/// <summary>
/// One voice of a sound: a waveform at a frequency for a duration, placed at
/// <see cref="Start"/> seconds into the sound. Glides (pitch and filter
/// cutoff) are exponential, so they sound even across the range.
/// </summary>
public sealed record Tone(Waveform Wave, float Frequency, float Duration)
{
    public float Start { get; init; }

    /// <summary>The frequency the tone glides to by its end; null keeps it steady.</summary>
    public float? SweepTo { get; init; }

    public float Gain { get; init; } = 1f;

    public Envelope Envelope { get; init; } = Envelope.Steady;

    /// <summary>Cutoff in Hz of a low-pass (12 dB per octave) at the tone's start; null leaves the top open.</summary>
    public float? LowPass { get; init; }

    /// <summary>Where the low-pass cutoff has glided to by the tone's end; null keeps it at <see cref="LowPass"/>.</summary>
    public float? LowPassTo { get; init; }

    /// <summary>Cutoff in Hz of a gentle high-pass (6 dB per octave) that thins the body out; null keeps the lows.</summary>
    public float? HighPass { get; init; }

    /// <summary>Seeds the noise waveform, so a sound renders the same every time.</summary>
    public uint Seed { get; init; } = 1;

    public float End => Start + Duration;

    public static Tone Sine(float frequency, float duration) => new(Waveform.Sine, frequency, duration);

    public static Tone Triangle(float frequency, float duration) => new(Waveform.Triangle, frequency, duration);

    public static Tone Square(float frequency, float duration) => new(Waveform.Square, frequency, duration);

    /// <summary>Noise drawn at <paramref name="rate"/> values a second; the default is as bright as the clip allows.</summary>
    public static Tone Noise(float duration, float rate = 22050f) => new(Waveform.Noise, rate, duration);
}
