namespace InPlace.Bench.Render;

/// <summary>What the process holds in memory, as the kernel counts it: native and managed alike; and the processor time it has used.</summary>
internal static class ProcessMemory
{
    /// <summary>The processor time of every thread of the process so far, user and system, in milliseconds.</summary>
    public static double CpuMilliseconds()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalMilliseconds;
    }

    /// <summary>The most resident memory the process has had so far, in KiB (VmHWM); 0 where the kernel does not say.</summary>
    public static long PeakResidentKib()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
        {
            return 0;
        }

        foreach (var line in File.ReadLines(status))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return 0;
    }
}
