/*
 * Runs two settings stores over one data directory to check that a save merges progress with what
 * the other store wrote, while a reset wipes it. Both stores are opened before either saves, so
 * the one that saves last holds a stale view, and a store opened afterwards shows what reached the
 * disk.
 */
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Engine.Storage;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>Two copies of the game on one data directory, each finishing levels the other has not.</summary>
public sealed class ProgressMergeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_save_keeps_every_level_either_copy_finished_and_the_higher_unlock_and_ad_unlocks()
    {
        var first = Copy();
        var second = Copy();

        first.RecordCompletion(StoreKeys.NormalCompletes, 0);
        first.RecordCompletion(StoreKeys.NormalCompletes, 1);
        first.SetInt(StoreKeys.UnlockedLevels, 2);
        first.SetInt(StoreKeys.ViewedRewardPrefix + "70", 1);
        first.RecordCompletion(StoreKeys.BundleCompletes, 3);
        first.Save();

        // The second copy started before the first saved: it believes level 0 is the newest.
        second.RecordCompletion(StoreKeys.NormalCompletes, 0);
        second.SetInt(StoreKeys.UnlockedLevels, 1);
        // This 0 is older than the saved 1 and must lose: the higher number is kept, just as 2
        // beats 1 for the unlocked level.
        second.SetInt(StoreKeys.ViewedRewardPrefix + "70", 0);
        second.RecordCompletion(StoreKeys.RewardCompletes, 66);
        second.RecordCompletion(StoreKeys.BundleCompletes, 5);
        second.Save();

        var reloaded = Copy();
        Assert.Equal([0, 1], reloaded.GetIntArray(StoreKeys.NormalCompletes));
        Assert.Equal([66], reloaded.GetIntArray(StoreKeys.RewardCompletes));
        Assert.Equal([3, 5], reloaded.GetIntArray(StoreKeys.BundleCompletes));
        Assert.Equal(2, reloaded.GetInt(StoreKeys.UnlockedLevels));
        Assert.Equal(1, reloaded.GetInt(StoreKeys.ViewedRewardPrefix + "70"));
        // The saving store takes in the merged result as well: it recorded only level 0, yet now
        // lists level 1.
        Assert.Equal([0, 1], second.GetIntArray(StoreKeys.NormalCompletes));
    }

    [Fact]
    public void A_progress_reset_still_clears_what_the_other_copy_saved()
    {
        var first = Copy();
        var second = Copy();
        first.RecordCompletion(StoreKeys.NormalCompletes, 4);
        first.SetInt(StoreKeys.UnlockedLevels, 5);
        first.Save();

        // The second store never saw level 4, so its reset has to outweigh the merge; otherwise
        // the save would bring the first store's keys back.
        second.DeleteAll();
        second.Save();

        Assert.False(Copy().HasKey(StoreKeys.NormalCompletes));
        Assert.False(Copy().HasKey(StoreKeys.UnlockedLevels));
    }

    /// <summary>
    /// Opens a fresh store, so what it reports comes from the directory and not from another
    /// store's memory.
    /// </summary>
    private SettingsStore Copy()
    {
        var store = new SettingsStore(_host.DataDirectory, new Log());
        store.KeepProgress();
        return store;
    }
}
