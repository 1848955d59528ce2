/*
 * Tests the writer that appends JSON records to a file, one to a line, and turns disk trouble into
 * a false result and a warning. Several tests put an obstacle in the way, such as a file, a
 * directory or a full device, and two of them remove it to show that the same writer recovers. The
 * caller supplies only the fields, through a callback on the JSON writer.
 */
using InPlace.Engine.Logging;
using InPlace.Services.Files;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Files;

public sealed class JsonLinesFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _logged = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Lines_are_appended_whole_and_survive_a_new_writer()
    {
        new JsonLinesFile(_dir.Path, "x.jsonl", _logged.Log).Append(j => j.WriteNumber("n", 1));
        // A second writer on the same path must add to the file, not start it afresh. The first is
        // never closed, so each Append has to leave its line complete on disk.
        var again = new JsonLinesFile(_dir.Path, "x.jsonl", _logged.Log);
        // The line break inside the text has to be escaped, or the count below would not be 2.
        again.Append(j => j.WriteString("s", "two\nlines \"quoted\""));

        var lines = JsonLines.Read(again.FilePath);
        Assert.Equal(2, lines.Count);
        Assert.Equal(1, lines[0].GetProperty("n").GetInt32());
        Assert.Equal("two\nlines \"quoted\"", lines[1].GetProperty("s").GetString());
        Assert.Empty(_logged.Entries);
    }

    [Fact]
    public void A_missing_data_directory_is_created()
    {
        // Two levels are missing, so the parent has to be created as well.
        var file = new JsonLinesFile(Path.Combine(_dir.Path, "a", "b"), "x.jsonl", _logged.Log);

        Assert.True(file.Append(j => j.WriteNumber("n", 1)));
        Assert.Single(JsonLines.Read(file.FilePath));
    }

    [Fact]
    public void A_blocked_directory_costs_one_warning_per_failed_write_and_later_writes_try_again()
    {
        // A plain file where the data directory should be: even root cannot write under it.
        var blocked = _dir.File("data");
        File.WriteAllText(blocked, "not a directory");
        var file = new JsonLinesFile(blocked, "x.jsonl", _logged.Log);

        Assert.False(file.Append(j => j.WriteNumber("n", 1)));
        Assert.False(file.Append(j => j.WriteNumber("n", 2)));
        Assert.Equal(2, _logged.Entries.Count);
        Assert.All(_logged.Entries, e => Assert.Equal(LogLevel.Warning, e.Level));

        File.Delete(blocked);
        // The same writer object is used after the obstacle is gone, so a failure must not switch
        // it off for good. Only record 3 is found: the two failed records are lost, not kept for a
        // retry.
        Assert.True(file.Append(j => j.WriteNumber("n", 3)));
        var lines = JsonLines.Read(file.FilePath);
        Assert.Equal(3, Assert.Single(lines).GetProperty("n").GetInt32());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_a_warning_and_the_next_write_after_the_fault_goes_through()
    {
        var file = new JsonLinesFile(_dir.Path, "x.jsonl", _logged.Log);
        // The data directory itself is fine here; a directory in place of the file makes the
        // opening fail instead.
        Directory.CreateDirectory(file.FilePath);

        Assert.False(file.Append(j => j.WriteNumber("n", 1)));
        Assert.Equal(LogLevel.Warning, Assert.Single(_logged.Entries).Level);

        Directory.Delete(file.FilePath);
        Assert.True(file.Append(j => j.WriteNumber("n", 2)));
        Assert.Single(JsonLines.Read(file.FilePath));
    }

    [Fact]
    public void A_full_disk_is_a_warning_not_a_crash()
    {
        var file = new JsonLinesFile(_dir.Path, "x.jsonl", _logged.Log);
        // On Linux, /dev/full can be opened but answers writes with "no space left on device". The
        // fault therefore comes up while writing or flushing, later than in the tests above. This
        // needs a system that has that device.
        File.CreateSymbolicLink(file.FilePath, "/dev/full");

        Assert.False(file.Append(j => j.WriteString("s", new string('x', 100))));
        var warning = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // Looks for one word of the system's error text, so the warning must pass the cause on and
        // not just say that a write failed.
        Assert.Contains("space", warning.Message, StringComparison.OrdinalIgnoreCase);
    }
}
