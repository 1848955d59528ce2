using InPlace.Engine.Core;

namespace InPlace.Game.UI;

/// <summary>
/// The rate-the-game prompt: asked to show, it opens only when more than ten
/// seconds have passed since it started or was last shown, and never once the
/// player has gone to rate; rating sends the player to the store page.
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

    /// <summary>Shows the prompt if the ten-second rule allows, and starts the count again.</summary>
    public void ShowPanel()
    {
        if (deltatime > QuietSeconds)
        {
            showPanel?.SetActive(true);
            deltatime = 0f;
        }
    }

    /// <summary>Opens the store page, puts the prompt away for good and remembers that the player rated.</summary>
    public void RateClick()
    {
        World.App.OpenURL(storePageUrl);
        SceneObject.SetActive(false);
        World.Prefs.SetInt(StoreKeys.RateUs, 1);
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
