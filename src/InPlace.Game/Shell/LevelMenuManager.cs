namespace InPlace.Game.Shell;

/// <summary>The level menu of "MainScene".</summary>
public sealed class LevelMenuManager : Engine.Core.Behaviour
{
    /// <summary>The normal or reward level "GameScene" shows.</summary>
    public static int currentLevel;

    /// <summary>The highest normal level the player may open.</summary>
    public static int UnlockedLevels;
}
