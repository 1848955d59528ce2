using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Game.Tests.Shell;

/// <summary>
/// A full-width scroll view whose content holds the elements one twentieth of
/// the screen apart, laid out so that scrolling to element k brings it to the
/// screen's centre. The carousel sits on an object of its own.
/// </summary>
internal sealed class CarouselScene<T>
    where T : Carousel, new()
{
    /// <summary>Canvas pixels between neighbours: 0.05 of the screen's width.</summary>
    public const float Spacing = 54f;

    public CarouselScene(World w, int elements, float startPosition = 0.5f, float carouselOffset = 0f)
    {
        var canvas = Ui.Canvas(w);
        var view = Ui.Rect(w, "Scroll View", canvas, new Vector2(1080, 400));
        Scroll = view.AddComponent<ScrollRect>();

        // Half a screen of margin at each end lets the first and last elements reach the centre.
        var width = 1080f + ((elements - 1) * Spacing);
        var content = (RectTransform)w.CreateObject("Content", new RectTransform(), view.Transform).Transform;
        content.Place(new Vector2(0f, 0.5f), new Vector2(width, 200), new Vector2(-startPosition * (width - 1080f), 0f), new Vector2(0f, 0.5f));
        Scroll.Content = content;

        Elements = new SceneObject[elements];
        for (var k = 0; k < elements; k++)
        {
            var element = w.CreateObject($"Element {k}", new RectTransform(), content);
            ((RectTransform)element.Transform).Place(new Vector2(0f, 0.5f), new Vector2(48, 48), new Vector2(540f + (k * Spacing), 0f));
            element.AddComponent<Image>();
            Elements[k] = element;
        }

        Carousel = Ui.Rect(w, "Carousel", canvas, new Vector2(10, 10), new Vector2(carouselOffset, 0f)).AddComponent<T>();
        Carousel.scrollRect = Scroll;
        Carousel.uiElements = Elements;
    }

    public ScrollRect Scroll { get; }

    public SceneObject[] Elements { get; }

    public T Carousel { get; }
}
