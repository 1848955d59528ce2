/*
 * Activates the entry of levels that LevelBundleManager.currentLvBundle selects when the scene
 * starts, then matches the no-internet popup to the network every frame.
 */
using InPlace.Engine.Core;
using InPlace.Game.Ads;

namespace InPlace.Game.Shell;

/// <summary>The level host of "EasterScene": it shows the bundle level the selection statics name.</summary>
public sealed class LevelBundle : Behaviour
{
    public SceneObject[] levels = [];

    protected override void Start()
    {
        AdsManager.Instance!.LoadAd();
        LoadLevelBundle();
    }

    protected override void Update() => Connectivity.SyncPopup(World);

    public void LoadLevelBundle()
    {
        var level = LevelBundleManager.currentLvBundle;
        // Indexes end at Length - 1: with 10 entries, index 10 leads back to the main menu.
        if (level < levels.Length)
        {
            levels[level].SetActive(true);
        }
        else
        {
            Scenes.Load(SceneNames.Main);
        }
    }

    public bool IsInternetConnected() => Connectivity.IsInternetConnected(World);
}
