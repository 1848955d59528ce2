using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.UI;
using InPlace.Game.Puzzles.Scroll;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Reel levels: for each reel not yet at its picture, wait until it stands
/// still, then drag it so that the picture comes towards the reel's middle,
/// a hand's width at a time, holding still before letting go so that it does
/// not glide on.
/// </summary>
internal sealed class ScrollSolver : ILevelSolver
{
    /// <summary>Screen pixels one drag moves a reel at most.</summary>
    private const float Reach = 380f;

    /// <summary>Frames a reel must keep its place before it counts as still.</summary>
    private const int StillFrames = 6;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var checker in world.FindAll<CheckContent>())
        {
            for (var i = 0; i < Math.Min(3, checker.scrollViews.Length); i++)
            {
                var strip = checker.scrollViews[i];
                if (strip.GetComponent<ScrollEmoji>() is not { uiElements.Length: > 1 } reel
                    || MathF.Abs(strip.HorizontalNormalizedPosition - checker.CorrectPosition(i)) <= checker.scrollViewErrorThreshold)
                {
                    continue;
                }

                var element = reel.uiElements[(int)MathF.Round(checker.CorrectPosition(i) * (reel.uiElements.Length - 1))];
                return Align(world, strip, element);
            }
        }

        return null;
    }

    private static IEnumerable<PointerSample> Align(World world, ScrollRect strip, SceneObject element)
    {
        var centre = Sight.Of(world, (RectTransform)strip.Transform);
        var last = strip.HorizontalNormalizedPosition;
        for (var still = 0; still < StillFrames;)
        {
            yield return new PointerSample(centre, IsDown: false);
            var now = strip.HorizontalNormalizedPosition;
            still = now == last ? still + 1 : 0;
            last = now;
        }

        var dx = Math.Clamp(centre.X - Sight.Of(world, element.Transform.Position).X, -Reach, Reach);
        foreach (var s in Gestures.Drag(centre, centre + new Vector2(dx, 0f), frames: 30, hold: 40))
        {
            yield return s;
        }
    }
}
