/*
 * Starts the built game through DesktopProcess and judges it from outside, by its exit code, its
 * output and the files it leaves. The tests without a display cover the command line, recording
 * and replay, and the level check; those that open a window are skipped where no display can be
 * had, and read the game's pictures back through PngImage. In these cases exit code 0 is success,
 * 1 a run or check that failed, and 2 a refused command line or recording.
 */
namespace InPlace.Desktop.Tests.Process;

/// <summary>The real executable, started as a player or a script would start it.</summary>
public sealed class DesktopProcessTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's files.
    /// </summary>
    private readonly string _temp = Directory.CreateTempSubdirectory("inplace-desktop-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    public static TheoryData<string, string, int, string> WithoutDisplay => new()
    {
        { "the headless game runs its frames and quits", "--headless --frames 600 --data-dir {data}", 0, "" },
        { "help lists the options", "--help", 0, "--screenshot" },
        { "a bad frame count is refused", "--frames many", 2, "--frames" },
        { "a screenshot needs a window", "--headless --frames 5 --screenshot {temp}/shot.png", 2, "--headless" },
        { "an unknown option is refused", "--no-such-option", 2, "--no-such-option" },
        { "a window without a display fails and points to --headless", "--frames 5 --data-dir {data}", 1, "--headless" },
        { "a screenshot into a folder that cannot be made is refused at the start", "--frames 5 --screenshot /dev/null/shot.png --data-dir {data}", 2, "cannot write the screenshot" },
    };

    [Theory]
    [MemberData(nameof(WithoutDisplay))]
    public void Runs_without_a_display(string because, string args, int exitCode, string says)
    {
        // Neither folder exists yet, so the game has to create the parent as well.
        var data = Path.Combine(_temp, "data", "inplace");

        // Placeholders are filled in before the split at spaces, so no argument, the paths
        // included, may contain a space.
        var outcome = DesktopProcess.RunWithoutDisplay(args.Replace("{data}", data, StringComparison.Ordinal).Replace("{temp}", _temp, StringComparison.Ordinal).Split(' '));

        Assert.True(exitCode == outcome.ExitCode, $"{because}: {outcome}");
        // Both streams are searched, since help and errors need not go to the same one.
        Assert.Contains(says, outcome.Output + outcome.Error, StringComparison.Ordinal);
        if (exitCode == 0 && args.Contains("{data}", StringComparison.Ordinal))
        {
            Assert.True(Directory.Exists(data), $"{because}: the data directory was not created");
        }
    }

    [Fact]
    public void A_headless_play_is_recorded_replays_with_exit_0_and_is_refused_by_another_build_with_exit_2()
    {
        var data = Path.Combine(_temp, "data");
        var played = DesktopProcess.RunWithoutDisplay("--headless", "--level", "0", "--autoplay", "--frames", "900", "--data-dir", data);
        Assert.True(played.ExitCode == 0, played.ToString());
        // Sorted by ordinal name, so the choice does not hang on the order the file system lists
        // them in.
        var recording = Directory.GetFiles(Path.Combine(data, "recordings")).Order(StringComparer.Ordinal).First();

        var replayed = DesktopProcess.RunWithoutDisplay("--replay", recording, "--headless");

        Assert.True(replayed.ExitCode == 0, replayed.ToString());
        Assert.Contains("the same state as recorded", replayed.Error, StringComparison.Ordinal);

        // The same recording as another build would have written it: the version differs, the length does not.
        var bytes = File.ReadAllBytes(recording);
        // Searched as bytes, so the rest of the recording is written back untouched. The marker's
        // length is added to its index to reach the first character of the version.
        var build = System.Text.Encoding.UTF8.GetBytes("\"Build\":\"");
        var at = bytes.AsSpan().IndexOf(build) + build.Length;
        // Always a different digit: a version starting with 1 now starts with 9, and one starting
        // with 9 starts with 8.
        bytes[at] = (byte)(bytes[at] == (byte)'9' ? '8' : '9');
        var other = Path.Combine(_temp, "other-build.rec");
        File.WriteAllBytes(other, bytes);

        var refused = DesktopProcess.RunWithoutDisplay("--replay", other, "--headless");

        Assert.True(refused.ExitCode == 2, refused.ToString());
        Assert.Contains("was recorded by build", refused.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Check_levels_passes_on_the_shipped_files_and_fails_on_a_broken_copy_naming_the_file_object_and_field()
    {
        var shipped = DesktopProcess.RunWithoutDisplay("--check-levels");
        Assert.True(shipped.ExitCode == 0, shipped.ToString());
        Assert.Contains("normal/00.json", shipped.Output, StringComparison.Ordinal);
        Assert.Contains("all pass.", shipped.Output, StringComparison.Ordinal);

        // The copy keeps the normal subfolder, because the report names a file by its path below
        // the levels folder.
        var copy = Path.Combine(_temp, "levels");
        Directory.CreateDirectory(Path.Combine(copy, "normal"));
        var cup = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "normal", "00.json"));
        // The quotes make the match a whole JSON string. The cup's target now names an object that
        // does not exist, while the file stays valid JSON, so the failure comes from the level
        // check and not from parsing.
        File.WriteAllText(Path.Combine(copy, "normal", "00.json"), cup.Replace("\"Saucer/Spot\"", "\"Saucer/Plate\"", StringComparison.Ordinal));
        var broken = DesktopProcess.RunWithoutDisplay("--check-levels", copy);

        Assert.True(broken.ExitCode == 1, broken.ToString());
        Assert.Contains("normal/00.json: ", broken.Output, StringComparison.Ordinal);
        Assert.Contains("object 'Cup', component DragCupLv3, field 'targetPosition': no object is named 'Saucer/Plate'", broken.Output, StringComparison.Ordinal);
        Assert.Contains("1 fails.", broken.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The bar is half the width the canvas leaves free: 960 high gives a canvas 540 wide, so a
    /// window 800 wide has (800 - 540) / 2 = 130 on each side.
    /// </summary>
    [SkippableTheory]
    [InlineData(540, 960, 0)]
    [InlineData(800, 960, 130)]
    public void The_window_shows_the_game_letterboxed_and_the_screenshot_holds_it(int width, int height, int bar)
    {
        var noDisplay = DesktopProcess.WhyNoDisplay();
        Skip.If(noDisplay is not null, $"The window test needs a display: {noDisplay}.");
        var shot = Path.Combine(_temp, "shots", "last.png");

        var outcome = DesktopProcess.RunWithDisplay("--window", $"{width}x{height}", "--frames", "5", "--screenshot", shot, "--data-dir", Path.Combine(_temp, "data"));

        Assert.True(outcome.ExitCode == 0, outcome.ToString());
        Assert.DoesNotContain("error:", outcome.Error, StringComparison.Ordinal);
        var png = PngImage.Load(shot);
        Assert.Equal((width, height), (png.Width, png.Height));

        // Columns 130 to 669 in the wide case. An empty or single-coloured canvas would fall short
        // of eight colours.
        var canvas = Colours(png, bar, width - bar);
        Assert.True(canvas.Count >= 8, $"the canvas shows only {canvas.Count} colours");
        if (bar > 0)
        {
            var left = Colours(png, 0, bar);
            var right = Colours(png, width - bar, width);
            // Each bar is one flat colour, the same on both sides, and the first canvas column
            // must not contain it, which pins the left edge to exactly this column.
            Assert.Single(left);
            Assert.Equal(left, right);
            Assert.DoesNotContain(left.Single(), Colours(png, bar, bar + 1));
        }
    }

    /// <summary>
    /// The icon a desktop's theme takes: one square PNG a size, its corners
    /// clear and its tile opaque, the right way up (the gold star top right).
    /// </summary>
    [SkippableFact]
    public void The_icon_is_written_at_every_size_a_desktop_looks_for()
    {
        var noDisplay = DesktopProcess.WhyNoDisplay();
        Skip.If(noDisplay is not null, $"The icon is painted in a window, which needs a display: {noDisplay}.");
        var folder = Path.Combine(_temp, "icons");

        var outcome = DesktopProcess.RunWithDisplay("--write-icons", folder);

        Assert.True(outcome.ExitCode == 0, outcome.ToString());
        // The sizes come from the game's own list, so one added there is checked here too.
        foreach (var size in Desktop.Platform.AppIconImages.FileSizes)
        {
            var png = PngImage.Load(Path.Combine(folder, $"{size}.png"));
            Assert.Equal((size, size), (png.Width, png.Height));
            // The low byte of a pixel is its alpha: 0 at the corner, 0xff at a point inside the
            // tile.
            Assert.Equal(0u, png[0, 0] & 0xff);
            Assert.Equal(0xffu, png[size / 2, size * 3 / 4] & 0xff);
        }

        var large = PngImage.Load(Path.Combine(folder, "256.png"));
        // Rows 58 and 198 mirror each other in a picture 256 high, so an icon written upside down
        // would fail both checks.
        Assert.True(large[204, 58] >> 24 > 0xc0, $"no gold star top right: {large[204, 58]:x8}");
        Assert.True(large[204, 198] >> 24 < 0x80, $"a star bottom right: {large[204, 198]:x8}");
    }

    [SkippableFact]
    public void Launch_after_launch_on_one_display_the_window_opens_every_time()
    {
        var noDisplay = DesktopProcess.WhyNoDisplay();
        Skip.If(noDisplay is not null, $"The window test needs a display: {noDisplay}.");

        // An X server resets itself when its last client leaves; a launch that met the reset used to crash.
        var outcomes = DesktopProcess.RunWithDisplay(12, "--frames", "2", "--data-dir", Path.Combine(_temp, "data"));

        // Checks every launch, so a failure shows which of the twelve broke and what it printed.
        Assert.All(outcomes, o => Assert.True(o.ExitCode == 0, o.ToString()));
    }

    /// <summary>
    /// Collects the distinct colours over the full height, from column fromX up to but not
    /// including toX, so bar to bar + 1 is a single column.
    /// </summary>
    private static HashSet<uint> Colours(PngImage png, int fromX, int toX)
    {
        var colours = new HashSet<uint>();
        for (var y = 0; y < png.Height; y++)
        {
            for (var x = fromX; x < toX; x++)
            {
                colours.Add(png[x, y]);
            }
        }

        return colours;
    }
}
