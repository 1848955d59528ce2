namespace InPlace.Content.Scenes;

/// <summary>The keys by which the menus' native ad views find their loaders.</summary>
internal static class NativeAdKeys
{
    public const string MainMenu = "menu";
    public const string BundleMenu = "bundle";
}
