/*
 * Checks how SettingsStore keeps typed values in prefs.json: round trips, deletion, unusable
 * files, an interrupted save, and writes driven by ticks or a flush. A store loads when it is
 * constructed, so each test changes one store and then builds another on the same directory to see
 * what really reached the disk. Open logs to the shared recorder, while Reopen uses a log of its
 * own, so assertions on _logged concern only the store under test. Every test has its own
 * temporary directory, removed in Dispose.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;

namespace InPlace.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _logged = new();

    private string PrefsPath => _dir.File("prefs.json");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void SavedValuesComeBackInANewStoreOnTheSameDirectory()
    {
        var store = Open();
        store.SetInt("UnlockedLevels", 12);
        store.SetInt("Negative", -7);
        store.SetFloat("Volume", 0.25f);
        // JSON has no number for NaN, so this value needs a form of its own in the file to come
        // back.
        store.SetFloat("Odd", float.NaN);
        store.SetString("levelNormalCompletes", "0,3,12");
        store.SetString("Quoted", "a \"b\", \u00fc\n{c}");
        store.SetString("Empty", "");
        store.SetInt("Gone", 1);
        store.DeleteKey("Gone");
        store.Save();

        var reloaded = Reopen();
        Assert.Equal(12, reloaded.GetInt("UnlockedLevels"));
        Assert.Equal(-7, reloaded.GetInt("Negative"));
        Assert.Equal(0.25f, reloaded.GetFloat("Volume"));
        Assert.True(float.IsNaN(reloaded.GetFloat("Odd")));
        Assert.Equal("0,3,12", reloaded.GetString("levelNormalCompletes"));
        Assert.Equal("a \"b\", \u00fc\n{c}", reloaded.GetString("Quoted"));
        Assert.True(reloaded.HasKey("Empty"));
        Assert.False(reloaded.HasKey("Gone"));
        // Keys that were never set read as 0 or the empty string when the caller gives no
        // fallback.
        Assert.Equal(0, reloaded.GetInt("ViewedReward_70"));
        Assert.Equal("", reloaded.GetString("CompletedLevels"));
        Assert.Empty(_logged.Entries);
    }

    [Fact]
    public void AKeyHoldsOneValueOfOneKindAndKeysAreCaseSensitive()
    {
        var store = Open();
        store.SetString("SoundStatus", "on");
        store.SetFloat("SoundStatus", 0.5f);
        // The third write to the same key replaces both value and kind: the earlier string and
        // float are gone, so reading them gives the caller's fallback.
        store.SetInt("SoundStatus", 1);
        store.SetFloat("soundstatus", 2.5f);
        store.Save();

        // The same answers are expected from the store in memory and from one loaded from the
        // file, so saving must not bring back an older kind.
        foreach (var s in new[] { store, Reopen() })
        {
            Assert.Equal(1, s.GetInt("SoundStatus"));
            Assert.Equal("fallback", s.GetString("SoundStatus", "fallback"));
            Assert.Equal(-1f, s.GetFloat("SoundStatus", -1f));
            Assert.Equal(2.5f, s.GetFloat("soundstatus"));
            Assert.Equal(0, s.GetInt("soundstatus"));
            Assert.False(s.HasKey("SOUNDSTATUS"));
        }
    }

    [Fact]
    public void DeletingEveryKeyEmptiesTheSavedFile()
    {
        var store = Open();
        store.SetInt("UnlockedLevels", 3);
        store.SetString("CompletedLevels", "66");
        store.Save();

        store.DeleteAll();
        store.Save();

        var reloaded = Reopen();
        Assert.False(reloaded.HasKey("UnlockedLevels"));
        Assert.False(reloaded.HasKey("CompletedLevels"));
    }

    /// <summary>
    /// The cases are broken JSON, an empty file, a root that is no object, values of the wrong
    /// type, a fraction among the ints, 3000000000 (above the int maximum of 2147483647), a null
    /// section, and one key under two kinds. A single bad entry makes the whole file unusable.
    /// </summary>
    [Theory]
    [InlineData("{ \"ints\": { \"a\": 1 ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"ints\": { \"a\": \"5\" } }")]
    [InlineData("{ \"ints\": { \"a\": 1.5 } }")]
    [InlineData("{ \"ints\": { \"a\": 3000000000 } }")]
    [InlineData("{ \"floats\": { \"a\": true } }")]
    [InlineData("{ \"strings\": { \"a\": 5 } }")]
    [InlineData("{ \"strings\": { \"a\": null } }")]
    [InlineData("{ \"ints\": null }")]
    [InlineData("{ \"ints\": { \"a\": 1 }, \"strings\": { \"a\": \"x\" } }")]
    public void AnUnusableFileIsMovedAsideAndTheGameStartsFromDefaults(string contents)
    {
        // Must be written before Open, because the constructor does the loading.
        File.WriteAllText(PrefsPath, contents);

        var store = Open();

        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(contents, File.ReadAllText(PrefsPath + ".corrupt"));
        var warning = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("prefs.json.corrupt", warning.Message, StringComparison.Ordinal);

        // The store stays usable after the bad file is moved, and its next save creates a fresh
        // one.
        store.SetInt("a", 2);
        store.Save();
        Assert.Equal(2, Reopen().GetInt("a"));
    }

    [Fact]
    public void ACrashBeforeTheRenameLeavesTheOldFileAndTheNextLoadIgnoresTheTempFile()
    {
        var store = Open();
        store.SetInt("UnlockedLevels", 4);
        store.Save();
        var saved = File.ReadAllBytes(PrefsPath);

        store.SetInt("UnlockedLevels", 5);
        // The hook runs once the temp file is written but before it replaces prefs.json. Throwing
        // there stops the save at that point, and the exception passes out of Save.
        store.Disk.TempWritten = () => throw new InvalidOperationException("the process dies here");
        Assert.Throws<InvalidOperationException>(store.Save);
        Assert.True(File.Exists(store.Disk.TempPath));
        Assert.Equal(saved, File.ReadAllBytes(PrefsPath));

        var log = new LogRecorder();
        var reloaded = new SettingsStore(_dir.Path, log.Log);
        Assert.Equal(4, reloaded.GetInt("UnlockedLevels"));
        // Loading removes the leftover temp file, and the empty log shows that it does so without
        // a warning.
        Assert.False(File.Exists(store.Disk.TempPath));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AWriteWithoutSaveReachesTheDiskWithinASecondOfPlay()
    {
        using var host = new HeadlessHost();
        var store = new SettingsStore(host.DataDirectory, host.World.Log);
        host.Host.AddSystem(store);
        host.Step(3);

        store.SetInt("rateus", 1);
        store.SetInt("IsFirstTime", 0);
        // Nobody calls Save here: the host ticks the store as one of its systems, and the pending
        // write must come due within this second.
        host.StepSeconds(1f);

        Assert.False(store.HasUnsavedChanges);
        var reloaded = new SettingsStore(host.DataDirectory, new Log());
        Assert.Equal(1, reloaded.GetInt("rateus"));
        Assert.True(reloaded.HasKey("IsFirstTime"));
    }

    [Fact]
    public void FlushWritesPendingChangesAtQuitWithoutWaiting()
    {
        var store = Open();
        store.SetInt("SelectedBG", 1);

        store.Flush();

        Assert.Equal(1, Reopen().GetInt("SelectedBG"));
    }

    [Fact]
    public void TickAllocatesNothingUntilAWriteIsDue()
    {
        var world = new World(1);
        var store = Open();
        // One tick runs before measuring, so that allocations made only the first time are not
        // counted.
        store.Tick(world);
        Assert.Equal(0, AllocatedByTicks(store, world));

        // Game time stands still here, so the write stays pending and never comes due.
        store.SetInt("UnlockedLevels", 2);
        Assert.Equal(0, AllocatedByTicks(store, world));
        Assert.True(store.HasUnsavedChanges);
    }

    private static long AllocatedByTicks(SettingsStore store, World world)
    {
        // The counter covers the current thread only, so tests running on other threads do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            store.Tick(world);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private SettingsStore Open() => new(_dir.Path, _logged.Log);

    private SettingsStore Reopen() => new(_dir.Path, new Log());
}
