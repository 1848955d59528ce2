namespace InPlace.Content.Sounds.Synthesis;

/// <summary>A named sound made of tones: layered where they overlap, sequenced where they follow each other.</summary>
public sealed class SoundRecipe
{
    private readonly List<Tone> _tones = [];

    public SoundRecipe(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<Tone> Tones => _tones;

    /// <summary>When the last tone ends, in seconds.</summary>
    public float Length
    {
        get
        {
            var end = 0f;
            foreach (var tone in _tones)
            {
                end = MathF.Max(end, tone.End);
            }

            return end;
        }
    }

    public SoundRecipe Add(Tone tone)
    {
        ArgumentNullException.ThrowIfNull(tone);
        if (tone.Duration <= 0f || tone.Frequency <= 0f || tone.Start < 0f)
        {
            throw new ArgumentException($"Sound '{Name}' has a tone with no length, no frequency or a start before zero: {tone}", nameof(tone));
        }

        _tones.Add(tone);
        return this;
    }

    /// <summary>
    /// Adds <paramref name="tone"/> and, over it, copies at the given frequency
    /// ratios and gains, as a bell or a can sounds. Higher partials die sooner,
    /// as they do in struck things.
    /// </summary>
    public SoundRecipe Partials(Tone tone, params ReadOnlySpan<(float Ratio, float Gain)> partials)
    {
        Add(tone);
        foreach (var (ratio, gain) in partials)
        {
            var envelope = tone.Envelope with { Decay = tone.Envelope.Decay / MathF.Sqrt(ratio) };
            Add(tone with
            {
                Frequency = tone.Frequency * ratio,
                SweepTo = tone.SweepTo * ratio,
                Gain = tone.Gain * gain,
                Envelope = envelope,
            });
        }

        return this;
    }

    /// <summary>Plays <paramref name="tones"/> one after another, each <paramref name="step"/> seconds after the one before, from <paramref name="start"/>.</summary>
    public SoundRecipe Sequence(float start, float step, params ReadOnlySpan<Tone> tones)
    {
        for (var i = 0; i < tones.Length; i++)
        {
            Add(tones[i] with { Start = start + (i * step) });
        }

        return this;
    }
}
