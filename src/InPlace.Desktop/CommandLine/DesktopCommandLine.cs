namespace InPlace.Desktop.CommandLine;

/// <summary>
/// Reads the app's command line. A player starts the game with none, and then
/// the grammar (<see cref="DesktopGrammar"/>) is not even built: building and
/// running it the first time compiles enough code to cost a tenth of a start.
/// </summary>
public sealed class DesktopCommandLine
{
    private readonly Func<string> _defaultDataDir;

    /// <param name="defaultDataDir">Where the data goes when the command line names no place.</param>
    public DesktopCommandLine(Func<string>? defaultDataDir = null)
    {
        _defaultDataDir = defaultDataDir ?? Engine.Storage.DataDirectory.Default;
    }

    /// <summary>Parses <paramref name="args"/>; help goes to <paramref name="output"/>, complaints to <paramref name="error"/>.</summary>
    public CommandLineResult Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        return args.Count == 0
            ? new CommandLineResult(new DesktopOptions { DataDirectory = _defaultDataDir() }, 0)
            : new DesktopGrammar(_defaultDataDir).Parse(args, output, error);
    }
}
