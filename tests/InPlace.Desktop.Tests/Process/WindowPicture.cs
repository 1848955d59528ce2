using System.Diagnostics;

namespace InPlace.Desktop.Tests.Process;

/// <summary>
/// What a window on a display shows right now, read back from the X server
/// with ImageMagick's import: a test waits for what a player would wait to
/// see, instead of for a time.
/// </summary>
internal sealed class WindowPicture(string display, string folder)
{
    /// <summary>The focus ring's warm yellow, as the keys draw it around what they would press.</summary>
    private const uint RingColour = 0xffc233;

    private int _taken;

    /// <summary>Why pictures cannot be taken here, or null when they can.</summary>
    public static string? WhyNot() => DesktopProcess.FindOnPath("import") is null ? "ImageMagick's import is not installed (apt-get install imagemagick)" : null;

    public PngImage Take(string window)
    {
        var path = Path.Combine(folder, $"window-{++_taken}.png");
        var start = new ProcessStartInfo("import") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = display;
        foreach (var a in new[] { "-window", window, $"png24:{path}" })
        {
            start.ArgumentList.Add(a);
        }

        using var process = System.Diagnostics.Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException("import did not finish");
        }

        Assert.True(process.ExitCode == 0, $"import failed: {error.Result}");
        var picture = PngImage.Load(path);
        File.Delete(path);
        return picture;
    }

    /// <summary>Takes pictures of the window until one shows what <paramref name="shows"/> looks for.</summary>
    public void WaitFor(string window, Func<PngImage, bool> shows, string what, double seconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (!shows(Take(window)))
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"the window never showed {what} in {seconds} s");
        }
    }

    /// <summary>True when the keys' focus ring (or their pointer mark) is on screen.</summary>
    /// <remarks>More than a few stray pixels: the yellow of the stars comes close, so only where no star is drawn.</remarks>
    public static bool ShowsRing(PngImage picture) => ShowsRing(picture, 0, 0, picture.Width, picture.Height);

    /// <summary>True when the keys' ring shows in the window's top-left corner, where a screen's first button sits.</summary>
    public static bool ShowsRingTopLeft(PngImage picture) => ShowsRing(picture, 0, 0, 60, 120);

    /// <summary>True when the keys' ring shows within the rectangle from (<paramref name="left"/>, <paramref name="top"/>) to (<paramref name="right"/>, <paramref name="bottom"/>) in window pixels.</summary>
    public static bool ShowsRing(PngImage picture, int left, int top, int right, int bottom)
    {
        ArgumentNullException.ThrowIfNull(picture);
        return CountRing(picture, left, top, right, bottom) >= 60;
    }

    private static int CountRing(PngImage picture, int left, int top, int right, int bottom)
    {
        var ring = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                ring += Near(picture[x, y] >> 8, RingColour) ? 1 : 0;
            }
        }

        return ring;
    }

    private static bool Near(uint rgb, uint colour)
    {
        for (var shift = 0; shift < 24; shift += 8)
        {
            if (Math.Abs((int)((rgb >> shift) & 0xff) - (int)((colour >> shift) & 0xff)) > 3)
            {
                return false;
            }
        }

        return true;
    }
}
