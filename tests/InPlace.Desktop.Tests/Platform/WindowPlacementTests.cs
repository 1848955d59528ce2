/*
 * Covers how the window's opening place is settled: Choose merges the saved placement with the
 * command line, OnScreen drops a position no monitor would show, and WindowPlacementFile carries
 * the placement from run to run in window.json. The first two are checked on plain values, the
 * file in a temporary directory that goes with the test.
 */
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Platform;
using InPlace.Engine.Logging;

namespace InPlace.Desktop.Tests.Platform;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// Position, size and fullscreen are all set, so a case that loses or overrides one of them
    /// shows up in the comparison.
    /// </summary>
    private static readonly WindowPlacement Saved = new(new PixelPoint(300, 40), new WindowSize(600, 1000), Fullscreen: true);

    private readonly string _data = Directory.CreateTempSubdirectory("inplace-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    public static TheoryData<string, WindowPlacement?, WindowSize?, bool, WindowPlacement> Choices => new()
    {
        { "a first run opens the default window where the desktop puts it", null, null, false, WindowPlacement.Default },
        { "a later run opens as the last one left it", Saved, null, false, Saved },
        { "a size asked for wins over the remembered one and its fullscreen, in the remembered place", Saved, new WindowSize(540, 960), false, Saved with { Size = new WindowSize(540, 960), Fullscreen = false } },
        { "a size and fullscreen both asked for", Saved with { Fullscreen = false }, new WindowSize(540, 960), true, Saved with { Size = new WindowSize(540, 960) } },
        { "--fullscreen on a first run", null, null, true, WindowPlacement.Default with { Fullscreen = true } },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_command_line_wins_over_the_last_run_which_wins_over_the_defaults(string because, WindowPlacement? saved, WindowSize? asked, bool fullscreen, WindowPlacement expected)
    {
        Assert.True(expected == WindowPlacement.Choose(saved, asked, fullscreen), because);
    }

    [Theory]
    [InlineData("wholly on the monitor", 300, 40, true)]
    [InlineData("partly off its right edge", 1200, 40, true)]
    [InlineData("on the second monitor", 2000, 100, true)]
    [InlineData("on a monitor unplugged since", 5000, 100, false)]
    [InlineData("all but a sliver above the screen", 300, -990, false)]
    [InlineData("so far off that its right and bottom edges overflow", 2147483600, 2147483600, false)]
    [InlineData("so far off the other way", -2147483600, -2147483600, false)]
    public void A_remembered_place_is_used_only_where_the_window_would_show(string because, int x, int y, bool kept)
    {
        // Two monitors side by side, the second starting at x 1280. The saved window is 600 by
        // 1000, so at y -990 its bottom edge is at 10 and too little shows, while at x 2147483600
        // adding the width passes the largest int.
        PixelRect[] monitors = [new(0, 0, 1280, 1024), new(1280, 0, 1920, 1080)];
        var placement = Saved with { Position = new PixelPoint(x, y) };

        var used = placement.OnScreen(monitors);

        Assert.True(kept == (used.Position is not null), because);
        // Only the position may be dropped; the size survives even when the place is refused.
        Assert.Equal(placement.Size, used.Size);
    }

    [Fact]
    public void The_place_is_kept_in_its_own_file_in_the_data_directory_and_a_bad_file_is_ignored_with_a_warning()
    {
        var log = new LogRecorder();
        var file = new WindowPlacementFile(_data, log.Log);
        // A missing file is a plain first run: null, and no warning, as the empty log below
        // confirms.
        Assert.Null(file.Load());

        file.Save(Saved);
        // Read through a new instance, so the value has to come from the disk.
        Assert.Equal(Saved, new WindowPlacementFile(_data, log.Log).Load());
        Assert.Equal(Path.Combine(_data, "window.json"), file.Path);
        Assert.False(File.Exists(Path.Combine(_data, "prefs.json")));

        file.Save(WindowPlacement.Default);
        Assert.Equal(WindowPlacement.Default, file.Load());
        Assert.Empty(log.Entries);

        // Text that is no JSON, a width too small to accept, a missing width, and an array where
        // an object belongs.
        foreach (var bad in new[] { "not json", "{\"width\": 20, \"height\": 960}", "{\"height\": 960}", "[1, 2]" })
        {
            File.WriteAllText(file.Path, bad);
            Assert.Null(file.Load());
        }

        // One warning for each of the four bad texts, naming the file.
        Assert.Equal(4, log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("window.json", StringComparison.Ordinal)));
    }
}
