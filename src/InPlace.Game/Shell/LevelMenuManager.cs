using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Ads;
using InPlace.Game.Analytics;

namespace InPlace.Game.Shell;

/// <summary>
/// The level menu of SceneNames.Main: one button per level, opened in sequence for
/// normal levels and by a rewarded ad for reward levels, golden stars for
/// completed levels, and the choice between the two menu backgrounds.
/// </summary>
public sealed class LevelMenuManager : Behaviour
{
    /// <summary>The normal or reward level "GameScene" shows.</summary>
    public static int currentLevel;

    /// <summary>The highest normal level the player may open.</summary>
    public static int UnlockedLevels;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => (currentLevel, UnlockedLevels) = (0, 0);

    /// <summary>One button per level, by level index; reward levels from index 66.</summary>
    public LevelObject[] levelObjects = [];

    public Sprite? goldenStar;
    public Label? totalStarsText;

    /// <summary>Reward levels unlocked by an ad; they reach the store when the game scene is entered.</summary>
    private readonly Dictionary<int, bool> viewedRewards = [];

    /// <summary>The background-choice popup.</summary>
    public SceneObject? ChangeBG;

    /// <summary>The popup's apply button, shown once a background has been chosen.</summary>
    public Button? selectButton;

    public SceneObject? BG;
    public SceneObject? BG1;

    private bool isBGSelected;

    protected override void Awake()
    {
        LoadViewedRewards();
        AdsManager.Instance!.LoadAd();
    }

    protected override void Start()
    {
        var prefs = World.Prefs;
        UnlockedLevels = prefs.GetInt(StoreKeys.UnlockedLevels, 0);
        var completedLevels = prefs.GetIntArray(StoreKeys.RewardCompletes);
        var normalCompletes = prefs.GetIntArray(StoreKeys.NormalCompletes);
        Log.Info("completedLevels: " + string.Join(", ", completedLevels.Select(Decimal)));

        var analytics = AnalyticsReporter.instance!;
        for (var i = 0; i < LevelRanges.LastNormal; i++)
        {
            if (UnlockedLevels >= i + 1)
            {
                levelObjects[i + 1].levelButton!.Interactable = true;

                // The value names the level whose completion opened the button.
                analytics.TrackingNormal("TrackingUnlockLevelNormal", "LevelNormal", Decimal(i));
            }
        }

        var stars = CompletedStars.Show(levelObjects, completedLevels, goldenStar,
            level => analytics.TrackingNormal("TrackingLevelReward", "LevelReward", Decimal(level)));
        stars += CompletedStars.Show(levelObjects, normalCompletes, goldenStar);

        for (var n = LevelRanges.FirstReward; n < levelObjects.Length; n++)
        {
            if (HasViewedReward(n))
            {
                levelObjects[n].rewardImage!.SetActive(false);
            }
        }

        totalStarsText!.Text = Decimal(stars);
        if (prefs.HasKey(StoreKeys.SelectedBackground))
        {
            LoadSelectedBG(prefs.GetInt(StoreKeys.SelectedBackground));
        }
    }

    protected override void Update() => Connectivity.SyncPopup(World);

    /// <summary>Plays normal level <paramref name="levelNum"/>.</summary>
    public void OnClickLevel(int levelNum)
    {
        currentLevel = levelNum;
        Scenes.Load(SceneNames.Game);
        AnalyticsReporter.instance!.TrackingNormal("TrackingMenuLevel", "Level", Decimal(levelNum));
    }

    /// <summary>Plays reward level <paramref name="levelNum"/>, the first time after a rewarded ad.</summary>
    public void UnlockedLevelRewards(int levelNum)
    {
        currentLevel = levelNum;
        if (HasViewedReward(levelNum))
        {
            LoadGameScene();
            return;
        }

        RewardedAdGate.Request(World, () =>
        {
            SetViewedReward(currentLevel);
            LoadGameScene();
        });
    }

    public void LoadViewedRewards() =>
        ViewedRewardPrefs.Load(World.Prefs, StoreKeys.ViewedRewardPrefix, LevelRanges.FirstReward, levelObjects.Length - 1, viewedRewards);

    public void SaveViewedRewards() => ViewedRewardPrefs.Save(World.Prefs, StoreKeys.ViewedRewardPrefix, viewedRewards);

    public bool HasViewedReward(int levelNum) => viewedRewards.TryGetValue(levelNum, out var viewed) && viewed;

    public void SetViewedReward(int levelNum) => viewedRewards[levelNum] = true;

    /// <summary>Enters the game scene; only now do the unlocks of this visit reach the store.</summary>
    public void LoadGameScene()
    {
        SaveViewedRewards();
        Scenes.Load(SceneNames.Game);
    }

    public void LoadBundle() => Scenes.Load(SceneNames.Bundle);

    public void ShowChangeBGPopup() => ChangeBG!.SetActive(true);

    public void HidenChangeBGPopup() => ChangeBG!.SetActive(false);

    /// <summary>Previews background 0 or 1; anything else leaves the first one shown.</summary>
    public void ChoseBG(int buttonIndex)
    {
        BG!.SetActive(true);
        BG1!.SetActive(false);
        switch (buttonIndex)
        {
            case 1:
                BG1.SetActive(true);
                BG.SetActive(false);
                break;
            case 0:
                break;
            default:
                Log.Info("Button inCorrect");
                break;
        }

        isBGSelected = true;
        selectButton!.SceneObject.SetActive(true);
    }

    /// <summary>Keeps the previewed background for this and later runs.</summary>
    public void ApplySelectedBG()
    {
        if (!isBGSelected)
        {
            Log.Info("Choose BG");
            return;
        }

        World.Prefs.SetInt(StoreKeys.SelectedBackground, BG!.ActiveSelf ? 0 : 1);
        ChangeBG!.SetActive(false);
    }

    /// <summary>Shows the stored background; an unknown index leaves the scene's own.</summary>
    public void LoadSelectedBG(int index)
    {
        switch (index)
        {
            case 1:
                BG!.SetActive(false);
                BG1!.SetActive(true);
                break;
            case 0:
                BG!.SetActive(true);
                BG1!.SetActive(false);
                break;
            default:
                Log.Info("Invalid selected BG index");
                break;
        }

        isBGSelected = true;
        selectButton!.SceneObject.SetActive(true);
    }

    public bool IsInternetConnected() => Connectivity.IsInternetConnected(World);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
