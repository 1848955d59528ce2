using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Game.Shell.Carousels;

/// <summary>
/// A horizontal swipe list that scrolls to an element by its index and draws
/// the element nearest its own position a little larger.
/// </summary>
public abstract class Carousel : Behaviour
{
    public ScrollRect? scrollRect;

    /// <summary>The elements in order, left to right.</summary>
    public SceneObject[] uiElements = [];

    /// <summary>The scale of an element right at the centre; elements a tenth of the screen away or more keep 1.</summary>
    public float maxScale = 1.1f;

    /// <summary>Scrolls so that element <paramref name="index"/> sits where the first and last sit at the ends; other indices are ignored.</summary>
    public void ScrollToElement(int index)
    {
        if (index < 0 || index >= uiElements.Length)
        {
            return;
        }

        scrollRect!.HorizontalNormalizedPosition = PositionOf(index, uiElements.Length);
    }

    /// <summary>The normalised position that shows element <paramref name="index"/> of <paramref name="count"/> where the ends show the first and last.</summary>
    public static float PositionOf(int index, int count)
    {
        // A lone element has nowhere to scroll to; 0 / 0 would leave the content at no position at all.
        var last = count - 1;
        return last == 0 ? 0f : index / (float)last;
    }

    /// <summary>
    /// Draws each element larger the nearer it is to <paramref name="centre"/>
    /// across the screen: <paramref name="maxScale"/> right there, 1 from
    /// <paramref name="maxScale"/> - 1 screen widths away.
    /// </summary>
    public static void EnlargeNear(CameraView view, Vector3 centre, SceneObject[] elements, float maxScale)
    {
        ArgumentNullException.ThrowIfNull(elements);
        var reference = view.WorldToViewport(centre).X;
        foreach (var element in elements)
        {
            var x = view.WorldToViewport(element.Transform.Position).X;
            var scale = GameMath.Clamp(maxScale - MathF.Abs(reference - x), 1f, maxScale);
            element.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    protected override void Update() => EnlargeNear(Camera, Transform.Position, uiElements, maxScale);
}
