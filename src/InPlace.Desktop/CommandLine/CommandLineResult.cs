namespace InPlace.Desktop.CommandLine;

/// <summary>Either options to run with, or the exit code of a run that ends here (help shown, or bad values).</summary>
public sealed record CommandLineResult(DesktopOptions? Options, int ExitCode)
{
    public const int BadUsage = 2;
}
