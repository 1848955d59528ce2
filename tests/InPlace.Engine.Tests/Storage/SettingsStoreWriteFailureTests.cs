/*
 * Checks that SettingsStore loses nothing when its file cannot be written: the saved file stays as
 * it was, the values stay in memory, and a later save succeeds once the obstacle is gone. Failure
 * is provoked by blocking the temp file, by putting a plain file where the data directory's parent
 * should be, or by taking away write permission. The recorded log shows that repeated failures do
 * not repeat the warning. Block and Unblock work on TempPath, so a test must set it from its store
 * before calling them.
 */
using System.Runtime.Versioning;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;

namespace InPlace.Engine.Tests.Storage;

public sealed class SettingsStoreWriteFailureTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _logged = new();

    public enum Blocker
    {
        /// <summary>The temp file is a link to /dev/full: every write ends with "no space left on device".</summary>
        FullDisk,

        /// <summary>A directory sits where the temp file goes: the open is refused as access denied.</summary>
        DirectoryInTheWay,
    }

    private string PrefsPath => _dir.File("prefs.json");

    /// <summary>The temp file of the store under test: each store writes one of its own.</summary>
    private string TempPath { get; set; } = "";

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(Blocker.FullDisk)]
    [InlineData(Blocker.DirectoryInTheWay)]
    public void AFailedWriteKeepsTheSavedFileAndTheValuesInMemoryAndIsTriedAgain(Blocker blocker)
    {
        var store = new SettingsStore(_dir.Path, _logged.Log);
        TempPath = store.Disk.TempPath;
        store.SetInt("UnlockedLevels", 4);
        store.Save();
        var saved = File.ReadAllBytes(PrefsPath);

        store.SetInt("UnlockedLevels", 5);
        // Three failed saves in a row must leave one warning, not three.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Block(blocker);
            store.Save();
        }

        Assert.True(store.HasUnsavedChanges);
        // The failed saves leave memory at 5 and the file at 4, so the two differ until a save
        // gets through.
        Assert.Equal(5, store.GetInt("UnlockedLevels"));
        Assert.Equal(saved, File.ReadAllBytes(PrefsPath));
        var warning = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(PrefsPath, warning.Message, StringComparison.Ordinal);

        Unblock(blocker);
        store.Save();

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(5, new SettingsStore(_dir.Path, new Log()).GetInt("UnlockedLevels"));
        // The save that works again after failures is reported too, at Info level.
        Assert.Equal(LogLevel.Info, _logged.Entries[^1].Level);
    }

    [Fact]
    public void ADataDirectoryThatCannotBeCreatedCostsOneWarningWhilePlayGoesOnAndSavesOnceItCan()
    {
        // A plain file stands where a parent directory is needed, so creating the data directory
        // below it fails until the file is deleted.
        var notADirectory = _dir.File("not-a-directory");
        File.WriteAllText(notADirectory, "");
        var dataDirectory = Path.Combine(notADirectory, "inplace");
        using var host = new HeadlessHost();
        var store = new SettingsStore(dataDirectory, host.World.Log);
        host.Host.AddSystem(store);

        store.SetInt("SelectedBG", 1);
        // Three retry delays leave time for several attempts, and still only one warning may be
        // logged.
        host.StepSeconds(3 * (float)SettingsStore.RetryDelay);

        Assert.Equal(1, store.GetInt("SelectedBG"));
        Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Warning);

        File.Delete(notADirectory);
        // One full delay and a little more is enough for the next retry to fall due, wherever in
        // its wait the store was.
        host.StepSeconds((float)SettingsStore.RetryDelay + 0.1f);

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(1, new SettingsStore(dataDirectory, new Log()).GetInt("SelectedBG"));
    }

    [FactWhenPermissionsApply]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyDataDirectoryKeepsTheSavedFileAndTheValuesInMemory()
    {
        var store = new SettingsStore(_dir.Path, _logged.Log);
        store.SetInt("rateus", 0);
        store.Save();
        var saved = File.ReadAllBytes(PrefsPath);

        // Without the write permission no file can be created or renamed in the directory, though
        // prefs.json can still be read.
        File.SetUnixFileMode(_dir.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            store.SetInt("rateus", 1);
            store.Save();
            store.Flush();
        }
        finally
        {
            // Restored even when the test fails, since Dispose could not delete the directory's
            // contents otherwise.
            File.SetUnixFileMode(_dir.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(1, store.GetInt("rateus"));
        Assert.Equal(saved, File.ReadAllBytes(PrefsPath));
        Assert.All(_logged.Entries, e => Assert.Equal(LogLevel.Warning, e.Level));
        // A failed Flush has no later retry to count on, so a warning must say that changes are
        // lost.
        Assert.Contains(_logged.Entries, e => e.Message.Contains("lost", StringComparison.Ordinal));

        // The change is still pending after the failed Flush, so an explicit Save can write it
        // now.
        store.Save();
        Assert.Equal(1, new SettingsStore(_dir.Path, new Log()).GetInt("rateus"));
    }

    private void Block(Blocker blocker)
    {
        switch (blocker)
        {
            // The guard is needed because creating a link over an existing path throws.
            // CreateDirectory below accepts an existing directory and needs none.
            case Blocker.FullDisk when !Path.Exists(TempPath):
                // The store removes its failed temp file, link and all, so the link is laid again before each try.
                File.CreateSymbolicLink(TempPath, "/dev/full");
                break;
            case Blocker.DirectoryInTheWay:
                Directory.CreateDirectory(TempPath);
                break;
        }
    }

    private void Unblock(Blocker blocker)
    {
        if (blocker == Blocker.DirectoryInTheWay)
        {
            Directory.Delete(TempPath);
        }
        else if (Path.Exists(TempPath))
        {
            File.Delete(TempPath);
        }
    }
}
