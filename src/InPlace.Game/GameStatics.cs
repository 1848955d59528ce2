using InPlace.Game.Ads;
using InPlace.Game.Analytics;
using InPlace.Game.Audio;
using InPlace.Game.Puzzles.Peel;
using InPlace.Game.Puzzles.Rotation;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Game;

/// <summary>The game's process-wide statics, put back to their start values between tests.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        AudioManager.Instance = null;
        AudioManager.SoundEnabled = true;
        LevelMenuManager.currentLevel = 0;
        LevelMenuManager.UnlockedLevels = 0;
        LevelBundleManager.currentLvBundle = 0;
        SceneLoading.Instance = null;
        AnalyticsReporter.instance = null;
        AttributionManager.Instance = null;
        AdsManager.Instance = null;
        DragAndDropWithPeel.visibleObjectCount = 0;
        HintManager.Instance = null;
        AdsSdkController.Instance = null;
        AdsSdkController.ResetStatics();
        NativeAdsManager.ResetStatics();
        MouseRotateObject.rotatedObjects.Clear();
        AutoRotation.draggableObjects.Clear();
        AutoRotationLv5.draggableObjects.Clear();
        RectangleGame.ClearListeners();
        DragAndDropToStackBundle.ClearListeners();
        RatePanel.ResetStatics();
    }
}
