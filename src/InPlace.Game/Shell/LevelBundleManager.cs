namespace InPlace.Game.Shell;

/// <summary>The bundle menu of "BundleScene".</summary>
public sealed class LevelBundleManager : Engine.Core.Behaviour
{
    /// <summary>The bundle level "EasterScene" shows.</summary>
    public static int currentLvBundle;
}
