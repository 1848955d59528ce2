using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Peel;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Peel pieces: open each curtain still drawn with a touch, then take hold of
/// each sticker still on and pull it well away, down towards the bottom of
/// the screen.
/// </summary>
internal sealed class PeelSolver : ILevelSolver
{
    /// <summary>World units a sticker is pulled: far more than it takes to come off.</summary>
    private const float Pull = 1.6f;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var curtain in world.FindAll<PeelCurtain>())
        {
            if (curtain.GetComponent<SpriteRenderer>() is { } look && look.Sprite == curtain.intactSprite && Sight.PressPoint(world, curtain.SceneObject) is { } touch)
            {
                return Gestures.Tap(touch).Concat(Gestures.Rest(touch, 10));
            }
        }

        foreach (var sticker in world.FindAll<DragAndDropWithPeel>())
        {
            if (sticker.GetComponent<SpriteRenderer>() is not { Enabled: true } || Sight.PressPoint(world, sticker.SceneObject) is not { } press)
            {
                continue;
            }

            var away = Sight.Of(world, sticker.Transform.Position - new Vector3(0f, Pull, 0f)) - Sight.Of(world, sticker.Transform.Position);
            return Gestures.Drag(press, press + away).Concat(Gestures.Rest(press + away, 20));
        }

        return null;
    }
}
