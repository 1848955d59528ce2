/*
 * Checks the UI as a player meets it: buttons, canvases, masks and scroll views are driven by
 * simulated pointer input through a headless host. Each test builds a small scene with the Ui and
 * Canvas helpers, moves or presses the pointer, steps the host so the input is handled, and then
 * looks at clicks, colours or the draw list. Screen turns offsets from the centre (540, 960) into
 * screen points, so most positions are given relative to the middle. The scroll tests share
 * ScrollScene, whose caller must dispose the host it returns.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;

namespace InPlace.Engine.Tests.UI;

public class UiTests
{
    /// <summary>Screen point of a canvas pixel offset from the screen centre.</summary>
    private static Vector2 Screen(float x, float y) => new(540 + x, 960 + y);

    /// <summary>
    /// Anchors the element to the middle of its parent, so the offset is the distance between the
    /// two centres. The cast holds because the object is created with a RectTransform.
    /// </summary>
    private static SceneObject Ui(World w, string name, Transform parent, Vector2 size, Vector2 offset = default)
    {
        var o = w.CreateObject(name, new RectTransform(), parent);
        ((RectTransform)o.Transform).Place(new Vector2(0.5f, 0.5f), size, offset);
        return o;
    }

    private static SceneObject Canvas(World w, int order = 0)
    {
        var c = w.CreateObject("Canvas", new RectTransform(), null);
        c.AddComponent<Canvas>().SortingOrder = order;
        return c;
    }

    [Fact]
    public void A_button_clicks_on_a_press_and_release_over_it_and_shows_its_pressed_look_meanwhile()
    {
        var clicks = 0;
        Image face = null!;
        Button button = null!;
        using var host = TestScenes.Host(w =>
        {
            var b = Ui(w, "Next", Canvas(w).Transform, new Vector2(200, 100));
            face = b.AddComponent<Image>();
            button = b.AddComponent<Button>();
            button.AddListener(() => clicks++);
        });
        host.Step();

        host.PointerDownAtScreen(Screen(50, 0));
        host.Step();
        // While held, the face is tinted to 0.78. The point 50 to the right is still on the
        // button, which reaches 100 each way.
        Assert.Equal(0.78f, face.DrawColor.R, 2);
        host.PointerUp();
        host.Step();
        Assert.Equal((1, 1f), (clicks, face.DrawColor.R));

        host.PointerDownAtScreen(Screen(0, 0));
        host.Step();
        // 300 is well off the button, so the release there must not count as a click although the
        // press began on it.
        host.PointerMoveToScreen(Screen(300, 0));
        host.Step();
        host.PointerUp();
        host.Step();
        Assert.Equal(1, clicks);

        button.Interactable = false;
        host.TapScreen(Screen(0, 0));
        Assert.Equal(1, clicks);
        // A button that is not interactable also looks faded, through a lower alpha.
        Assert.True(face.DrawColor.A < 1f);
    }

    [Fact]
    public void A_canvas_under_a_world_object_lies_over_the_camera_and_comes_and_goes_with_that_object()
    {
        var clicks = 0;
        SceneObject level = null!;
        using var host = TestScenes.Host(w =>
        {
            level = w.CreateObject("Level");
            level.Transform.Position = new Vector3(3, -2, 0);
            var canvas = w.CreateObject("Level UI", new RectTransform(), level.Transform);
            canvas.AddComponent<Canvas>();
            var b = Ui(w, "button", canvas.Transform, new Vector2(200, 100), new Vector2(100, 0));
            b.AddComponent<Image>();
            b.AddComponent<Button>().AddListener(() => clicks++);
        });
        host.Step();

        var item = Assert.Single(host.Host.DrawList.Items.ToArray());
        // The button is centred 100 right of the middle and is 200 by 100, so its corner lies at
        // 540 + 100 - 100 = 540 and 960 - 50 = 910. The level's own position of (3, -2) must not
        // shift it.
        Assert.Equal(new Vector2(540, 910), item.BottomLeft);
        host.TapScreen(Screen(100, 0));
        Assert.Equal(1, clicks);

        // Hiding the parent object takes the canvas away from both drawing and hit testing.
        level.SetActive(false);
        host.Step();
        Assert.Equal(0, host.Host.DrawList.Count);
        host.TapScreen(Screen(100, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_ui_takes_the_pointer_before_the_world_and_the_topmost_canvas_first()
    {
        var journal = new List<string>();
        var clicked = new List<string>();
        using var host = TestScenes.Host(w =>
        {
            var piece = w.CreateObject("piece");
            piece.AddComponent<BoxCollider>().Size = new Vector2(4, 4);
            piece.AddComponent<Probe>().Journal = journal;

            var low = Ui(w, "low", Canvas(w, order: 0).Transform, new Vector2(300, 300));
            low.AddComponent<Image>();
            low.AddComponent<Button>().AddListener(() => clicked.Add("low"));
            var high = Ui(w, "high", Canvas(w, order: 5).Transform, new Vector2(100, 100));
            high.AddComponent<Image>();
            high.AddComponent<Button>().AddListener(() => clicked.Add("high"));
            // The label covers 70 to 170 right of the centre: outside "high", which ends at 50,
            // but over "low", which ends at 150.
            var label = Ui(w, "label", high.Transform, new Vector2(100, 100), new Vector2(120, 0));
            label.AddComponent<Label>().Text = "no catch";
        });
        host.Step();

        host.TapScreen(Screen(0, 0));
        // Hits the label first, but a label takes no pointer, so the click goes to "low" behind
        // it.
        host.TapScreen(Screen(120, 0));
        // 300 up is beyond both buttons, so this tap alone reaches the piece in the world.
        host.TapScreen(Screen(0, 300));

        Assert.Equal(["high", "low"], clicked);
        // Only presses and releases are compared. A single pair shows that the two taps taken by
        // the UI never reached the piece.
        Assert.Equal(["piece:Down", "piece:Up"], journal.Where(j => j.EndsWith("Down", StringComparison.Ordinal) || j.EndsWith("Up", StringComparison.Ordinal)));
    }

    [Fact]
    public void Polling_tells_a_press_the_ui_took_from_its_first_frame_to_its_release()
    {
        using var host = TestScenes.Host(w => Ui(w, "Home", Canvas(w).Transform, new Vector2(200, 100)).AddComponent<Image>());
        var pointer = host.World.Pointer;
        host.Step();

        var claimed = new List<bool>();
        // Five frames: press on the button, drag off it, release outside, then a new press on the
        // world and its release over the button.
        foreach (var (at, down) in new[] { (Screen(0, 0), true), (Screen(400, 400), true), (Screen(400, 400), false), (Screen(400, 400), true), (Screen(0, 0), false) })
        {
            // For a frame with the pointer up this call only sets the position. PointerUp follows
            // before the step, so the frame sees a release at that point.
            host.PointerDownAtScreen(at);
            if (!down)
            {
                host.PointerUp();
            }

            host.Step();
            claimed.Add(pointer.IsClaimedByUi);
        }

        // Dragged off the button it is still the UI's press; a press on the world is not, wherever it ends.
        Assert.Equal([true, true, true, false, false], claimed);
    }

    [Fact]
    public void Images_fill_from_the_left_and_masked_content_is_clipped_for_drawing_and_hits()
    {
        Image bar = null!;
        var clicks = 0;
        using var host = TestScenes.Host(w =>
        {
            var canvas = Canvas(w).Transform;
            var b = Ui(w, "bar", canvas, new Vector2(400, 40), new Vector2(0, 500));
            bar = b.AddComponent<Image>();
            bar.Type = ImageType.FilledHorizontal;
            var window = Ui(w, "window", canvas, new Vector2(200, 200));
            window.AddComponent<RectMask>();
            // Spans 50 to 250 right of the centre, while the window ends at 100, so only the strip
            // from 50 to 100 shows.
            var inside = Ui(w, "half out", window.Transform, new Vector2(200, 200), new Vector2(150, 0));
            inside.AddComponent<Image>();
            inside.AddComponent<Button>().AddListener(() => clicks++);
        });

        bar.FillAmount = 0.25f;
        host.Step();
        var items = host.Host.DrawList.Items.ToArray();
        // A quarter of the 400-pixel bar is drawn, which is 100 pixels.
        Assert.Equal(100f, items[0].BottomRight.X - items[0].BottomLeft.X, 3);
        Assert.True(items[1].HasClip);
        // The clip is the window's left, bottom, right and top edge: 540 and 960, each less and
        // plus 100. The window has no image of its own, so the second item is the half-hidden one.
        Assert.Equal(new Vector4(440, 860, 640, 1060), items[1].Clip);

        // 150 lies on the button but outside the mask, so it must not click, while 60 lies inside
        // both.
        host.TapScreen(Screen(150, 0));
        Assert.Equal(0, clicks);
        host.TapScreen(Screen(60, 0));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Holds what the scroll tests look at. Scroll and Content are filled in while the scene is
    /// built, and the listeners add to the other two as the test runs.
    /// </summary>
    private sealed class Strip
    {
        public ScrollRect Scroll = null!;
        public RectTransform Content = null!;
        public int Clicks;
        public List<float> Changes = [];
    }

    /// <summary>A 600-pixel window over a 2400-pixel strip of four buttons.</summary>
    private static (HeadlessHost, Strip) ScrollScene()
    {
        var s = new Strip();
        var host = TestScenes.Host(w =>
        {
            var view = Ui(w, "scroll", Canvas(w).Transform, new Vector2(600, 300));
            view.AddComponent<Image>();
            view.AddComponent<RectMask>();
            s.Scroll = view.AddComponent<ScrollRect>();
            var content = w.CreateObject("content", new RectTransform(), view.Transform);
            // Anchor and pivot are both at the left edge, so the anchored x is 0 at the start and
            // 600 - 2400 = -1800 at the far end.
            s.Content = ((RectTransform)content.Transform).Place(new Vector2(0, 0.5f), new Vector2(2400, 300), pivot: new Vector2(0, 0.5f));
            s.Scroll.Content = s.Content;
            for (var i = 0; i < 4; i++)
            {
                var item = Ui(w, $"item {i}", content.Transform, new Vector2(500, 250));
                ((RectTransform)item.Transform).Place(new Vector2(0, 0.5f), new Vector2(500, 250), new Vector2(300 + (i * 600), 0));
                // The second Place has moved the item from the middle to the left anchor, so the
                // four centres lie at 300, 900, 1500 and 2100.
                item.AddComponent<Image>();
                item.AddComponent<Button>().AddListener(() => s.Clicks++);
            }

            // Registered during the build, ahead of listeners a test adds, and records the
            // normalised horizontal position.
            s.Scroll.AddValueChangedListener(v => s.Changes.Add(v.X));
        });
        host.Step();
        return (host, s);
    }

    [Fact]
    public void A_scroll_view_maps_its_normalised_position_to_the_content_and_reports_changes()
    {
        var (host, s) = ScrollScene();
        // Takes over the host from ScrollScene, so it is disposed when the test ends.
        using var _ = host;
        Assert.Equal(0f, s.Scroll.HorizontalNormalizedPosition);

        s.Scroll.HorizontalNormalizedPosition = 1f;
        // The content can travel 2400 - 600 = 1800 pixels, so 1 is -1800 and 0.5 is -900.
        Assert.Equal(-1800f, s.Content.AnchoredPosition.X, 3);
        s.Scroll.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(-900f, s.Content.AnchoredPosition.X, 3);
        s.Scroll.HorizontalNormalizedPosition = 7f;

        // The 7 is held to 1 and reported as 1, the value the view really took.
        Assert.Equal([1f, 0.5f, 1f], s.Changes);
    }

    [Fact]
    public void A_listener_that_stops_listening_while_it_is_told_hears_once_and_the_others_hear_every_move()
    {
        var (host, s) = ScrollScene();
        using var _ = host;
        var once = new List<float>();
        // A named local function, because the listener has to pass itself to the removal.
        void Once(Vector2 v)
        {
            once.Add(v.X);
            s.Scroll.RemoveValueChangedListener(Once);
        }

        s.Scroll.AddValueChangedListener(Once);
        s.Scroll.HorizontalNormalizedPosition = 1f;
        s.Scroll.HorizontalNormalizedPosition = 0.5f;

        Assert.Equal([1f], once);
        // Removing one listener in the middle of a notification must not make another miss this
        // move or the next.
        Assert.Equal([1f, 0.5f], s.Changes);
    }

    [Fact]
    public void Dragging_a_scroll_view_cancels_the_button_under_the_finger_and_glides_on_after_the_release()
    {
        var (host, s) = ScrollScene();
        using var _ = host;

        host.PointerDownAtScreen(Screen(0, 0));
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            // Ten moves of 30 pixels carry the content 300 to the left, one pixel for each pixel
            // of the finger.
            host.PointerMoveToScreen(Screen(-30 * i, 0));
            host.Step();
        }

        // Read before the release, since the glide that follows moves the position on.
        var released = s.Scroll.HorizontalNormalizedPosition;
        host.PointerUp();
        host.Step();
        Assert.Equal(300f / 1800f, released, 2);
        // The press began on an item, but the drag takes it over, so the release clicks nothing.
        Assert.Equal(0, s.Clicks);

        host.Step(10);
        var gliding = s.Scroll.HorizontalNormalizedPosition;
        Assert.True(gliding > released);
        // Enough frames for the glide to die out, so the velocity must be exactly 0.
        host.Step(300);
        Assert.Equal(0f, s.Scroll.Velocity);
        Assert.InRange(s.Scroll.HorizontalNormalizedPosition, gliding, 1f);
        // The list equals its sorted self only if the position never moved backwards, neither in
        // the drag nor in the glide.
        Assert.Equal(s.Changes.Order(), s.Changes);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_the_view_under_the_pointer()
    {
        var (host, s) = ScrollScene();
        using var _ = host;
        host.PointerMoveToScreen(Screen(0, 0));

        host.Scroll(-3);
        host.Step();

        // Three notches down move the content 360 pixels, 120 for each, out of the 1800 it can
        // travel.
        Assert.Equal(360f / 1800f, s.Scroll.HorizontalNormalizedPosition, 3);
    }

    /// <summary>
    /// A reel of four items 600 pixels apart repeats every 2400 pixels: it has
    /// no ends to stop at, and its position wraps round half an item past them.
    /// </summary>
    [Fact]
    public void A_looping_scroll_view_has_no_ends_and_wraps_its_position_round_half_an_item_past_them()
    {
        var (host, s) = ScrollScene();
        using var _ = host;
        s.Scroll.LoopLength = 2400f;

        // Dragged right from its start, past where its left end would stop it.
        host.PointerDownAtScreen(Screen(0, 0));
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.PointerMoveToScreen(Screen(45 * i, 0));
            host.Step();
        }

        // 400 pixels and more left of the start wrap round to past the right end.
        s.Scroll.StopMovement();
        // 450 pixels past the start is position -450. That is beyond the wrap point at -300, so
        // 2400 is added, giving 1950, or 1 + 150/1800. The range leaves some room around this.
        Assert.InRange(s.Scroll.HorizontalNormalizedPosition, 1f + (100f / 1800f), 1f + (300f / 1800f));
        host.PointerUp();
        host.Step();

        s.Scroll.HorizontalNormalizedPosition = 1.25f;
        // 1.25 stands for 2250 pixels, past the wrap point at 1800 + 300 = 2100, so one loop of
        // 2400 is taken off and -150 remains.
        Assert.Equal(-150f / 1800f, s.Scroll.HorizontalNormalizedPosition, 3);
        s.Scroll.HorizontalNormalizedPosition = 0.5f;
        // A position between the wrap points is left alone and maps to the content just as it does
        // without a loop.
        Assert.Equal(-900f, s.Content.AnchoredPosition.X, 3);
    }
}
