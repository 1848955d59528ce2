using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles;

/// <summary>
/// A piece the finger carries is drawn above every other piece, with whatever
/// rides on it, whatever the sorting orders of its family say; let go, it
/// goes back among the others in its own order.
/// </summary>
public static class HeldOnTop
{
    public static void Raise(Component piece) => Set(Of(piece), true);

    public static void Lower(Component piece) => Set(Of(piece), false);

    private static Transform Of(Component piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        return piece.Transform;
    }

    private static void Set(Transform t, bool onTop)
    {
        foreach (var b in t.SceneObject.Behaviours)
        {
            if (b is WorldRenderer r)
            {
                r.DrawnOnTop = onTop;
            }
        }

        foreach (var child in t.Children)
        {
            Set(child, onTop);
        }
    }
}
