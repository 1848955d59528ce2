namespace InPlace.Game.Shell.Carousels;

/// <summary>The bundle menu's carousel: it opens at the bundle level chosen last.</summary>
public sealed class SwipeMenuBundle : Carousel
{
    protected override void Start() => ScrollToElement(LevelBundleManager.currentLvBundle);
}
