/*
 * Drives masking, scrolling and stretching of UI rectangles in a headless host and checks the
 * resulting draw list and sizes. Both tests build one scene, then walk a table of named changes.
 * The changes pile up, so each row starts from the state the rows before it left, and reordering
 * them changes the expected values. Each image's texture carries its rectangle's name, which is
 * how items in the draw list are recognised.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Engine.Tests.UI;

public class MaskTests
{
    /// <summary>
    /// Gives the rectangle an image with a texture of the same name, so that it yields a draw item
    /// the tests can look up. An object created without this helper, such as the scroll content,
    /// has no image and is not expected in any list.
    /// </summary>
    private static RectTransform Rect(World w, string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        var rect = (RectTransform)w.CreateObject(name, new RectTransform(), parent).Transform;
        rect.Place(anchor, size, offset, pivot);
        rect.SceneObject.AddComponent<Image>().Sprite = new Sprite(new Texture(name, 4, 4));
        return rect;
    }

    /// <summary>Names of the drawn items that show some of themselves inside their clip.</summary>
    private static string[] Showing(DrawList list) =>
    [
        .. list.Items.ToArray()
            .Where(i => !i.HasClip || (MaxX(i) > i.Clip.X && MinX(i) < i.Clip.Z))
            .Select(i => i.Texture!.Name)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Takes the minimum over all four corners because a half turn swaps left and right: after it,
    /// BottomLeft.X is the larger value.
    /// </summary>
    private static float MinX(DrawItem i) => MathF.Min(MathF.Min(i.BottomLeft.X, i.BottomRight.X), MathF.Min(i.TopLeft.X, i.TopRight.X));

    private static float MaxX(DrawItem i) => MathF.Max(MathF.Max(i.BottomLeft.X, i.BottomRight.X), MathF.Max(i.TopLeft.X, i.TopRight.X));

    /// <summary>
    /// Includes items that were submitted but fall wholly outside their clip, which Showing filters
    /// out. Comparing the two tells needless drawing from mere invisibility.
    /// </summary>
    private static string[] Drawn(DrawList list) => [.. list.Items.ToArray().Select(i => i.Texture!.Name)];

    [Fact]
    public void Everything_that_reaches_into_a_mask_is_drawn_as_the_content_scrolls_grows_and_moves_and_what_lies_wholly_outside_is_not()
    {
        // A 600-pixel window over a strip of four 500-pixel cards, 600 apart; a flag hangs on the last card.
        ScrollRect scroll = null!;
        RectTransform flag = null!;
        using var host = TestScenes.Host(w =>
        {
            var canvas = w.CreateObject("canvas", new RectTransform(), null);
            canvas.AddComponent<Canvas>();
            var window = Rect(w, "window", canvas.Transform, new Vector2(0.5f), new Vector2(600, 300));
            window.SceneObject.AddComponent<RectMask>();
            scroll = window.SceneObject.AddComponent<ScrollRect>();
            var content = (RectTransform)w.CreateObject("content", new RectTransform(), window).Transform;
            // Anchor and pivot both sit on the left edge, so at scroll 0 the strip's left end
            // meets the window's, and the scroll range is 2400 - 600 = 1800 pixels.
            scroll.Content = content.Place(new Vector2(0, 0.5f), new Vector2(2400, 300), pivot: new Vector2(0, 0.5f));
            for (var k = 0; k < 4; k++)
            {
                // Card k spans 50 + 600k to 550 + 600k along the strip: 50 to 550, 650 to 1150,
                // 1250 to 1750 and 1850 to 2350.
                var card = Rect(w, $"card {k}", content, new Vector2(0, 0.5f), new Vector2(500, 250), new Vector2(300 + (k * 600), 0));
                if (k == 3)
                {
                    flag = Rect(w, "flag", card, new Vector2(0.5f), new Vector2(10, 10));
                }
            }
        });

        // At half scroll the window shows 900 to 1500 of the strip. The flag, centred at 2100,
        // reaches 1400 to 2800 once 1400 wide, 3000 to 4400 after moving by 1600, and -200 to 1200
        // once its card is turned. Showing must be in ordinal order. A card named in neither list,
        // such as card 1 in the first row, may be drawn or not.
        var steps = new (string Change, Action Make, string[] Showing, string[] Left)[]
        {
            ("none", () => { }, ["card 0", "window"], ["card 2", "card 3", "flag"]),
            ("the strip scrolls half way", () => scroll.HorizontalNormalizedPosition = 0.5f, ["card 1", "card 2", "window"], ["card 0", "flag"]),
            ("the flag on the last card grows into the window", () => flag.SizeDelta = new Vector2(1400, 10), ["card 1", "card 2", "flag", "window"], ["card 0"]),
            ("the flag moves away to the right", () => flag.AnchoredPosition = new Vector2(1600, 0), ["card 1", "card 2", "window"], ["card 0", "flag"]),
            ("the last card is turned on end, swinging the flag back in", () => flag.Parent!.LocalEulerAngles = new Vector3(0, 0, 180), ["card 1", "card 2", "flag", "window"], ["card 0"]),
            ("the strip scrolls back to its start, where the flag still reaches", () => scroll.HorizontalNormalizedPosition = 0f, ["card 0", "flag", "window"], ["card 1", "card 2"]),
        };

        foreach (var (change, make, showing, left) in steps)
        {
            make();
            host.Step();
            var list = host.Host.DrawList;
            Assert.True(Showing(list).SequenceEqual(showing), $"after '{change}' [{string.Join(", ", Showing(list))}] show, not [{string.Join(", ", showing)}]");
            Assert.True(!Drawn(list).Intersect(left).Any(), $"after '{change}' [{string.Join(", ", Drawn(list))}] are drawn, though [{string.Join(", ", left)}] lie wholly outside the window");
        }
    }

    [Fact]
    public void A_stretched_rectangle_keeps_the_size_of_its_parent_through_resizes_moves_and_a_new_parent()
    {
        RectTransform panel = null!, inset = null!, fill = null!, small = null!;
        using var host = TestScenes.Host(w =>
        {
            var canvas = (RectTransform)w.CreateObject("canvas", new RectTransform(), null).Transform;
            canvas.SceneObject.AddComponent<Canvas>();
            panel = Rect(w, "panel", canvas, new Vector2(0.5f), new Vector2(400, 200));
            small = Rect(w, "small", canvas, new Vector2(0.5f), new Vector2(100, 100));
            inset = Rect(w, "inset", panel, new Vector2(0.5f), Vector2.Zero).Stretch(10, 10, 10, 10);
            fill = Rect(w, "fill", inset, new Vector2(0.5f), Vector2.Zero).Stretch();
        });
        host.Step();

        // The inset is its parent less 10 on each side: 400 x 200 gives 380 x 180. In the fourth
        // row the anchors span half of a 1080-pixel screen, so the panel is 540 wide and the inset
        // 520.
        var steps = new (string Change, Action Make, Vector2 Inset)[]
        {
            ("none", () => { }, new Vector2(380, 180)),
            ("the panel grows", () => panel.SizeDelta = new Vector2(600, 300), new Vector2(580, 280)),
            ("the panel moves", () => panel.AnchoredPosition = new Vector2(50, 0), new Vector2(580, 280)),
            ("the panel spans half the screen's width", () => (panel.AnchorMin, panel.AnchorMax, panel.SizeDelta) = (new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.5f), new Vector2(0, 300)), new Vector2(520, 280)),
            ("the inset moves into a smaller box", () => inset.SetParent(small, worldPositionStays: false), new Vector2(80, 80)),
        };

        foreach (var (change, make, size) in steps)
        {
            make();
            // Sizes are read before the frame runs, so a change to a parent must show at once in
            // child and grandchild. The step afterwards lets the next change start from a state
            // that has been through a frame.
            Assert.True(inset.Size == size && fill.Size == size, $"after '{change}' the inset is {inset.Size} and its fill {fill.Size}, not {size}");
            host.Step();
        }
    }
}
