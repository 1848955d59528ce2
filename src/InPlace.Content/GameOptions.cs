namespace InPlace.Content;

/// <summary>What the command line (or a test) chose for one run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>Where analytics.jsonl, attribution.jsonl and consent.json go; prefs.json is the host's.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The share of ad requests the offline ad network fills, 0 to 1.</summary>
    public double AdFillRate { get; init; } = 1.0;

    /// <summary>Seconds an ad takes to load.</summary>
    public float AdLoadSeconds { get; init; } = 1.0f;

    /// <summary>Open "GameScene" on this level right after the services start, skipping the start-up screen.</summary>
    public int? StartLevel { get; init; }

    /// <summary>Open "EasterScene" on this bundle level right after the services start.</summary>
    public int? StartBundleLevel { get; init; }

    /// <summary>Whether the consent service answers as a region where consent must be asked for.</summary>
    public bool InConsentRegion { get; init; } = true;

    /// <summary>The folder the level files are read from: the game's own when null, a level author's copy for checking it.</summary>
    public string? LevelFolder { get; init; }

    /// <summary>Where the "Your data" page saves a copy of the player's data: the home folder when null.</summary>
    public string? ExportFolder { get; init; }

    /// <summary>Forget the player's consent answer before starting, so the form is asked again: a debug setting.</summary>
    public bool ResetConsent { get; init; }

    /// <summary>The language to speak this run, by its code, over the player's choice and the system's locale; null leaves it to them.</summary>
    public string? Language { get; init; }

    /// <summary>
    /// The regular and bold font files text is drawn with, asked for while the
    /// game is set up: texts are fitted to their places by these fonts'
    /// measures, and a language they lack letters of is not offered. Null
    /// where no text is drawn.
    /// </summary>
    public Func<(string? Regular, string? Bold)>? FontFiles { get; init; }

    /// <summary>The system's locale variables (LC_ALL, LC_MESSAGES, LANG), for the language of a first run.</summary>
    public Func<string, string?> Environment { get; init; } = SystemEnvironment;

    /// <summary>The process's own environment variables.</summary>
    public static readonly Func<string, string?> SystemEnvironment = System.Environment.GetEnvironmentVariable;
}
