using InPlace.Engine.Core;
using InPlace.Engine.Tweens;
using InPlace.Engine.UI;
using InPlace.Game.Audio;

namespace InPlace.Game.Shell;

/// <summary>The end panels' opening: the first layer stretches open sideways, then the second upwards.</summary>
internal sealed class PanelOpening
{
    private const float StepSeconds = 0.5f;

    private Tween? _first;
    private Tween? _second;

    private PanelOpening()
    {
    }

    /// <summary>True from the moment the panel is shown until its second layer has stood up.</summary>
    public bool IsPlaying => _first is { IsActive: true } || _second is { IsActive: true };

    /// <summary>Shows the panel and its buttons at once, then plays the opening.</summary>
    public static PanelOpening Open(SceneObject showPanel, SceneObject Home, SceneObject? Next, SceneObject Reset, Image BG, Image BG1)
    {
        showPanel.SetActive(true);
        Home.SetActive(true);
        Next?.SetActive(true);
        Reset.SetActive(true);
        var opening = new PanelOpening();
        opening.Play(BG, BG1);
        return opening;
    }

    private void Play(Image BG, Image BG1)
    {
        BG1.SceneObject.SetActive(false);
        var rect = BG.Transform;
        rect.LocalScale = rect.LocalScale with { X = 0f, Z = 1f };
        _first = rect.ScaleXTo(1f, StepSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            BG1.SceneObject.SetActive(true);
            var second = BG1.Transform;
            second.LocalScale = second.LocalScale with { Y = 0f, Z = 1f };
            _second = second.ScaleYTo(1f, StepSeconds).SetEase(Ease.OutBack);
        });
        GameSound.Play("LevelComplete");
    }
}
