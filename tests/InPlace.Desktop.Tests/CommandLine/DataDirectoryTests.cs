/*
 * Checks where saves go by default: under XDG_DATA_HOME if it is an absolute path, otherwise under
 * .local/share in the home directory, as for an unset, empty or relative value.
 */
using InPlace.Desktop.CommandLine;

namespace InPlace.Desktop.Tests.CommandLine;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/data/xdg", "/data/xdg/inplace")]
    [InlineData(null, "/home/player/.local/share/inplace")]
    [InlineData("", "/home/player/.local/share/inplace")]
    [InlineData("relative/dir", "/home/player/.local/share/inplace")]
    public void The_default_follows_XDG_data_home_when_it_is_absolute(string? xdgDataHome, string expected)
    {
        var dir = DataDirectory.Default(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/player");

        Assert.Equal(expected, dir);
    }
}
