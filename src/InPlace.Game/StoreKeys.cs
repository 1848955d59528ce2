namespace InPlace.Game;

/// <summary>
/// The keys of the settings store. Saved games hold these names, so they never
/// change; the per-level keys are a prefix followed by the level's index.
/// </summary>
public static class StoreKeys
{
    /// <summary>The newest normal level the player may open.</summary>
    public const string UnlockedLevels = "UnlockedLevels";

    /// <summary>The normal levels finished at least once, as an int array.</summary>
    public const string NormalCompletes = "levelNormalCompletes";

    /// <summary>The reward levels finished at least once, as an int array.</summary>
    public const string RewardCompletes = "CompletedLevels";

    /// <summary>The bundle levels finished at least once, as an int array.</summary>
    public const string BundleCompletes = "CompletedLevelsBundle";

    /// <summary>Prefix of the per-level flag that a reward level's ad has been watched.</summary>
    public const string ViewedRewardPrefix = "ViewedReward_";

    /// <summary>Prefix of the per-level flag that a bundle level's ad has been watched.</summary>
    public const string ViewedRewardBundlePrefix = "ViewedRewardBundle_";

    /// <summary>Which menu background the player chose.</summary>
    public const string SelectedBackground = "SelectedBG";

    /// <summary>0 once the level carousel has been shown for the first time.</summary>
    public const string IsFirstTime = "IsFirstTime";

    /// <summary>The sound switch of the settings panel.</summary>
    public const string SoundStatus = "SoundStatus";

    /// <summary>Set once the player has rated the game.</summary>
    public const string RateUs = "rateus";

    /// <summary>The language the player chose in the settings, by its code; without it the system's locale decides.</summary>
    public const string Language = "Language";
}
