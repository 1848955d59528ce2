using System.Buffers;
using System.Text.Json;
using InPlace.Engine.Logging;

namespace InPlace.Services.Files;

/// <summary>
/// An append-only file of JSON objects, one a line. Each line goes to the
/// system in one write and is flushed before the call returns, so a crash of
/// the game leaves only whole lines behind. A failed write costs one warning on
/// the log, never an exception; the next write simply tries again.
/// </summary>
internal sealed class JsonLinesFile
{
    private readonly string _directory;
    private readonly Log _log;

    public JsonLinesFile(string directory, string fileName, Log log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        _directory = directory;
        _log = log ?? throw new ArgumentNullException(nameof(log));
        FileName = fileName;
        FilePath = Path.Combine(directory, fileName);
    }

    public string FileName { get; }

    public string FilePath { get; }

    /// <summary>Appends one object whose members <paramref name="writeMembers"/> writes; false if the file could not take it.</summary>
    public bool Append(Action<Utf8JsonWriter> writeMembers)
    {
        ArgumentNullException.ThrowIfNull(writeMembers);
        var line = Serialise(writeMembers);
        try
        {
            Directory.CreateDirectory(_directory);

            // No buffer of our own: the whole line reaches the system in one write.
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            var start = stream.Position;
            try
            {
                stream.Write(line);
                stream.Flush();
            }
            catch (IOException)
            {
                DropPartialLine(stream, start);
                throw;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not write to {FilePath}: {ex.Message}");
            return false;
        }

        return true;
    }

    private static byte[] Serialise(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }

        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    // A full disk can take part of a line; cut it off so the file stays one object a line.
    private static void DropPartialLine(FileStream stream, long start)
    {
        try
        {
            if (stream.CanSeek && stream.Length > start)
            {
                stream.SetLength(start);
            }
        }
        catch (IOException)
        {
            // The disk refused the cut too; the warning for the failed write still goes out.
        }
    }
}
