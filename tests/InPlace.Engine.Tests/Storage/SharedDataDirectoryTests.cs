/*
 * Checks that stores sharing one directory do not undo each other's work. A save takes the
 * directory's lock, combines the saved file with the keys this store changed, and writes the
 * result. For a key changed on both sides the later save wins, unless a merge rule from
 * OpenMerging covers it. Results are read through a newly opened plain store, which shows what the
 * file holds.
 */
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;

namespace InPlace.Engine.Tests.Storage;

/// <summary>Two copies of the game on one data directory: two stores in one directory stand for them.</summary>
public sealed class SharedDataDirectoryTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _logged = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void EachCopyKeepsTheKeysTheOtherChangedAndTheLastSaveOfAKeyBothChangedWins()
    {
        var first = Open();
        // Both stores are opened before either saves, so neither has loaded the other's changes.
        var second = Open();

        first.SetInt("SelectedBG", 2);
        first.SetString("Name", "first");
        first.Save();
        second.SetFloat("Volume", 0.5f);
        second.SetString("Name", "second");
        second.Save();

        var reloaded = Open();
        Assert.Equal(2, reloaded.GetInt("SelectedBG"));
        Assert.Equal(0.5f, reloaded.GetFloat("Volume"));
        Assert.Equal("second", reloaded.GetString("Name"));
        // Saving also brings the other copy's keys into memory: the second store now knows a value
        // it never set or loaded.
        Assert.Equal(2, second.GetInt("SelectedBG"));
        Assert.Empty(_logged.Entries);
    }

    [Fact]
    public void AMergedKeyCombinesBothCopiesValuesEvenWhenBothChangedIt()
    {
        var first = OpenMerging();
        var second = OpenMerging();

        first.SetInt("Unlocked", 7);
        first.SetString("Done", "1,2,7");
        first.Save();
        second.SetInt("Unlocked", 4);
        second.SetString("Done", "4");
        second.Save();

        var reloaded = Open();
        // The rule takes the larger of 7 and 4, so the later save with the smaller number does not
        // win.
        Assert.Equal(7, reloaded.GetInt("Unlocked"));
        Assert.Equal("1,2,7|4", reloaded.GetString("Done"));
    }

    [Fact]
    public void ADeletionAndAResetAreKeptAgainstTheSavedFile()
    {
        var first = OpenMerging();
        first.SetInt("Unlocked", 7);
        first.SetInt("rateus", 1);
        first.Save();
        var second = OpenMerging();

        second.DeleteKey("rateus");
        second.Save();
        Assert.False(Open().HasKey("rateus"));

        // The second store loaded 7 and has not seen this 9. Its DeleteAll must still clear the
        // key instead of merging the newer value back in.
        first.SetInt("Unlocked", 9);
        first.Save();
        second.DeleteAll();
        second.Save();
        Assert.False(Open().HasKey("Unlocked"));
    }

    [Fact]
    public void ASaveWhileAnotherCopyHoldsTheLockWaitsItsTurnAndStaysPendingUntilItGetsIt()
    {
        var first = Open();
        var second = Open();
        // With no waiting time, the save gives up at once instead of holding up the test while the
        // lock is taken.
        second.Disk.LockWait = TimeSpan.Zero;
        second.SetInt("UnlockedLevels", 3);

        using (first.Disk.Lock())
        {
            second.Save();
            Assert.True(second.HasUnsavedChanges);
            // Nothing had been saved before, so a missing file proves that the blocked save wrote
            // nothing.
            Assert.False(File.Exists(second.FilePath));
        }

        var warning = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("another copy of the game", warning.Message, StringComparison.Ordinal);

        second.Save();
        Assert.False(second.HasUnsavedChanges);
        Assert.Equal(3, Open().GetInt("UnlockedLevels"));
    }

    [Fact]
    public void ALoadRemovesTempFilesLeftByAnyCopyButNotTheSavedFile()
    {
        var first = Open();
        first.SetInt("UnlockedLevels", 4);
        first.Save();
        // One name is plain and the other has an extra part before the extension. Neither belongs
        // to the stores opened here, so the cleanup must go by pattern.
        var leftovers = new[] { _dir.File("prefs.json.tmp"), _dir.File("prefs.json.4242-0badf00d.tmp") };
        foreach (var path in leftovers)
        {
            File.WriteAllText(path, "{ half a wri");
        }

        var second = Open();

        Assert.Equal(4, second.GetInt("UnlockedLevels"));
        Assert.All(leftovers, path => Assert.False(File.Exists(path)));
        // Each store needs a temp path of its own, or two copies could write into the same file.
        Assert.NotEqual(first.Disk.TempPath, second.Disk.TempPath);
    }

    private SettingsStore Open() => new(_dir.Path, _logged.Log);

    private SettingsStore OpenMerging()
    {
        var store = Open();
        store.MergeInts(key => key == "Unlocked", Math.Max);
        // The rule gets the saved value first and this store's second, hence "1,2,7|4". Equal
        // values are returned as they are, so merging "4" with "4" does not give "4|4".
        store.MergeStrings(key => key == "Done", (saved, mine) => saved == mine ? saved : saved + "|" + mine);
        return store;
    }
}
