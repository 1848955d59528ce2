/*
 * Turns a non-empty argument list into a CommandLineResult, holding either a DesktopOptions or the
 * exit code of a run that ends at once. The constructor gathers the option fields under one root
 * command and adds checks on combinations. Parse then lets the library tokenize the arguments,
 * during which the static value parsers and the combination checks record their complaints as
 * errors on the result. Version and help are answered first, then errors, and ToOptions reads the
 * values only when none of those ended the run. A value parser therefore returns null together
 * with an error, since null alone reads as an option not given.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using InPlace.Game;

namespace InPlace.Desktop.CommandLine;

/// <summary>
/// The app's options in one place: each is a field, added to the root command
/// and read back in <see cref="ToOptions"/>. A new option touches those three
/// spots, and its default is the one <see cref="DesktopOptions"/> gives it.
/// </summary>
internal sealed class DesktopGrammar
{
    /// <summary>
    /// Read for its AdFill, so that ToOptions falls back on the record's own 1.0. The help text of
    /// --ad-fill states that default as plain text and has to be changed along with it.
    /// DataDirectory is set only because the property is required.
    /// </summary>
    private static readonly DesktopOptions Defaults = new() { DataDirectory = string.Empty };

    /// <summary>
    /// Field initializers cannot reach instance members, so each method given as a CustomParser,
    /// here and below, has to be static. The combination checks need the option fields and are
    /// instance methods, added in the constructor instead.
    /// </summary>
    private readonly Option<string?> _dataDir = new("--data-dir")
    {
        Description = "Where the game keeps its progress and logs (default: $XDG_DATA_HOME/inplace or ~/.local/share/inplace)",
        HelpName = "DIR",
        CustomParser = ParseDataDir,
    };

    private readonly Option<bool> _headless = new("--headless")
    {
        Description = "Run the game without a window, at a fixed 60 frames per second, as fast as the CPU allows",
    };

    /// <summary>
    /// Nullable, so that an absent option gives null, which means no frame limit, and not 0.
    /// </summary>
    private readonly Option<int?> _frames = new("--frames")
    {
        Description = "Quit after N frames",
        HelpName = "N",
        CustomParser = ParseFrames,
    };

    private readonly Option<string?> _screenshot = new("--screenshot")
    {
        Description = "Write a PNG of the last frame to FILE",
        HelpName = "FILE",
        CustomParser = ParseScreenshot,
    };

    /// <summary>
    /// The default in the help text comes from WindowSize.ToString, which prints 540x960, the same
    /// form that ParseWindow reads back.
    /// </summary>
    private readonly Option<WindowSize?> _window = new("--window")
    {
        Description = $"Window size in pixels (default: as the last run left it, else {WindowSize.Default})",
        HelpName = "WxH",
        CustomParser = ParseWindow,
    };

    private readonly Option<bool> _fullscreen = new("--fullscreen")
    {
        Description = "Start fullscreen (F11 toggles it; without this, as the last run left it)",
    };

    private readonly Option<bool> _offline = new("--offline")
    {
        Description = "Play as if there were no internet connection",
    };

    private readonly Option<int?> _level = new("--level")
    {
        Description = $"Open level N straight away (0 to {LevelRanges.LastNormal}, reward levels {LevelRanges.FirstReward} to {LevelRanges.LastReward})",
        HelpName = "N",
        CustomParser = ParseLevel,
    };

    private readonly Option<int?> _bundleLevel = new("--bundle-level")
    {
        Description = $"Open spring-festival level N straight away (0 to {LevelRanges.LastBundle})",
        HelpName = "N",
        CustomParser = ParseBundleLevel,
    };

    /// <summary>
    /// Nullable, to keep a given 0 (no request gets an ad) apart from an option left out, which
    /// becomes 1.0 in ToOptions.
    /// </summary>
    private readonly Option<double?> _adFill = new("--ad-fill")
    {
        Description = "The share of ad requests that get an ad, 0 to 1 (default 1)",
        HelpName = "RATE",
        CustomParser = ParseAdFill,
    };

    private readonly Option<bool> _autoplay = new("--autoplay")
    {
        Description = "Let the game play itself from where it starts, level after level",
    };

    private readonly Option<bool> _resetProgress = new("--reset-progress")
    {
        Description = "Forget the saved progress before starting",
    };

    /// <summary>
    /// Named for the exception: ToOptions negates it, so leaving it out gives InConsentRegion =
    /// true.
    /// </summary>
    private readonly Option<bool> _noConsentRegion = new("--no-consent-region")
    {
        Description = "Play as if in a region where consent is not asked for: no consent form",
    };

    private readonly Option<bool> _resetConsent = new("--reset-consent")
    {
        Description = "Forget the consent answer before starting, so the consent form is asked again (for testing)",
    };

    /// <summary>
    /// The folder may be left out, hence the arity of zero or one. That makes three cases, which
    /// ToOptions tells apart: no option, the bare option, and the option with a folder.
    /// </summary>
    private readonly Option<string?> _checkLevels = new("--check-levels")
    {
        Description = "Check the level files in FOLDER (default: the game's own): each must build and be solved by the autoplayer; prints a table and exits 0 only when all pass",
        HelpName = "FOLDER",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ParseCheckLevels,
    };

    private readonly Option<string?> _replay = new("--replay")
    {
        Description = "Play back a recorded level attempt (from the data directory's recordings/ or a problem report), in the window or with --headless, and exit 0 only when it reaches the state it recorded",
        HelpName = "FILE",
        CustomParser = ParseReplay,
    };

    private readonly Option<string?> _writeIcons = new("--write-icons")
    {
        Description = "Write the game's icon as PNG files, 16.png to 512.png, into FOLDER (for a desktop's icon theme) and exit; needs a display",
        HelpName = "FOLDER",
        CustomParser = ParseWriteIcons,
    };

    private readonly Option<string?> _writeLevelSchema = new("--write-level-schema")
    {
        Description = "Write the JSON Schema of level files, from what the level reader accepts, to FILE (content/levels/level.schema.json in the sources) and exit",
        HelpName = "FILE",
        CustomParser = ParseWriteLevelSchema,
    };

    private readonly Option<string?> _exportData = new("--export-data")
    {
        Description = "Write everything the game recorded about the player (events, ad records, the consent answer) to FILE as one JSON document, and exit",
        HelpName = "FILE",
        CustomParser = ParseExportData,
    };

    private readonly Option<bool> _forgetData = new("--forget-data")
    {
        Description = "Delete everything the game recorded about the player, keeping the progress (with --reset-progress, that too), and exit",
    };

    /// <summary>
    /// The codes listed here come from the same collection ParseLanguage checks against, so help
    /// and check stay in step.
    /// </summary>
    private readonly Option<string?> _language = new("--language")
    {
        Description = $"Play this run in the language of CODE ({string.Join(", ", Content.Composition.GameStrings.Languages)}), whatever the settings or the system's locale say",
        HelpName = "CODE",
        CustomParser = ParseLanguage,
    };

    // The parser's own version option refuses company and reads the wrong assembly; this one answers with anything.
    private readonly Option<bool> _version = new("--version")
    {
        Description = "Print the game's version (and the commit it was built from) and exit",
    };

    /// <summary>
    /// Called only when --data-dir is absent, so a run that names its directory, or ends at help or
    /// an error, never works out the default.
    /// </summary>
    private readonly Func<string> _defaultDataDir;
    private readonly RootCommand _root;

    public DesktopGrammar(Func<string> defaultDataDir)
    {
        _defaultDataDir = defaultDataDir;
        _root = new RootCommand("InPlace: put everything in its place.")
        {
            _dataDir, _headless, _frames, _screenshot, _window, _fullscreen, _offline,
            _level, _bundleLevel, _adFill, _autoplay, _resetProgress, _noConsentRegion, _resetConsent, _checkLevels, _replay,
            _writeIcons, _writeLevelSchema, _language,
        };
        // RootCommand brings its own version option. It has to go before the replacement is added,
        // or two options would answer to --version. Single throws if the library's option is not
        // there exactly once, so a change in that behaviour shows at once.
        _root.Options.Remove(_root.Options.OfType<VersionOption>().Single());
        _root.Options.Add(_version);
        _root.Options.Add(_exportData);
        _root.Options.Add(_forgetData);
        // These run as part of _root.Parse, and what they add lands in the same Errors list as the
        // complaints about single values.
        _root.Validators.Add(RefuseScreenshotWithoutWindow);
        _root.Validators.Add(RefuseTwoStartLevels);
        _root.Validators.Add(RefuseReplayWithAnotherStart);
    }

    /// <summary>Parses <paramref name="args"/>; help goes to <paramref name="output"/>, complaints to <paramref name="error"/>.</summary>
    public CommandLineResult Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var result = _root.Parse(args);
        // Asked before the errors are looked at, so --version beside a bad value, such as --frames
        // 0, still prints the version and exits with 0.
        if (result.GetValue(_version))
        {
            output.WriteLine($"{GameVersion.Name} {GameVersion.Text}");
            return new CommandLineResult(null, 0);
        }

        // Also ahead of the errors, so that a player who asks for help gets it. Invoke runs the
        // help action against the given writers, and its return value becomes the exit code.
        if (result.Action is HelpAction)
        {
            return new CommandLineResult(null, result.Invoke(new InvocationConfiguration { Output = output, Error = error }));
        }

        if (result.Errors.Count > 0)
        {
            // Every complaint is printed, not just the first, so that several mistakes can be
            // mended in one go.
            foreach (var e in result.Errors)
            {
                error.WriteLine($"error: {e.Message}");
            }

            error.WriteLine("Run with --help to see the options.");
            return new CommandLineResult(null, CommandLineResult.BadUsage);
        }

        // Reached only without errors, so a null read in ToOptions means that the option was not
        // given, not that its value was refused.
        return new CommandLineResult(ToOptions(result), 0);
    }

    /// <summary>
    /// CheckLevels needs both calls: GetResult is null when the option is absent, which leaves the
    /// property null and the game to be played. For a bare --check-levels the result exists but its
    /// value is null, so the game's own level folder is used. With a folder, the value is its full
    /// path. AdFill falls back on null only, so a given 0 stays 0.
    /// </summary>
    private DesktopOptions ToOptions(ParseResult result) => new()
    {
        DataDirectory = result.GetValue(_dataDir) ?? _defaultDataDir(),
        Headless = result.GetValue(_headless),
        Frames = result.GetValue(_frames),
        Screenshot = result.GetValue(_screenshot),
        Window = result.GetValue(_window),
        Fullscreen = result.GetValue(_fullscreen),
        Offline = result.GetValue(_offline),
        Level = result.GetValue(_level),
        BundleLevel = result.GetValue(_bundleLevel),
        AdFill = result.GetValue(_adFill) ?? Defaults.AdFill,
        Autoplay = result.GetValue(_autoplay),
        ResetProgress = result.GetValue(_resetProgress),
        InConsentRegion = !result.GetValue(_noConsentRegion),
        ResetConsent = result.GetValue(_resetConsent),
        ExportData = result.GetValue(_exportData),
        ForgetData = result.GetValue(_forgetData),
        Replay = result.GetValue(_replay),
        CheckLevels = result.GetResult(_checkLevels) is null ? null : result.GetValue(_checkLevels) ?? Content.Levels.LevelFiles.Root,
        WriteIcons = result.GetValue(_writeIcons),
        WriteLevelSchema = result.GetValue(_writeLevelSchema),
        Language = result.GetValue(_language),
    };

    /// <summary>
    /// Tests for presence, not value: --level 0 is a real choice and counts, and so does a level
    /// whose number is refused.
    /// </summary>
    private void RefuseTwoStartLevels(CommandResult command)
    {
        if (command.GetResult(_level) is not null && command.GetResult(_bundleLevel) is not null)
        {
            command.AddError("--level and --bundle-level each open a level: give one of them.");
        }
    }

    /// <summary>
    /// --autoplay is judged by its value and the two levels by presence, because a flag can be
    /// written out as --autoplay false, which does not clash. --headless is left out of the check,
    /// as a replay may run without a window.
    /// </summary>
    private void RefuseReplayWithAnotherStart(CommandResult command)
    {
        if (command.GetResult(_replay) is not null && (command.GetResult(_level) is not null || command.GetResult(_bundleLevel) is not null || command.GetValue(_autoplay)))
        {
            command.AddError("--replay plays the level and the input it recorded: it cannot be given with --level, --bundle-level or --autoplay.");
        }
    }

    /// <summary>
    /// Only checks that the file exists, which a directory does not pass; whether it holds a usable
    /// recording is not looked at here. Tokens[0] is there in this and the other parsers of a
    /// required value, because the library reports a missing value itself.
    /// </summary>
    private static string? ParseReplay(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text) || !File.Exists(text))
        {
            result.AddError($"--replay needs a recording file, and '{text}' is not one.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5", "1,000" and a number too large for an int all
    /// fail. LevelRanges.IsGameLevel then rules out numbers outside the normal and reward ranges.
    /// </summary>
    private static int? ParseLevel(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && LevelRanges.IsGameLevel(n))
        {
            return n;
        }

        result.AddError($"--level needs a level number from 0 to {LevelRanges.LastNormal}, or a reward level from {LevelRanges.FirstReward} to {LevelRanges.LastReward}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Bundle levels have their own numbering from 0, checked by LevelRanges.IsBundle, so the same
    /// number can mean one level here and another with --level.
    /// </summary>
    private static int? ParseBundleLevel(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && LevelRanges.IsBundle(n))
        {
            return n;
        }

        result.AddError($"--bundle-level needs a bundle level number from 0 to {LevelRanges.LastBundle}, not '{text}'.");
        return null;
    }

    private static string? ParseLanguage(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var languages = Content.Composition.GameStrings.Languages;
        if (languages.Contains(text))
        {
            return text;
        }

        result.AddError($"--language needs one of {string.Join(", ", languages)}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same under every system locale, and 0,5 is refused.
    /// Both ends of the range are allowed. NaN parses as a double but fails the comparisons, so it
    /// is refused too.
    /// </summary>
    private static double? ParseAdFill(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var rate) && rate >= 0 && rate <= 1)
        {
            return rate;
        }

        result.AddError($"--ad-fill needs a share from 0 to 1, such as 0.5, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Reads the flag by value, so --headless false may go with --screenshot.
    /// </summary>
    private void RefuseScreenshotWithoutWindow(CommandResult command)
    {
        if (command.GetResult(_screenshot) is not null && command.GetValue(_headless))
        {
            command.AddError("--screenshot needs a window to draw in, so it cannot be used with --headless.");
        }
    }

    /// <summary>
    /// A relative path is resolved against the current directory at this moment: "saves" given in
    /// /home/p becomes /home/p/saves. That keeps the promise of an absolute path in DesktopOptions.
    /// The directory need not exist yet.
    /// </summary>
    private static string? ParseDataDir(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text))
        {
            result.AddError("--data-dir needs a directory, not an empty name.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    /// <summary>
    /// A file that exists already is accepted, while a directory is refused. Whether the file can
    /// be written shows only when DataCommand.Run makes the export.
    /// </summary>
    private static string? ParseExportData(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text) || Directory.Exists(text))
        {
            result.AddError($"--export-data needs a file to write, not '{text}'.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    private static string? ParseCheckLevels(ArgumentResult result)
    {
        // The bare option is valid: null goes back without an error, and ToOptions puts the game's
        // own folder in its place. This has to come before Tokens[0], which would throw on an
        // empty list.
        if (result.Tokens.Count == 0)
        {
            return null;
        }

        var text = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text) || !Directory.Exists(text))
        {
            result.AddError($"--check-levels needs a folder of level files (with normal/, reward/ and bundle/ in it), and '{text}' is not one.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    private static string? ParseWriteIcons(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text))
        {
            result.AddError("--write-icons needs a folder to write the icons into, not an empty name.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    /// <summary>
    /// The length test asks for a name before the extension: "out/.json" ends in .json, but its
    /// file name is just 5 characters, so it is refused, while "a.json" with 6 passes. The case of
    /// the extension does not matter.
    /// </summary>
    private static string? ParseWriteLevelSchema(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (!text.EndsWith(".json", StringComparison.OrdinalIgnoreCase) || Path.GetFileName(text).Length <= ".json".Length)
        {
            result.AddError($"--write-level-schema writes a JSON file: give it a file name ending in .json, not '{text}'.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    /// <summary>
    /// Zero is refused as well as signs and fractions, so a given limit is at least 1.
    /// </summary>
    private static int? ParseFrames(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n > 0)
        {
            return n;
        }

        result.AddError($"--frames needs a whole number of frames above 0, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Same rule as for the schema file, with a 4-character extension: ".png" alone is refused and
    /// "a.PNG" is accepted.
    /// </summary>
    private static string? ParseScreenshot(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (!text.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || Path.GetFileName(text).Length <= ".png".Length)
        {
            result.AddError($"--screenshot writes a PNG: give it a file name ending in .png, not '{text}'.");
            return null;
        }

        return Path.GetFullPath(text);
    }

    /// <summary>
    /// WindowSize.TryParse does the range check on both sides, so 64x64 passes and 63x960 does not.
    /// The error text takes its limits from the same constants.
    /// </summary>
    private static WindowSize? ParseWindow(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (WindowSize.TryParse(text, out var size))
        {
            return size;
        }

        result.AddError($"--window needs a size such as {WindowSize.Default}, each side {WindowSize.Min} to {WindowSize.Max} pixels, not '{text}'.");
        return null;
    }
}
