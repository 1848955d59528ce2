namespace InPlace.Desktop.CommandLine;

/// <summary>What the command line chose for one run of the desktop app.</summary>
public sealed record DesktopOptions
{
    /// <summary>Where the settings store and the service logs live; an absolute path.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Run the game with no window, at a fixed 60 frames per second, as fast as the CPU allows.</summary>
    public bool Headless { get; init; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>A PNG file for the last frame; an absolute path.</summary>
    public string? Screenshot { get; init; }

    /// <summary>The window's size as asked for; null for the size the last run left (or the default).</summary>
    public WindowSize? Window { get; init; }

    /// <summary>Start fullscreen; false leaves it to the last run.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Internet reachability reports not reachable.</summary>
    public bool Offline { get; init; }

    /// <summary>Open "GameScene" on this level after the services start, skipping the start-up screen.</summary>
    public int? Level { get; init; }

    /// <summary>Open "EasterScene" on this bundle level after the services start.</summary>
    public int? BundleLevel { get; init; }

    /// <summary>The share of ad requests the offline ad network fills, 0 to 1.</summary>
    public double AdFill { get; init; } = 1.0;

    /// <summary>Let the autoplayer play through the pointer; the run ends when nothing is left to play.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Forget the saved progress before starting.</summary>
    public bool ResetProgress { get; init; }

    /// <summary>The consent service answers as a region where consent must be asked for; false for one where it need not.</summary>
    public bool InConsentRegion { get; init; } = true;

    /// <summary>Forget the consent answer before starting.</summary>
    public bool ResetConsent { get; init; }

    /// <summary>Instead of playing, write the player's data to this file (absolute); null to play.</summary>
    public string? ExportData { get; init; }

    /// <summary>Instead of playing, forget the player's data (after an export, when both are asked for).</summary>
    public bool ForgetData { get; init; }

    /// <summary>Instead of playing, replay this recording (absolute) and exit 0 only when it reaches the state it recorded.</summary>
    public string? Replay { get; init; }

    /// <summary>Instead of playing, check the level files in this folder (absolute) and report; null to play.</summary>
    public string? CheckLevels { get; init; }

    /// <summary>Instead of playing, write the game's icon files into this folder (absolute); null to play.</summary>
    public string? WriteIcons { get; init; }

    /// <summary>Instead of playing, write the level files' JSON Schema to this file (absolute); null to play.</summary>
    public string? WriteLevelSchema { get; init; }

    /// <summary>The language to play this run in, by its code; null for the player's choice or the system's.</summary>
    public string? Language { get; init; }
}
