using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Ads;
using InPlace.Game.Analytics;

namespace InPlace.Game.Shell;

/// <summary>
/// The bundle menu of "BundleScene": every bundle level opens after one
/// rewarded ad, and completed ones carry a golden star.
/// </summary>
public sealed class LevelBundleManager : Behaviour
{
    /// <summary>The bundle level "EasterScene" shows.</summary>
    public static int currentLvBundle;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => currentLvBundle = 0;

    /// <summary>One button per bundle level, by index.</summary>
    public LevelObject[] levelObjects = [];

    public Sprite? goldenStar;
    public Label? totalStarsText;

    /// <summary>Bundle levels unlocked by an ad; they reach the store when a bundle level is entered.</summary>
    private readonly Dictionary<int, bool> viewedRewardsBundle = [];

    protected override void Awake()
    {
        LoadViewedRewardsBundle();
        AdsManager.Instance!.LoadAd();
    }

    protected override void Start()
    {
        var completed = World.Prefs.GetIntArray(StoreKeys.BundleCompletes);
        Log.Info("completedLevels: " + string.Join(", ", completed.Select(Decimal)));

        var analytics = AnalyticsReporter.instance!;
        var stars = CompletedStars.Show(levelObjects, completed, goldenStar,
            level => analytics.TrackingNormal("TrackingLevelRewardBundle", "LevelRewardBubdle", Decimal(level)));

        for (var n = 0; n <= LevelRanges.LastBundle; n++)
        {
            if (HasViewedReward(n))
            {
                levelObjects[n].rewardImage!.SetActive(false);
            }
        }

        totalStarsText!.Text = Decimal(stars);
    }

    protected override void Update() => Connectivity.SyncPopup(World);

    /// <summary>Plays bundle level <paramref name="lvBundle"/>, the first time after a rewarded ad.</summary>
    public void UnlockedLevelRewards(int lvBundle)
    {
        currentLvBundle = lvBundle;
        if (HasViewedReward(lvBundle))
        {
            LoadBundlescene();
            return;
        }

        RewardedAdGate.Request(World, () =>
        {
            SetViewedReward(currentLvBundle);
            LoadBundlescene();
        });
    }

    public void LoadViewedRewardsBundle() => ViewedRewardPrefs.Load(World.Prefs, StoreKeys.ViewedRewardBundlePrefix, 0, LevelRanges.LastBundle, viewedRewardsBundle);

    public void SaveViewedRewards() => ViewedRewardPrefs.Save(World.Prefs, StoreKeys.ViewedRewardBundlePrefix, viewedRewardsBundle);

    public bool HasViewedReward(int lvBundle) => viewedRewardsBundle.TryGetValue(lvBundle, out var viewed) && viewed;

    public void SetViewedReward(int lvBundle) => viewedRewardsBundle[lvBundle] = true;

    /// <summary>Enters the bundle level scene; only now do the unlocks of this visit reach the store.</summary>
    public void LoadBundlescene()
    {
        SaveViewedRewards();
        Scenes.Load(SceneNames.Easter);
    }

    public bool IsInternetConnected() => Connectivity.IsInternetConnected(World);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
