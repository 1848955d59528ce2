using InPlace.Engine.Core;

namespace InPlace.Game.Shell;

/// <summary>
/// The start-up screen's long-lived object. It survives every scene load and
/// owns the no-internet popup that every screen keeps in step with the network.
/// </summary>
public sealed class SceneLoading : Behaviour
{
    public static SceneLoading? Instance;

    public SceneObject? NoInternetPopUp;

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

    public void ShowNoInternetPopUp() => NoInternetPopUp?.SetActive(true);

    public void HidenNoInternetPopUp() => NoInternetPopUp?.SetActive(false);
}
