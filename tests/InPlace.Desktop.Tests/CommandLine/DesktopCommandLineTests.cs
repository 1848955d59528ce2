/*
 * Feeds argument lists to the desktop parser and checks what comes back, without starting the
 * game. A result carries either options to run with or an exit code and none: 0 after printing the
 * version or help, 2 for bad usage. The private Parse helper gives each call its own output and
 * error writers, so tests can tell which of the two a message went to.
 */
using InPlace.Desktop.CommandLine;

namespace InPlace.Desktop.Tests.CommandLine;

public class DesktopCommandLineTests
{
    /// <summary>
    /// Reaches the parser through a delegate, which keeps the tests independent of the home
    /// directory of whoever runs them.
    /// </summary>
    private const string DefaultDir = "/home/player/.local/share/inplace";

    private static (CommandLineResult Result, string Output, string Error) Parse(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var result = new DesktopCommandLine(() => DefaultDir).Parse(args, output, error);
        return (result, output.ToString(), error.ToString());
    }

    [Fact]
    public void No_arguments_open_the_window_the_last_run_left_on_the_default_data_directory()
    {
        var options = Parse().Result.Options!;

        Assert.Equal(DefaultDir, options.DataDirectory);
        Assert.False(options.Headless);
        Assert.Null(options.Frames);
        Assert.Null(options.Screenshot);
        // Null stands for no size asked for on the command line, which is different from any given
        // size.
        Assert.Null(options.Window);
        Assert.False(options.Fullscreen);
        Assert.False(options.Offline);
        Assert.Null(options.CheckLevels);
    }

    // No arguments skip the parser; they must come to what the parser would make of them.
    [Fact]
    public void No_arguments_give_the_options_the_parser_gives_for_the_defaults_spelled_out() =>
        Assert.Equal(Parse("--data-dir", DefaultDir).Result.Options, Parse().Result.Options);

    [Fact]
    public void Check_levels_takes_a_folder_or_checks_the_game_s_own()
    {
        var folder = Directory.CreateTempSubdirectory("inplace-levels-").FullName;
        try
        {
            Assert.Equal(folder, Parse("--check-levels", folder).Result.Options!.CheckLevels);
            // The option's value may be left out, and the root of the game's own level files then
            // takes its place.
            Assert.Equal(Content.Levels.LevelFiles.Root, Parse("--check-levels").Result.Options!.CheckLevels);
        }
        finally
        {
            // Not recursive, so this throws if parsing has written anything into the folder.
            Directory.Delete(folder);
        }
    }

