using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.Shell;

/// <summary>
/// Shows the skip button only while skipping leads to a level, so the player
/// never watches an ad for nothing. While it is hidden, the buttons beside it
/// move over into its place, so the bar shows no gap.
/// </summary>
public sealed class SkipButtonVisibility : Behaviour
{
    public Control? control;
    public SceneObject? skipButton;

    /// <summary>The buttons on the skip button's inner side, that close up over its place while it is hidden.</summary>
    public List<RectTransform> closeUp = [];

    /// <summary>How far, in canvas pixels and along x, the buttons move into the skip button's place.</summary>
    public float step;

    private bool? shown;

    protected override void Start() => Refresh();

    // Next moves on inside the scene, so the level can change under the bar at any frame.
    protected override void Update() => Refresh();

    private void Refresh()
    {
        var show = control!.CanSkip();
        if (show == shown)
        {
            return;
        }

        skipButton!.SetActive(show);
        if (shown is not null || !show)
        {
            var shift = show ? -step : step;
            foreach (var button in closeUp)
            {
                button.AnchoredPosition += new Vector2(shift, 0f);
            }
        }

        shown = show;
    }
}
