using System.Runtime;
using InPlace.Engine.Storage;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// Has the runtime note which methods a start compiles and, on every later
/// start, compile them on other cores ahead of the main thread, which then
/// finds them ready: the game's own start-up costs little more than the
/// window's. The note is a cache; without one (or a place to keep it) the
/// game starts as it would anyway.
/// </summary>
public static class StartupProfile
{
    private const string FileName = "startup.jitprofile";

    /// <summary>Where the note is kept; deleting it makes the next start a first one.</summary>
    public static string FilePath => Path.Combine(DataDirectory.Cache(), FileName);

    public static void Start()
    {
        var folder = DataDirectory.Cache();
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
