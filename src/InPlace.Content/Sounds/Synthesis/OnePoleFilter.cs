namespace InPlace.Content.Sounds.Synthesis;

/// <summary>A one-pole low-pass (6 dB per octave); subtracting its output from the input gives the matching high-pass.</summary>
internal struct OnePoleFilter
{
    private float _state;

    public static float Coefficient(float cutoff, int sampleRate)
    {
        var w = 2f * MathF.PI * cutoff / sampleRate;
        return w / (1f + w);
    }

    public float Next(float input, float coefficient)
    {
        _state += coefficient * (input - _state);
        return _state;
    }
}
