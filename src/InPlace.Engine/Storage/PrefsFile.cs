using System.Text.Json;

namespace InPlace.Engine.Storage;

/// <summary>
/// prefs.json on disk. A write goes to a temp file beside it, is flushed to the
/// disk and then renamed over the old file, so a crash at any moment leaves the
/// old file or the new one, never a torn one.
/// </summary>
internal sealed class PrefsFile
{
    public const string FileName = "prefs.json";

    public PrefsFile(string directory)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        Directory = System.IO.Path.GetFullPath(directory);
        Path = System.IO.Path.Combine(Directory, FileName);
        TempPath = Path + ".tmp";
        CorruptPath = Path + ".corrupt";
    }

    public string Directory { get; }

    public string Path { get; }

    public string TempPath { get; }

    public string CorruptPath { get; }

    /// <summary>
    /// Runs once the temp file is complete on disk and before it replaces the
    /// old file. Tests throw from it to stand for a crash at that moment.
    /// </summary>
    internal Action? TempWritten { get; set; }

    /// <summary>The stored settings; empty when there is no file; null with the reason when the file cannot be used.</summary>
    public PrefsDocument? Read(out string? problem)
    {
        problem = null;
        if (!File.Exists(Path))
        {
            return new PrefsDocument();
        }

        try
        {
            var document = JsonSerializer.Deserialize(File.ReadAllBytes(Path), PrefsJsonContext.Default.PrefsDocument);
            problem = document is null ? "the file holds null" : document.FindProblem();
            return problem is null ? document : null;
        }
        catch (JsonException ex)
        {
            problem = ex.Message;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
        }

        return null;
    }

    /// <exception cref="IOException">The directory or the file could not be written; the old file is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    public void Write(byte[] contents)
    {
        System.IO.Directory.CreateDirectory(Directory);
        try
        {
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            TempWritten?.Invoke();
            File.Move(TempPath, Path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(TempPath);
            throw;
        }
    }

    /// <summary>Keeps an unusable file for whoever wants to look at it, out of the way of the next save.</summary>
    public void MoveAside() => File.Move(Path, CorruptPath, overwrite: true);

    /// <summary>A temp file left by a crash is only half a write at best; the real file is the truth.</summary>
    public void RemoveLeftoverTemp()
    {
        if (File.Exists(TempPath))
        {
            DeleteQuietly(TempPath);
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Whatever blocks the delete also blocks the next write, which reports it.
        }
    }
}
