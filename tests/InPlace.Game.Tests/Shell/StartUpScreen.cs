/*
 * Lays out the start-up screen in code and connects it to a SceneLoading component on the root
 * canvas. That component comes first because the accept button's click is bound to its
 * ClosePanelAge method; its references to the bar, panel, button and popup are assigned once those
 * exist. Tests watch the exposed objects as the flow runs.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>The start-up screen as the first scene lays it out: bar, age panel with its hidden accept button, the popup.</summary>
internal sealed class StartUpScreen
{
    public StartUpScreen(World w)
    {
        var root = Ui.Canvas(w, "StartUp");
        Loading = root.AddComponent<SceneLoading>();

        Bar = Ui.Rect(w, "LoadingBar", root, new Vector2(800, 60));
        Bar.AddComponent<Image>();
        var fill = Ui.Rect(w, "Fill", Bar, new Vector2(800, 60)).AddComponent<Image>();
        // The fill type makes FillAmount the visible progress, starting from an empty bar.
        fill.Type = ImageType.FilledHorizontal;
        fill.FillAmount = 0f;
        Fill = fill;

        PanelAge = Ui.Rect(w, "PanelAge", root, new Vector2(900, 1200));
        PanelAge.AddComponent<Image>();
        Accept = Ui.Rect(w, "Accept", PanelAge, new Vector2(400, 140));
        Accept.AddComponent<Image>();
        Accept.AddComponent<Button>().AddListener(Loading.ClosePanelAge);
        // Hidden separately from its panel, because the flow opens the panel first and reveals the
        // button only later.
        Accept.SetActive(false);
        PanelAge.SetActive(false);

        Popup = Ui.Rect(w, "NoInternetPopUp", root, new Vector2(900, 600));
        Popup.AddComponent<Image>();
        Popup.SetActive(false);

        Loading.loadingBar = Bar;
        Loading.loadingImage = Fill;
        Loading.PanelAge = PanelAge;
        Loading.ButtonAccept = Accept;
        Loading.NoInternetPopUp = Popup;
    }

    public SceneLoading Loading { get; }

    public SceneObject Bar { get; }

    public Image Fill { get; }

    public SceneObject PanelAge { get; }

    public SceneObject Accept { get; }

    public SceneObject Popup { get; }
}
