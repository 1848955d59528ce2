using System.Runtime.InteropServices;

namespace InPlace.Desktop.Tests.Audio;

/// <summary>
/// Points ALSA at a configuration of the test's choosing. ALSA reads the
/// process's native environment, which .NET's own setter does not change, so
/// libc's setenv does it.
/// </summary>
internal static partial class AlsaConfig
{
    /// <summary>A device that takes every sample and plays nothing: audio works with no sound card.</summary>
    public const string NullDevice = "pcm.!default { type null }\nctl.!default { type hw card 0 }\n";

    /// <summary>No devices at all, as on a machine without a sound card.</summary>
    public const string NoDevice = "# nothing to play on\n";

    public static void Use(string config)
    {
        var path = Path.Combine(Path.GetTempPath(), $"inplace-alsa-{Environment.ProcessId}-{config.GetHashCode(StringComparison.Ordinal):x8}.conf");
        File.WriteAllText(path, config);
        if (SetEnv("ALSA_CONFIG_PATH", path, 1) != 0)
        {
            throw new InvalidOperationException("setenv failed");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
