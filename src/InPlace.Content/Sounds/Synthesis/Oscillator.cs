namespace InPlace.Content.Sounds.Synthesis;

/// <summary>One waveform, advanced a sample at a time. Starts at a zero crossing so a tone never opens with a jump.</summary>
internal struct Oscillator
{
    private readonly Waveform _wave;
    private float _phase;
    private uint _noiseState;
    private float _noiseFrom;
    private float _noiseTo;

    public Oscillator(Waveform wave, uint seed)
    {
        _wave = wave;
        // Xorshift must not start at zero.
        _noiseState = seed == 0 ? 0x9E3779B9u : seed;
        _noiseTo = NextRandom();
    }

    /// <summary>The next sample; <paramref name="step"/> is the frequency over the sample rate.</summary>
    public float Next(float step)
    {
        var value = _wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * _phase),
            Waveform.Triangle => 1f - (4f * MathF.Abs(Wrap(_phase + 0.25f) - 0.5f)),
            Waveform.Square => Square(_phase, step),
            Waveform.Noise => _noiseFrom + ((_noiseTo - _noiseFrom) * _phase),
            _ => throw new InvalidOperationException($"No oscillator for {_wave}"),
        };

        _phase += step;
        while (_phase >= 1f)
        {
            _phase -= 1f;
            if (_wave == Waveform.Noise)
            {
                _noiseFrom = _noiseTo;
                _noiseTo = NextRandom();
            }
        }

        return value;
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;

    /// <summary>A square with its edges smoothed (poly-BLEP), so high notes do not alias into a fizz.</summary>
    private static float Square(float phase, float step)
    {
        var value = phase < 0.5f ? 1f : -1f;
        return value + Blep(phase, step) - Blep(Wrap(phase + 0.5f), step);
    }

    private static float Blep(float t, float step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - (t * t) - 1f;
        }

        if (t > 1f - step)
        {
            t = (t - 1f) / step;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }

    private float NextRandom()
    {
        var x = _noiseState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _noiseState = x;
        return (x / (float)uint.MaxValue * 2f) - 1f;
    }
}
