namespace InPlace.Game;

/// <summary>The scene list, in order: the start-up scene first, the main menu second.</summary>
public static class SceneNames
{
    public const string Startup = "LoadingScene";
    public const string Main = "MainScene";
    public const string Game = "GameScene";
    public const string Bundle = "BundleScene";
    public const string Easter = "EasterScene";
}
