/*
 * Marks a test that is skipped unless file permissions bind the current user. The constructor
 * finds out by trying: it makes a temporary directory read-only, attempts a write in it, and sets
 * Skip if the write goes through. On Windows, which has no Unix mode bits, it skips without
 * probing.
 */
namespace InPlace.Engine.Tests.Storage;

/// <summary>A fact that only means something where a read-only directory stops this user's writes; root ignores the mode bits.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FactWhenPermissionsApplyAttribute : FactAttribute
{
    public FactWhenPermissionsApplyAttribute()
    {
        if (!ReadOnlyDirectoriesRefuseWrites())
        {
            Skip = "A read-only directory does not stop this user's writes (running as root?), so the case cannot be set up here";
        }
    }

    private static bool ReadOnlyDirectoriesRefuseWrites()
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var probe = Directory.CreateTempSubdirectory("inplace-probe-").FullName;
        try
        {
            File.SetUnixFileMode(probe, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            File.WriteAllText(Path.Combine(probe, "probe"), "");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            // Only a refused write proves that the mode bits count for this user.
            return true;
        }
        finally
        {
            // Write permission comes back first, because removing an entry from a directory needs
            // it.
            File.SetUnixFileMode(probe, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(probe, recursive: true);
        }
    }
}
