namespace InPlace.Content.Sounds.Synthesis;

/// <summary>
/// The loudness shape of one tone, in seconds: a smooth rise over
/// <paramref name="Attack"/>, a fall to <paramref name="Sustain"/> (0..1) over
/// <paramref name="Decay"/>, and a fade to silence over the last
/// <paramref name="Release"/> seconds of the tone. Every tone ends silent.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Even loudness with soft edges.</summary>
    public static Envelope Steady { get; } = new(0.005f, 0f, 1f, 0.03f);

    /// <summary>A quick strike that dies away over <paramref name="decay"/> seconds, like a plucked or struck thing.</summary>
    public static Envelope Struck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>Swells in over <paramref name="attack"/> seconds and fades out over <paramref name="release"/>.</summary>
    public static Envelope Swell(float attack, float release) => new(attack, 0f, 1f, release);

    /// <summary>The level at <paramref name="time"/> seconds into a tone of <paramref name="duration"/> seconds.</summary>
    public float LevelAt(float time, float duration)
    {
        float level;
        if (time < Attack)
        {
            // Smoothstep rather than a straight ramp: the corner at the top of a ramp splatters as a faint click.
            var rise = time / Attack;
            level = rise * rise * (3f - (2f * rise));
        }
        else if (Decay > 0f)
        {
            var left = 1f - MathF.Min(1f, (time - Attack) / Decay);
            level = Sustain + ((1f - Sustain) * left * left);
        }
        else
        {
            level = Sustain;
        }

        if (Release > 0f)
        {
            level *= Math.Clamp((duration - time) / Release, 0f, 1f);
        }

        return level;
    }
}
