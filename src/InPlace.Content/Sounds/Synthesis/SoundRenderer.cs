using InPlace.Engine.Audio;

namespace InPlace.Content.Sounds.Synthesis;

/// <summary>Renders a recipe into a mono clip, peak-normalised so every sound leaves the same headroom.</summary>
public static class SoundRenderer
{
    public const int SampleRate = 44100;

    /// <summary>The loudest sample of every rendered sound (about -1 dBFS).</summary>
    public const float Peak = 0.89f;

    /// <summary>Silence after the last tone, so the filters settle before the clip ends.</summary>
    public const float Tail = 0.02f;

    public static AudioClip Render(SoundRecipe recipe) => new(recipe?.Name ?? throw new ArgumentNullException(nameof(recipe)), Samples(recipe), SampleRate);

    /// <summary>The clip of <paramref name="recipe"/>, its samples made the first time they are asked for.</summary>
    public static AudioClip RenderOnDemand(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return new AudioClip(recipe.Name, FrameCount(recipe), () => Samples(recipe), SampleRate);
    }

    /// <summary>How many samples the recipe's clip has: its tones and a short tail.</summary>
    public static int FrameCount(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return (int)MathF.Ceiling((recipe.Length + Tail) * SampleRate);
    }

    private static float[] Samples(SoundRecipe recipe)
    {
        if (recipe.Tones.Count == 0)
        {
            throw new ArgumentException($"Sound '{recipe.Name}' has no tones", nameof(recipe));
        }

        var samples = new float[FrameCount(recipe)];
        foreach (var tone in recipe.Tones)
        {
            Mix(tone, samples);
        }

        Normalise(samples, recipe.Name);
        return samples;
    }

    private static void Mix(Tone tone, float[] samples)
    {
        var first = (int)(tone.Start * SampleRate);
        var count = Math.Min((int)(tone.Duration * SampleRate), samples.Length - first);
        var oscillator = new Oscillator(tone.Wave, tone.Seed);
        // Two low-pass stages (12 dB per octave): one alone leaves squares and noise fizzy.
        var lowPass = new OnePoleFilter();
        var lowPass2 = new OnePoleFilter();
        var highPass = new OnePoleFilter();

        var frequency = tone.Frequency;
        var frequencyStep = GlideStep(tone.Frequency, tone.SweepTo, count);
        var cutoff = tone.LowPass ?? 0f;
        var cutoffStep = GlideStep(cutoff, tone.LowPassTo, count);
        var highPassCoefficient = tone.HighPass is { } hp ? OnePoleFilter.Coefficient(hp, SampleRate) : 0f;

        for (var i = 0; i < count; i++)
        {
            var x = oscillator.Next(frequency / SampleRate);
            if (tone.LowPass is not null)
            {
                var coefficient = OnePoleFilter.Coefficient(cutoff, SampleRate);
                x = lowPass2.Next(lowPass.Next(x, coefficient), coefficient);
                cutoff *= cutoffStep;
            }

            if (tone.HighPass is not null)
            {
                x -= highPass.Next(x, highPassCoefficient);
            }

            samples[first + i] += x * tone.Gain * tone.Envelope.LevelAt(i / (float)SampleRate, tone.Duration);
            frequency *= frequencyStep;
        }
    }

    /// <summary>The per-sample factor of an exponential glide from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static float GlideStep(float from, float? to, int count) =>
        to is { } end && count > 0 ? MathF.Pow(end / from, 1f / count) : 1f;

    private static void Normalise(float[] samples, string name)
    {
        var loudest = 0f;
        foreach (var s in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }

        if (!(loudest > 0f) || !float.IsFinite(loudest))
        {
            throw new InvalidOperationException($"Sound '{name}' rendered {(loudest > 0f ? "out of range" : "silent")}");
        }

        var scale = Peak / loudest;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }
}
