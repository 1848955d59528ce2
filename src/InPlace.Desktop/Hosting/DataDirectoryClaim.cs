using InPlace.Engine.Logging;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// Marks a data directory as played in for as long as a run lasts, through an
/// operating-system lock the system lets go of when the process ends however it
/// ends. A second copy on the same directory is told so; it plays on, and its
/// saves take turns with the first copy's and merge with them.
/// </summary>
public sealed class DataDirectoryClaim : IDisposable
{
    public const string FileName = "inplace.lock";

    private readonly FileStream? _held;

    private DataDirectoryClaim(FileStream? held) => _held = held;

    public static DataDirectoryClaim Take(string directory, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var path = Path.Combine(Path.GetFullPath(directory), FileName);
        try
        {
            // The runtime locks an unshared stream with an exclusive flock and refuses at once when another holds it.
            return new DataDirectoryClaim(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException ex) when (ex.GetType() == typeof(IOException))
        {
            log.Warning($"The data directory '{directory}' is in use by another copy of the game. This copy plays on: its saves wait their turn and merge with the other's, so a level finished in either stays finished; a setting changed in both keeps the last one saved.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A directory the game cannot write to says so at its first save.
        }

        return new DataDirectoryClaim(null);
    }

    public void Dispose() => _held?.Dispose();
}