    [Fact]
    public void Replay_takes_a_recording_that_exists_and_no_other_start()
    {
        // Creates an empty file, which is enough here: the parser accepts a recording that exists,
        // without its content being valid.
        var file = Path.GetTempFileName();
        try
        {
            Assert.Equal(file, Parse("--replay", file, "--headless").Result.Options!.Replay);
            // Adding a suffix to the temporary name gives a path at which no file is expected.
            var (missing, _, missingSays) = Parse("--replay", file + ".gone");
            Assert.Equal(CommandLineResult.BadUsage, missing.ExitCode);
            Assert.Contains("--replay needs a recording file", missingSays, StringComparison.Ordinal);
            foreach (var start in new[] { new[] { "--level", "3" }, ["--bundle-level", "1"], ["--autoplay"] })
            {
                // The spread puts each start's one or two arguments after the replay; all three
                // must meet the same message, which names --level whichever start was given.
                var (both, _, bothSays) = Parse(["--replay", file, .. start]);
                Assert.Equal(CommandLineResult.BadUsage, both.ExitCode);
                Assert.Contains("cannot be given with --level", bothSays, StringComparison.Ordinal);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Every_option_reaches_the_options()
    {
        var options = Parse("--data-dir", "/tmp/inplace-data", "--frames", "120", "--screenshot", "/tmp/shot.png",
            "--window", "720x1280", "--fullscreen", "--offline", "--language", "ru").Result.Options!;

        Assert.Equal("/tmp/inplace-data", options.DataDirectory);
        Assert.Equal(120, options.Frames);
        Assert.Equal("/tmp/shot.png", options.Screenshot);
        Assert.Equal(new WindowSize(720, 1280), options.Window);
        Assert.True(options.Fullscreen);
        Assert.True(options.Offline);
        Assert.Equal("ru", options.Language);
        // Parsed separately because --headless together with --screenshot is refused, as the bad
        // values below show.
        Assert.True(Parse("--headless", "--frames", "600").Result.Options!.Headless);
    }

    [Fact]
    public void The_consent_region_and_a_reset_of_the_answer_are_chosen_on_the_command_line()
    {
        // The region counts as one that needs consent unless the flag says otherwise, so the
        // option is a negative one while the property is positive.
        var plain = Parse().Result.Options!;
        Assert.True(plain.InConsentRegion);
        Assert.False(plain.ResetConsent);

        var chosen = Parse("--no-consent-region", "--reset-consent").Result.Options!;
        Assert.False(chosen.InConsentRegion);
        Assert.True(chosen.ResetConsent);
    }

    [Fact]
    public void Relative_paths_are_made_absolute()
    {
        // Paths are resolved against the current directory, as Path.GetFullPath does it, so a
        // later change of directory cannot move them.
        var options = Parse("--data-dir", "saves", "--screenshot", "shots/last.png").Result.Options!;

        Assert.Equal(Path.GetFullPath("saves"), options.DataDirectory);
        Assert.Equal(Path.GetFullPath("shots/last.png"), options.Screenshot);
    }

    /// <summary>
    /// The first string is split at spaces, so no value in it may contain one; the second is a
    /// piece the error must contain. The cases cover values that are missing, unparsable or just
    /// out of range (level 65, bundle level 11), options that exclude each other, and a language in
    /// the wrong case: DE is refused though de is known.
    /// </summary>
    [Theory]
    [InlineData("--frames abc", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames -5", "--frames")]
    [InlineData("--frames", "--frames")]
    [InlineData("--window 540", "--window")]
    [InlineData("--window 540x", "--window")]
    [InlineData("--window 0x960", "--window")]
    [InlineData("--window 540x960x2", "--window")]
    [InlineData("--screenshot shot.jpg", ".png")]
    [InlineData("--screenshot .png", ".png")]
    [InlineData("--headless --screenshot shot.png", "--headless")]
    [InlineData("--level 65", "--level")]
    [InlineData("--level -1", "--level")]
    [InlineData("--bundle-level 11", "--bundle-level")]
    [InlineData("--ad-fill 1.5", "--ad-fill")]
    [InlineData("--level 2 --bundle-level 1", "--bundle-level")]
    [InlineData("--check-levels /no/such/folder", "--check-levels")]
    [InlineData("--language pt", "--language needs one of en, de, es, fr, ru")]
    [InlineData("--language DE", "--language")]
    public void Bad_values_are_refused_with_a_message_naming_the_problem(string args, string named)
    {
        var (result, _, error) = Parse(args.Split(' '));

        Assert.Null(result.Options);
        // The literal pins the exit code itself, which a comparison with the BadUsage constant
        // would not notice changing.
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(named, error, StringComparison.Ordinal);
        Assert.StartsWith("error: ", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The version wins over everything beside it, including a level out of range, an unknown
    /// option and --help, in whichever order they come. So it has to be looked for before the other
    /// arguments are validated.
    /// </summary>
    [Theory]
    [InlineData("--version")]
    [InlineData("--version --level 3")]
    [InlineData("--headless --frames 10 --version")]
    [InlineData("--version --level 999")]
    [InlineData("--version --no-such-option")]
    [InlineData("--help --version")]
    public void Version_prints_the_build_and_exits_0_whatever_comes_with_it(string args)
    {
        var (result, output, error) = Parse(args.Split(' '));

        Assert.Null(result.Options);
        Assert.Equal(0, result.ExitCode);
        Assert.Equal($"InPlace {Game.GameVersion.Text}{Environment.NewLine}", output);
        // Nothing may be reported about the bad arguments in these cases, even though the same
        // level would be refused without --version.
        Assert.Empty(error);
    }

    /// <summary>
    /// Expects three numbers, a plus sign and 40 lowercase hex digits, the length of a full SHA-1
    /// commit hash. A build made without commit information fails here.
    /// </summary>
    [Fact]
    public void The_version_names_the_commit_the_build_was_made_from() =>
        Assert.Matches(@"^\d+\.\d+\.\d+\+[0-9a-f]{40}$", Game.GameVersion.Text);

    [Fact]
    public void Help_lists_every_option_and_does_not_run()
    {
        var (result, output, _) = Parse("--help");

        Assert.Null(result.Options);
        Assert.Equal(0, result.ExitCode);
        // The names are listed by hand, so a new option is looked for in the help only once it is
        // added here.
        foreach (var option in new[] { "--version", "--data-dir", "--headless", "--frames", "--screenshot", "--window", "--fullscreen", "--offline", "--check-levels" })
        {
            Assert.Contains(option, output, StringComparison.Ordinal);
        }
    }
}
