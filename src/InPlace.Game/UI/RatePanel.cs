using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Game.Shell;

namespace InPlace.Game.UI;

/// <summary>
/// The rate-the-game prompt: asked to show, it opens only when more than ten
/// seconds have passed since it started or was last shown, and never once the
/// player has gone to rate; rating sends the player to the store page. It
/// opens over an end panel only once the panel has finished opening, and a
/// player who said not now is not asked again in the same run.
/// </summary>
public sealed class RatePanel : Behaviour
{
    /// <summary>Seconds that must have passed before the prompt may show again.</summary>
    private const float QuietSeconds = 10f;

    public SceneObject? showPanel;

    /// <summary>The store page the rate button opens; a setting of the build.</summary>
    public string storePageUrl = string.Empty;

    private bool waiting;
    private float deltatime;

    /// <summary>The player said not now in this run; each replay builds a new prompt, and this outlives them.</summary>
    private static bool saidNotNow;

    /// <summary>Shows the prompt if the ten-second rule allows, and starts the count again.</summary>
    public void ShowPanel()
    {
        if (deltatime > QuietSeconds && !saidNotNow)
        {
            StartRoutine(OpenOverOpenedPanel());
            deltatime = 0f;
        }
    }

    /// <summary>Closes the prompt and leaves the player alone for the rest of the run.</summary>
    public void NotNow()
    {
        saidNotNow = true;
        showPanel?.SetActive(false);
    }

    internal static void ResetStatics() => saidNotNow = false;

    /// <summary>Opens the store page, puts the prompt away for good and remembers that the player rated.</summary>
    public void RateClick()
    {
        World.App.OpenURL(storePageUrl);
        SceneObject.SetActive(false);
        World.Prefs.SetInt(StoreKeys.RateUs, 1);
    }

    /// <summary>Two panels opening at once would stack their shades mid-animation; the prompt comes over a panel standing still.</summary>
    private IEnumerator OpenOverOpenedPanel()
    {
        while (AnyPanelOpening())
        {
            yield return Wait.EndOfFrame;
        }

        showPanel?.SetActive(true);
    }

    private bool AnyPanelOpening()
    {
        foreach (var panel in World.FindAll<IEndPanel>())
        {
            if (panel.IsOpening)
            {
                return true;
            }
        }

        return false;
    }

    protected override void Start() => waiting = World.Prefs.GetInt(StoreKeys.RateUs) <= 0;

    protected override void Update()
    {
        if (waiting)
        {
            deltatime += Time.DeltaTime;
        }
    }
}
