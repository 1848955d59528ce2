namespace InPlace.Game;

/// <summary>
/// Which level indices exist. "GameScene" holds the normal levels 0 to 64, an
/// empty place at 65 (the menu's "Bonus levels" divider) and the reward levels
/// 66 to 75; "EasterScene" holds the 11 bundle levels.
/// </summary>
public static class LevelRanges
{
    public const int LastNormal = 64;

    /// <summary>The index between the normal and the reward levels, which holds no level.</summary>
    public const int Divider = LastNormal + 1;

    public const int FirstReward = Divider + 1;
    public const int LastReward = 75;

    /// <summary>Level roots in "GameScene", the divider's empty one included.</summary>
    public const int GameLevelCount = LastReward + 1;

    public const int BundleCount = 11;
    public const int LastBundle = BundleCount - 1;

    public static bool IsNormal(int index) => index is >= 0 and <= LastNormal;

    public static bool IsReward(int index) => index is >= FirstReward and <= LastReward;

    /// <summary>A level "GameScene" can show: a normal or a reward level.</summary>
    public static bool IsGameLevel(int index) => IsNormal(index) || IsReward(index);

    public static bool IsBundle(int index) => index is >= 0 and <= LastBundle;
}
