/*
 * Checks that two overlapping claims on one data directory make the second log a warning, while
 * the first and a claim taken after both are released log nothing. Each claim writes to a recorder
 * of its own, so a message shows which claim raised it.
 */
using InPlace.Desktop.Hosting;
using InPlace.Engine.Logging;

namespace InPlace.Desktop.Tests.Hosting;

public sealed class DataDirectoryClaimTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("inplace-claim-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void ASecondCopyOnTheDirectoryIsToldItIsInUseAndTheNextRunAfterTheFirstEndsIsNot()
    {
        var first = new LogRecorder();
        var second = new LogRecorder();
        var later = new LogRecorder();

        using (DataDirectoryClaim.Take(_dir, first.Log))
        using (DataDirectoryClaim.Take(_dir, second.Log))
        {
        }

        // Both earlier claims are disposed by now, so a warning here would mean a claim outlives
        // its Dispose.
        using (DataDirectoryClaim.Take(_dir, later.Log))
        {
        }

        Assert.Empty(first.Entries);
        var warning = Assert.Single(second.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"'{_dir}' is in use by another copy of the game", warning.Message, StringComparison.Ordinal);
        Assert.Empty(later.Entries);
    }
}
