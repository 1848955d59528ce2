using InPlace.Engine.Tweens;
using InPlace.Engine.UI;
using InPlace.Game.Audio;

namespace InPlace.Game.Shell;

/// <summary>The end panels' opening: the first layer stretches open sideways, then the second upwards.</summary>
internal static class PanelOpening
{
    private const float StepSeconds = 0.5f;

    public static void Play(Image BG, Image BG1)
    {
        BG1.SceneObject.SetActive(false);
        var rect = BG.Transform;
        rect.LocalScale = rect.LocalScale with { X = 0f, Z = 1f };
        rect.ScaleXTo(1f, StepSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            BG1.SceneObject.SetActive(true);
            var second = BG1.Transform;
            second.LocalScale = second.LocalScale with { Y = 0f, Z = 1f };
            second.ScaleYTo(1f, StepSeconds).SetEase(Ease.OutBack);
        });
        GameSound.Play("LevelComplete");
    }
}
