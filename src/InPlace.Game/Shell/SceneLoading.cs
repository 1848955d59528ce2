using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Engine.UI;
using InPlace.Game.Ads;

namespace InPlace.Game.Shell;

/// <summary>
/// The start-up screen's long-lived object: the loading bar, the app-open ad
/// near its end, the age panel and then the main menu. It survives every scene
/// load and owns the no-internet popup that every screen keeps in step with
/// the network.
/// </summary>
public sealed class SceneLoading : Behaviour
{
    public static SceneLoading? Instance;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => Instance = null;

    public SceneObject? loadingBar;

    /// <summary>The bar's fill, 0 to 1.</summary>
    public Image? loadingImage;

    /// <summary>Below 1 while the bar fills; 1.1 when idle or done.</summary>
    private float progressValue = 1.1f;

    public SceneObject? PanelAge;

    /// <summary>The age panel's accept button, shown a while after the panel opens.</summary>
    public SceneObject? ButtonAccept;

    public SceneObject? NoInternetPopUp;

    /// <summary>The reachability the popup was last put in step with; null before the first screen's sync.</summary>
    private bool? syncedConnected;

    private const float Idle = 1.1f;

    /// <summary>Each of the two fillers adds this share of the frame's time.</summary>
    private const float FillDivisor = 20f;

    private const float AppOpenAt = 0.97f;

    private const float OfflineAdDelay = 0.5f;

    private const float AcceptDelay = 4f;

    protected override void Awake()
    {
        World.App.TargetFrameRate = 60;
        if (Instance is { IsDestroyed: false })
        {
            // The start-up scene was loaded again: the first start-up object keeps the job.
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        DontDestroyOnLoad(SceneObject);
    }

    protected override void Start()
    {
        progressValue = 0f;
        StartRoutine(ShowAdsDisplay());
    }

    protected override void Update() => ShowLoadingScreen();

    /// <summary>One frame of filling; a full bar gives way to the age panel.</summary>
    public void ShowLoadingScreen()
    {
        if (!(progressValue < 1f))
        {
            return;
        }

        progressValue += Time.DeltaTime / FillDivisor;
        loadingImage!.FillAmount = progressValue;
        if (progressValue >= 1f)
        {
            progressValue = Idle;
            loadingImage.FillAmount = 0f;
            loadingBar!.SetActive(false);
            ShowPopupAge();
        }
    }

    /// <summary>
    /// Fills alongside the per-frame filling up to 97 %, so the bar moves
    /// twice as fast until then, and asks for the app-open ad there, once a
    /// consent form the player is answering has gone: a new player's first
    /// sight after the answer is the game, not an ad.
    /// </summary>
    public IEnumerator ShowAdsDisplay()
    {
        progressValue = 0f;
        while (progressValue < AppOpenAt)
        {
            progressValue += Time.DeltaTime / FillDivisor;
            yield return Wait.EndOfFrame;
        }

        while (ConsentController.IsAskingIn(World))
        {
            yield return Wait.EndOfFrame;
        }

        if (!Connectivity.IsInternetConnected(World))
        {
            // An ad loaded before the connection went can still be shown; the bar makes way for it.
            yield return Wait.Seconds(OfflineAdDelay);
            loadingBar!.SetActive(false);
        }

        AdsManager.Instance!.ShowAppOpenAd();
    }

    public void ShowPopupAge()
    {
        PanelAge!.SetActive(true);
        StartRoutine(ShowButtonAcceptDelayed());
    }

    /// <summary>Keeps the accept button back for a while, so the panel is read before it is dismissed.</summary>
    public IEnumerator ShowButtonAcceptDelayed()
    {
        yield return Wait.Seconds(AcceptDelay);
        ButtonAccept!.SetActive(true);
    }

    public void ClosePanelAge()
    {
        PanelAge!.SetActive(false);
        LoadMainScene();
    }

    /// <summary>The main menu is second in the scene list.</summary>
    public void LoadMainScene() => Scenes.Load(1);

    public void ShowNoInternetPopUp() => NoInternetPopUp?.SetActive(true);

    /// <summary>
    /// Shows the popup when the network goes and hides it when it comes back,
    /// on the first frame after the change only: a player who put it away
    /// keeps it away while nothing changes.
    /// </summary>
    public void SyncNoInternetPopUp(bool connected)
    {
        if (connected == syncedConnected)
        {
            return;
        }

        syncedConnected = connected;
        if (connected)
        {
            HidenNoInternetPopUp();
        }
        else
        {
            ShowNoInternetPopUp();
        }
    }

    public void HidenNoInternetPopUp() => NoInternetPopUp?.SetActive(false);
}
