using InPlace.Engine.Storage;

namespace InPlace.Engine.Tests.Storage;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/player", "/data/xdg/inplace")]
    [InlineData(null, "/home/player", "/home/player/.local/share/inplace")]
    [InlineData("", "/home/player", "/home/player/.local/share/inplace")]
    [InlineData("relative/share", "/home/player", "/home/player/.local/share/inplace")]
    public void TheDataDirectoryFollowsXdgDataHomeAndFallsBackToTheHomeShare(string? xdgDataHome, string home, string expected) =>
        Assert.Equal(expected, DataDirectory.Resolve(xdgDataHome, home));
}
