/*
 * Checks which addresses the game may open and how they reach the opener. AppServices decides
 * first: web addresses go to whichever opener was last set, the rest are refused with a warning.
 * Most tests use an opener that only records; the last two put a SystemUrlOpener in its place,
 * running a small script or a program that does not exist.
 */
using System.Runtime.Versioning;
using InPlace.Engine.Application;
using InPlace.Engine.Logging;
using InPlace.Engine.Tests.Storage;

namespace InPlace.Engine.Tests.Application;

public class OpenUrlTests
{
    private readonly LogRecorder _logged = new();
    private readonly RecordingUrlOpener _opener = new();
    private readonly AppServices _app;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the log and the opener start empty every
    /// time.
    /// </summary>
    public OpenUrlTests()
    {
        _app = new AppServices(_logged.Log);
        _app.UseUrlOpener(_opener);
    }

    /// <summary>
    /// The capitals in the last row show that the scheme is matched without regard to case, while
    /// the text is handed on as it was typed.
    /// </summary>
    [Theory]
    [InlineData("https://play.example.com/store/apps/details?id=com.inplace.game")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://Example.COM/Path#top")]
    public void WebUrlsGoToTheOpenerUnchanged(string url)
    {
        Assert.True(_app.OpenURL(url));

        Assert.Equal([url], _opener.Opened);
        Assert.Empty(_logged.Entries);
    }

    /// <summary>
    /// Besides other schemes and bare paths, the rows hold a web address behind an option-like
    /// "-e", a scheme with no host, empty text and null. Null must give a warning too, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("store/details?id=1")]
    [InlineData("//example.com/page")]
    [InlineData("mailto:player@example.com")]
    [InlineData("ftp://example.com/file")]
    [InlineData("-e http://example.com")]
    [InlineData("not a url at all")]
    [InlineData("http://")]
    [InlineData("")]
    [InlineData(null)]
    public void EverythingElseIsRefusedWithAWarning(string? url)
    {
        Assert.False(_app.OpenURL(url));

        Assert.Empty(_opener.Opened);
        // Exactly one entry: a refusal is neither silent nor logged twice.
        var warning = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
    }

    [Theory]
    [InlineData("https://example.com/a page with spaces")]
    [InlineData("https://example.com/?q=$(touch pwned)&x=`id`;rm -rf ~|cat>out")]
    [InlineData("https://example.com/'single' \"double\" \\back *glob?")]
    [UnsupportedOSPlatform("windows")]
    public void ShellMetacharactersReachTheSystemOpenerAsOneUnchangedArgument(string url)
    {
        using var dir = new TempDirectory();
        var script = dir.File("opener");
        var output = dir.File("arguments");
        // Writes its argument count and first argument, then renames, so the test never reads half a file.
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n%s' \"$#\" \"$1\" > '{output}.part' && mv '{output}.part' '{output}'\n");
        // The script is started as a program of its own, so it needs the execute bit.
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Takes the place of the recording opener set in the constructor.
        _app.UseUrlOpener(new SystemUrlOpener(_logged.Log, script));

        Assert.True(_app.OpenURL(url));

        // OpenURL does not wait for the script to end, so the test waits for the renamed file to
        // appear.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(output), TimeSpan.FromSeconds(20)), "the opener never ran");
        // The leading 1 is the script's argument count. Had the address been split at its spaces,
        // the count would be higher and the first argument shorter.
        Assert.Equal($"1\n{url}", File.ReadAllText(output));
        Assert.False(File.Exists(dir.File("pwned")));
        Assert.Empty(_logged.Entries);
    }

    [Fact]
    public void AMissingSystemOpenerIsAWarningNotACrash()
    {
        // Nothing exists at this path, so starting it fails; that must come back as false with one
        // warning that names the path.
        _app.UseUrlOpener(new SystemUrlOpener(_logged.Log, "/nonexistent/inplace-url-opener"));

        Assert.False(_app.OpenURL("https://example.com"));

        var warning = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("/nonexistent/inplace-url-opener", warning.Message, StringComparison.Ordinal);
    }
}
