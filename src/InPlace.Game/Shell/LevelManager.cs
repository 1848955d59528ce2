using InPlace.Engine.Core;
using InPlace.Game.Ads;

namespace InPlace.Game.Shell;

/// <summary>The level host of "GameScene": it shows the level the selection statics name and keeps the popup in step.</summary>
public sealed class LevelManager : Behaviour
{
    public SceneObject[] levels = [];

    protected override void Start()
    {
        AdsManager.Instance!.LoadAd();
        LoadLevel();
    }

    protected override void Update() => Connectivity.SyncPopup(World);

    public void LoadLevel()
    {
        var level = LevelMenuManager.currentLevel;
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
