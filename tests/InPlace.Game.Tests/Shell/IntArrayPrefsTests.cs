/*
 * Checks how the preference store keeps integer arrays as text. Each test takes the store from a
 * fresh headless host and compares what the array methods return with the raw string under the
 * same key. The cases cover the round trip, a completion recorded twice and a partly unreadable
 * value.
 */
using InPlace.Engine.Hosting;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

public class IntArrayPrefsTests
{
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 0, 3, 12 }, "0,3,12")]
    [InlineData(new[] { 5 }, "5")]
    [InlineData(new[] { -1 }, "-1")]
    public void Arrays_are_stored_as_comma_joined_decimals_and_read_back_in_order(int[] array, string text)
    {
        using var host = new HeadlessHost();
        var prefs = host.World.Prefs;

        prefs.SetIntArray("a", array);

        Assert.Equal(text, prefs.GetString("a"));
        Assert.Equal(array, prefs.GetIntArray("a"));
        Assert.Empty(prefs.GetIntArray("never written"));
    }

    [Fact]
    public void Recording_keeps_first_completion_order_and_a_repeat_writes_and_saves_nothing()
    {
        using var host = new HeadlessHost();
        var prefs = host.World.Prefs;

        Assert.True(prefs.RecordCompletion(StoreKeys.NormalCompletes, 12));
        Assert.True(prefs.RecordCompletion(StoreKeys.NormalCompletes, 9));
        Assert.True(File.Exists(prefs.FilePath));
        // With the file gone, a save made by the repeated call below would bring it back, so its
        // absence proves that nothing was saved.
        File.Delete(prefs.FilePath);

        Assert.False(prefs.RecordCompletion(StoreKeys.NormalCompletes, 12));
        Assert.Equal("12,9", prefs.GetString(StoreKeys.NormalCompletes));
        Assert.False(File.Exists(prefs.FilePath));
        Assert.False(prefs.HasUnsavedChanges);
    }

    [Fact]
    public void A_damaged_value_loses_only_its_bad_pieces()
    {
        using var host = new HeadlessHost();
        var prefs = host.World.Prefs;

        // The empty piece, the letter and 99999999999, which exceeds the int maximum of
        // 2147483647, are each dropped; their neighbours survive in order.
        prefs.SetString(StoreKeys.RewardCompletes, "66,,x,99999999999,70");

        Assert.Equal([66, 70], prefs.GetIntArray(StoreKeys.RewardCompletes));
    }
}
