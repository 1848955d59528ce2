using InPlace.Engine.Core;

namespace InPlace.Game.Shell;

/// <summary>Shows the skip button only while skipping leads to a level, so the player never watches an ad for nothing.</summary>
public sealed class SkipButtonVisibility : Behaviour
{
    public Control? control;
    public SceneObject? skipButton;

    protected override void Start() => Refresh();

    // Next moves on inside the scene, so the level can change under the bar at any frame.
    protected override void Update() => Refresh();

    private void Refresh() => skipButton!.SetActive(control!.CanSkip());
}
