using System.Text.Json;

namespace InPlace.Engine.Storage;

/// <summary>
/// prefs.json on disk. A write goes to a temp file beside it, is flushed to the
/// disk and then renamed over the old file, so a crash at any moment leaves the
/// old file or the new one, never a torn one. Copies of the game sharing the
/// directory take turns through an operating-system lock on prefs.json.lock,
/// and each writes a temp file of its own.
/// </summary>
internal sealed class PrefsFile
{
    public const string FileName = "prefs.json";

    public PrefsFile(string directory)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        Directory = System.IO.Path.GetFullPath(directory);
        Path = System.IO.Path.Combine(Directory, FileName);
        TempPath = $"{Path}.{Environment.ProcessId}-{Random.Shared.Next():x8}{TempSuffix}";
        CorruptPath = Path + ".corrupt";
        LockPath = Path + ".lock";
    }

    /// <summary>How long a save waits for another copy's save to end: one write and flush take milliseconds.</summary>
    internal TimeSpan LockWait { get; set; } = TimeSpan.FromSeconds(3);

    private const string TempSuffix = ".tmp";

    public string Directory { get; }

    public string Path { get; }

    public string TempPath { get; }

    public string CorruptPath { get; }

    public string LockPath { get; }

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

    /// <summary>
    /// Holds the directory's lock until disposed, waiting up to <see cref="LockWait"/>
    /// while another copy holds it. The system lets go of a killed process's lock.
    /// </summary>
    /// <exception cref="IOException">Another copy held the lock all along, or the lock file could not be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file could not be opened for want of permission.</exception>
    public IDisposable Lock()
    {
        System.IO.Directory.CreateDirectory(Directory);
        var deadline = Environment.TickCount64 + (long)LockWait.TotalMilliseconds;
        while (true)
        {
            try
            {
                // The runtime takes an exclusive flock for an unshared stream, and fails at once when another holds it.
                return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException ex) when (IsHeldByAnother(ex))
            {
                if (Environment.TickCount64 >= deadline)
                {
                    throw new IOException($"another copy of the game kept '{LockPath}' locked for {LockWait.TotalSeconds:0} s", ex);
                }

                Thread.Sleep(5);
            }
        }
    }

    /// <summary>
    /// Temp files left by a crash are half a write at best; the real file is the
    /// truth. Called under the lock: a live writer's temp file only exists while
    /// that writer holds it.
    /// </summary>
    public void RemoveLeftoverTemps()
    {
        foreach (var path in System.IO.Directory.EnumerateFiles(Directory, FileName + "*" + TempSuffix))
        {
            DeleteQuietly(path);
        }
    }

    /// <summary>A lock held elsewhere: EWOULDBLOCK from flock, or a sharing or lock violation on Windows.</summary>
    private static bool IsHeldByAnother(IOException ex) =>
        ex.GetType() == typeof(IOException) && ex.HResult is 11 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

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
