using System.Text.Json;

namespace InPlace.Services.Records;

/// <summary>
/// A file of JSON lines as the player's data page reads it: newest line first,
/// a few at a time. Opening it finds where each line starts, walking back from
/// the end, and stops after <see cref="MaxLines"/> lines or
/// <see cref="MaxScanBytes"/> bytes, so a file of any size opens in bounded
/// time; a line is read only when it is asked for, and no further than
/// <see cref="MaxLineBytes"/>. Nothing in the file can make it throw: what
/// cannot be read is a line that says so.
/// </summary>
public sealed class RecordFile
{
    public const int MaxLines = 1_000_000;
    public const long MaxScanBytes = 256L * 1024 * 1024;
    public const int MaxLineBytes = 64 * 1024;

    private const int ChunkBytes = 64 * 1024;

    // Newest first: the start and length of each line found.
    private readonly List<long> _starts = [];
    private readonly List<int> _lengths = [];

    private RecordFile(string path)
    {
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>The lines found, newest first.</summary>
    public int Count => _starts.Count;

    /// <summary>True when older lines lie beyond what was looked through: the file holds more than <see cref="Count"/>.</summary>
    public bool HasOlder { get; private set; }

    /// <summary>Why the file could not be looked through, or null.</summary>
    public string? Problem { get; private set; }

    /// <summary>Finds the lines of <paramref name="path"/>; a missing file has none.</summary>
    public static RecordFile Open(string path)
    {
        var file = new RecordFile(path);
        try
        {
            if (File.Exists(path))
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                file.Index(stream);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            file.Problem = ex.Message;
        }

        return file;
    }

    /// <summary>Reads lines <paramref name="first"/> (0 the newest) to <paramref name="first"/> + <paramref name="count"/>, as far as there are.</summary>
    public IReadOnlyList<RecordLine> Read(int first, int count)
    {
        var lines = new List<RecordLine>();
        var last = Math.Min(Count, first + count);
        if (first < 0 || first >= last)
        {
            return lines;
        }

        try
        {
            using var stream = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            for (var k = first; k < last; k++)
            {
                lines.Add(ReadLine(stream, k));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            for (var k = first + lines.Count; k < last; k++)
            {
                lines.Add(RecordLine.Unreadable(k, _lengths[k], ex.Message));
            }
        }

        return lines;
    }

    /// <summary>
    /// Every line of <paramref name="path"/>, oldest first, with its number
    /// from 1: its bytes, or only that it is longer than <see cref="MaxLineBytes"/>.
    /// Empty lines are passed over; reading stops quietly where the file cannot be read.
    /// </summary>
    public static IEnumerable<(long Number, ReadOnlyMemory<byte> Bytes, bool TooLong)> Lines(string path)
    {
        using var stream = OpenOrNull(path);
        if (stream is null)
        {
            yield break;
        }

        var buffer = new byte[ChunkBytes];
        var line = new MemoryStream();
        var tooLong = false;
        long number = 0;
        int read;
        while ((read = ReadOrStop(stream, buffer)) > 0)
        {
            var from = 0;
            for (var i = 0; i < read; i++)
            {
                if (buffer[i] != (byte)'\n')
                {
                    continue;
                }

                Take(buffer.AsSpan(from, i - from));
                from = i + 1;
                number++;
                if (line.Length > 0 || tooLong)
                {
                    yield return (number, tooLong ? ReadOnlyMemory<byte>.Empty : line.ToArray(), tooLong);
                }

                line.SetLength(0);
                tooLong = false;
            }

            Take(buffer.AsSpan(from, read - from));
        }

        if (line.Length > 0 || tooLong)
        {
            yield return (number + 1, tooLong ? ReadOnlyMemory<byte>.Empty : line.ToArray(), tooLong);
        }

        void Take(ReadOnlySpan<byte> part)
        {
            if (!tooLong && line.Length + part.Length > MaxLineBytes)
            {
                tooLong = true;
                line.SetLength(0);
            }

            if (!tooLong)
            {
                line.Write(part);
            }
        }
    }

    private static FileStream? OpenOrNull(string path)
    {
        try
        {
            return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static int ReadOrStop(FileStream stream, byte[] buffer)
    {
        try
        {
            return stream.Read(buffer);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private RecordLine ReadLine(FileStream stream, int k)
    {
        var length = _lengths[k];
        if (length > MaxLineBytes)
        {
            return RecordLine.Unreadable(k, length, "too long to be a record");
        }

        var bytes = new byte[length];
        stream.Position = _starts[k];
        stream.ReadExactly(bytes);
        try
        {
            using var json = JsonDocument.Parse(bytes);
            return json.RootElement.ValueKind == JsonValueKind.Object
                ? RecordLine.Of(k, length, json.RootElement.Clone())
                : RecordLine.Unreadable(k, length, "not a record");
        }
        catch (JsonException)
        {
            return RecordLine.Unreadable(k, length, "not JSON");
        }
    }

    private void Index(FileStream stream)
    {
        var buffer = new byte[ChunkBytes];
        var end = stream.Length;
        var lineEnd = end;
        var position = end;
        while (position > 0)
        {
            if (end - position >= MaxScanBytes)
            {
                HasOlder = true;
                return;
            }

            var take = (int)Math.Min(ChunkBytes, position);
            position -= take;
            stream.Position = position;
            stream.ReadExactly(buffer, 0, take);
            var rest = buffer.AsSpan(0, take);
            for (var i = rest.LastIndexOf((byte)'\n'); i >= 0; i = rest.LastIndexOf((byte)'\n'))
            {
                if (!Add(position + i + 1, lineEnd))
                {
                    return;
                }

                lineEnd = position + i;
                rest = rest[..i];
            }
        }

        Add(0, lineEnd);
    }

    /// <summary>Notes the line from <paramref name="start"/> to <paramref name="end"/> (empty lines are no records); false once no more are taken.</summary>
    private bool Add(long start, long end)
    {
        if (end <= start)
        {
            return true;
        }

        if (Count == MaxLines)
        {
            HasOlder = true;
            return false;
        }

        _starts.Add(start);
        _lengths.Add((int)Math.Min(int.MaxValue, end - start));
        return true;
    }
}
