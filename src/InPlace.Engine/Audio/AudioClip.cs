namespace InPlace.Engine.Audio;

/// <summary>
/// A sound as PCM samples in -1..1, interleaved by channel. The samples may
/// be given, or made the first time they are asked for (from any thread, once):
/// a game with many synthesised sounds need not make them all before it starts.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, (samples ?? throw new ArgumentNullException(nameof(samples))).Length / Math.Max(1, channels), () => samples, sampleRate, channels)
    {
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"Clip '{name}' has {samples.Length} samples, not a whole number of {channels}-channel frames", nameof(samples));
        }
    }

    /// <param name="frameCount">Frames (one sample per channel) that <paramref name="render"/> will give.</param>
    /// <param name="render">Makes the samples, on first use.</param>
    public AudioClip(string name, int frameCount, Func<float[]> render, int sampleRate = 44100, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(render);
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        FrameCount = frameCount;
        SampleRate = sampleRate;
        Channels = channels;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = render();
            if (samples.Length != frameCount * channels)
            {
                throw new InvalidOperationException($"Clip '{name}' was to have {frameCount * channels} samples and was given {samples.Length}");
            }

            return samples;
        });
    }

    public string Name { get; }

    /// <summary>The samples, made now if they were not yet.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Makes the samples now, if they were not yet: on a worker thread, before anything plays them.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => Name;
}
