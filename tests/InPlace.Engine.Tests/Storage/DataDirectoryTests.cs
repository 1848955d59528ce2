/*
 * Checks that an absolute XDG path is used with "inplace" appended, while a null, empty or
 * relative one gives way to the matching folder under home. The same Resolve serves data and
 * cache, and its last argument picks the fallback.
 */
using InPlace.Engine.Storage;

namespace InPlace.Engine.Tests.Storage;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/player", "/data/xdg/inplace", "/cache/xdg", "/cache/xdg/inplace")]
    [InlineData(null, "/home/player", "/home/player/.local/share/inplace", null, "/home/player/.cache/inplace")]
    [InlineData("", "/home/player", "/home/player/.local/share/inplace", "", "/home/player/.cache/inplace")]
    [InlineData("relative/share", "/home/player", "/home/player/.local/share/inplace", "relative/cache", "/home/player/.cache/inplace")]
    public void DataAndCacheFollowTheirXdgVariablesAndFallBackUnderHome(string? xdgDataHome, string home, string data, string? xdgCacheHome, string cache)
    {
        Assert.Equal(data, DataDirectory.Resolve(xdgDataHome, home, DataDirectory.HomeShare));
        Assert.Equal(cache, DataDirectory.Resolve(xdgCacheHome, home, DataDirectory.HomeCache));
    }
}
