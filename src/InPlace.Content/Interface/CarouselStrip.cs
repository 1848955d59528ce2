using System.Numerics;
using InPlace.Content.Art;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Content.Interface;

/// <summary>
/// A horizontal carousel: a framed window that clips what scrolls in it, with
/// the elements evenly spaced along its content and half a window of margin at
/// each end, so that scrolling to element k brings k to the middle. The
/// component that drives it sits on the window itself, whose position is the
/// centre it enlarges towards.
/// </summary>
public static class CarouselStrip
{
    /// <summary>A menu's carousel, in a white card.</summary>
    /// <param name="window">The frame's size; the content is as tall.</param>
    /// <param name="element">The size of one element's rectangle.</param>
    /// <param name="rise">How far above the window's middle line the elements sit, leaving room for what hangs below them.</param>
    /// <param name="spacing">Canvas pixels from one element's centre to the next.</param>
    /// <param name="fill">Puts what element k shows onto its (empty) rectangle.</param>
    public static T Build<T>(SceneObject parent, string name, Vector2 window, Vector2 offset, Vector2 element, float rise, float spacing, int count, Action<SceneObject, int> fill)
        where T : Carousel, new()
    {
        var frame = InterfaceArt.Card((int)window.X, (int)window.Y, Palette.White.WithAlpha(0.82f));
        var (scroll, elements) = Window(parent, name, window, offset, frame, element, rise, spacing, count, fill);
        var carousel = scroll.SceneObject.AddComponent<T>();
        carousel.scrollRect = scroll;
        carousel.uiElements = elements;
        return carousel;
    }

    /// <summary>The window with its scroll view and elements, framed by <paramref name="frame"/> (or by nothing visible).</summary>
    public static (ScrollRect Scroll, SceneObject[] Elements) Window(SceneObject parent, string name, Vector2 window, Vector2 offset, Sprite? frame, Vector2 element,
        float rise, float spacing, int count, Action<SceneObject, int> fill)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(fill);

        // The frame is also what a drag between two elements lands on, so it takes presses even where nothing is drawn.
        var image = UiKit.Image(parent, name, UiKit.Center, window, offset, frame, frame is null ? Palette.White.WithAlpha(0f) : null);
        image.SceneObject.AddComponent<RectMask>();
        var scroll = image.SceneObject.AddComponent<ScrollRect>();

        var length = window.X + ((count - 1) * spacing);
        var content = parent.World.CreateUiObject("Content", image.Transform);
        UiKit.Rect(content).Place(new Vector2(0f, 0.5f), new Vector2(length, window.Y), Vector2.Zero, new Vector2(0f, 0.5f));
        scroll.Content = UiKit.Rect(content);

        var elements = new SceneObject[count];
        for (var k = 0; k < count; k++)
        {
            elements[k] = UiKit.Group(content, $"Element {k}", new Vector2(0f, 0.5f), element, new Vector2((window.X / 2f) + (k * spacing), rise));
            fill(elements[k], k);
        }

        return (scroll, elements);
    }
}
