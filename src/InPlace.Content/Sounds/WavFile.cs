/*
 * Writes a 44-byte header, its sizes worked out from the clip beforehand, then the samples in
 * their stored order; the caller keeps ownership of the stream, which stays open.
 */
using System.Text;
using InPlace.Engine.Audio;

namespace InPlace.Content.Sounds;

/// <summary>Writes a clip as a 16-bit PCM WAV file, the format every audio tool opens.</summary>
public static class WavFile
{
    private const short BitsPerSample = 16;

    public static void Write(AudioClip clip, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(stream);
        var samples = clip.Samples;
        // Bytes in one frame over all channels: stereo gives 2 * 16 / 8 = 4.
        var blockAlign = (short)(clip.Channels * BitsPerSample / 8);
        var dataBytes = samples.Length * (BitsPerSample / 8);

        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 24 of format chunk, 8 of data header,
        // then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var s in samples)
        {
            // Clamping first stops a sample beyond full scale from overflowing the cast: 1.5
            // becomes 32767.
            writer.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }
    }
}
