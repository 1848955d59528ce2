using System.Runtime.InteropServices;
using InPlace.Engine.Audio;
using Raylib_cs;

namespace InPlace.Desktop.Audio;

/// <summary>Turns a clip's float samples into a raylib sound. Only with an open audio device.</summary>
public static unsafe class ClipUpload
{
    public static Sound Load(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.Samples;
        var data = NativeMemory.Alloc((nuint)samples.Length, sizeof(float));
        try
        {
            samples.CopyTo(new Span<float>(data, samples.Length));
            var wave = new Wave
            {
                // Raylib counts frames here (one sample per channel), not samples.
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };

            // The sound gets its own copy, converted to the device's format.
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }
}
