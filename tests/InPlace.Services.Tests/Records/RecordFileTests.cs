/*
 * Checks the two ways of reading a JSON-lines file. Open indexes it, and Read then returns windows
 * counted from the newest line; Lines walks it from the oldest with line numbers. Write puts exact
 * text on disk, so each test controls line ends, damage and length. Damaged lines must come back
 * as lines with a stated problem and not stop the reading.
 */
using System.Text;
using InPlace.Services.Records;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Records;

public sealed class RecordFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private string Write(string text)
    {
        var path = Path.Combine(_dir.Path, "records.jsonl");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Null for a line that holds no record, so a damaged line never passes for a named one.
    /// </summary>
    private static string? Name(RecordLine line) => line.Record?.GetProperty("n").GetString();

    [Fact]
    public void Lines_come_newest_first_a_window_at_a_time_with_empty_lines_and_a_last_line_without_its_end_counted_right()
    {
        var file = RecordFile.Open(Write("{\"n\":\"a\"}\n\n{\"n\":\"b\"}\r\n{\"n\":\"c\"}\n{\"n\":\"d\"}"));

        // The text has five lines, but the empty one is not counted.
        Assert.Equal(4, file.Count);
        Assert.False(file.HasOlder);
        Assert.Equal(["d", "c"], file.Read(0, 2).Select(Name));
        // Asks for five with two left and gets two; starting at the count itself, as below, gives
        // an empty result.
        Assert.Equal(["b", "a"], file.Read(2, 5).Select(Name));
        Assert.Empty(file.Read(4, 3));
    }

    [Fact]
    public void A_missing_file_holds_nothing() =>
        Assert.Equal(0, RecordFile.Open(Path.Combine(_dir.Path, "none.jsonl")).Count);

    [Fact]
    public void What_is_not_a_record_is_a_line_that_says_so_and_the_records_around_it_still_read()
    {
        var huge = new string('x', RecordFile.MaxLineBytes + 10);
        var garbage = Encoding.Latin1.GetString([0xff, 0x00, 0x7b, 0xfe]);
        var file = RecordFile.Open(Write($"{{\"n\":\"first\"}}\n{{\"n\":\"torn\n[1,2]\n{huge}\n{garbage}\n{{\"n\":\"last\"}}\n"));

        var lines = file.Read(0, file.Count);

        Assert.Equal(6, lines.Count);
        Assert.Equal("last", Name(lines[0]));
        // Newest first, so the problems run backwards through the file: garbage, overlong, array,
        // torn. [1,2] is valid JSON but not an object, hence "not a record".
        Assert.Equal(["not JSON", "too long to be a record", "not a record", "not JSON"], lines.Skip(1).Take(4).Select(l => l.Problem));
        Assert.Equal("first", Name(lines[5]));
    }

    [Fact]
    public void A_file_longer_than_the_index_takes_shows_its_newest_lines_and_says_there_are_older()
    {
        var path = Path.Combine(_dir.Path, "long.jsonl");
        using (var writer = new StreamWriter(path))
        {
            for (var n = 0; n <= RecordFile.MaxLines; n++)
            {
                writer.Write("{\"n\":\"");
                writer.Write(n);
                writer.Write("\"}\n");
            }
        }

        var file = RecordFile.Open(path);

        Assert.Equal(RecordFile.MaxLines, file.Count);
        Assert.True(file.HasOlder);
        Assert.Equal($"{RecordFile.MaxLines}", Name(file.Read(0, 1)[0]));
        Assert.Equal("1", Name(file.Read(file.Count - 1, 1)[0]));
    }

    [Fact]
    public void Every_line_is_read_oldest_first_with_its_number_and_an_overlong_one_only_named()
    {
        var huge = new string('x', RecordFile.MaxLineBytes + 1);
        var lines = RecordFile.Lines(Write($"{{\"n\":\"a\"}}\n\n{huge}\n{{\"n\":\"b\"}}")).ToList();

        // Numbers are places in the file counted from one. The empty second line is not returned
        // but still uses up its number, so 2 is missing.
        Assert.Equal([1L, 3L, 4L], lines.Select(l => l.Number));
        Assert.Equal([false, true, false], lines.Select(l => l.TooLong));
        Assert.Equal("{\"n\":\"b\"}", Encoding.UTF8.GetString(lines[2].Bytes.Span));
    }
}
