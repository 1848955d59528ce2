using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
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

        // A lone element has nowhere to scroll to; 0 / 0 would leave the content at no position at all.
        var last = uiElements.Length - 1;
        scrollRect!.HorizontalNormalizedPosition = last == 0 ? 0f : index / (float)last;
    }

    protected override void Update()
    {
        var view = Camera;
        var centre = view.WorldToViewport(Transform.Position).X;
        foreach (var element in uiElements)
        {
            var x = view.WorldToViewport(element.Transform.Position).X;
            var scale = GameMath.Clamp(maxScale - MathF.Abs(centre - x), 1f, maxScale);
            element.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
