/*
 * Drives the focus ring with key presses on scenes built from the KeyboardScene helpers. A test
 * steps the host once so the scene is in place, presses keys and then compares the focused name,
 * the clicks its buttons collected, a piece's journal or the frame's draw list. Popups are
 * canvases of a higher order with a full-screen shade, which puts whatever lies below out of
 * reach. Where a click has to run its handler, the test steps two more frames before it looks at
 * the outcome.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Focus;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using static InPlace.Engine.Tests.Input.KeyboardScene;

namespace InPlace.Engine.Tests.Input;

/// <summary>The focus ring: what Tab reaches and in which order, buttons and popups, Escape, and what the frame shows of it.</summary>
public class KeyboardFocusTests
{
    [Fact]
    public void Tab_goes_through_what_a_press_can_reach_in_reading_order_then_the_free_pointer_and_Shift_Tab_goes_back()
    {
        using var host = TestScenes.Host(w =>
        {
            Piece(w, "right", new Vector2(1, 2));
            Piece(w, "left", new Vector2(-1, 2.1f));
            Piece(w, "low", new Vector2(0, -1));
            // A collider alone is not a stop for Tab; something must listen to its presses or read
            // them.
            var decoy = w.CreateObject("no listener");
            decoy.AddComponent<BoxCollider>().Size = Vector2.One;

            // A tile nothing on it listens to, but whose board reads the presses on it.
            var board = w.CreateObject("board").AddComponent<TileBoard>();
            var tile = w.CreateObject("tile", board.Transform);
            tile.Transform.Position = new Vector3(2, 2.1f, 0);
            board.Tile = tile.AddComponent<BoxCollider>();
            var locked = Piece(w, "locked", new Vector2(-2, -1));
            // A press cannot hit a disabled collider, so Tab must skip this piece although it
            // still has its listener.
            locked.GetComponent<BoxCollider>()!.Enabled = false;
            Piece(w, "under the card", new Vector2(2, -2));
            var canvas = Canvas(w);
            ButtonAt(canvas, "OK", new Vector2(0, -600), () => { });

            // A card on the UI hides the piece below it from a press, and so from the keys.
            var card = w.CreateObject("Card", new RectTransform(), canvas.Transform);
            ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(300, 300), new Vector2(384, -384));
            // The card's offset of 384 pixels is 2 world units at 192 pixels each, so its 300
            // pixels centre on the piece's 192 and cover it whole.
            card.AddComponent<Image>();
        });
        host.Step();

        var forward = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            host.Key(Key.Tab);
            forward.Add(Focused(host));
        }

        host.Key(Key.Tab, shift: true);
        var back = Focused(host);

        // The left piece and the tile share height 2.1, so the one further left comes first. The
        // right piece is only 0.1 lower, yet that puts it after the tile, although it lies to the
        // tile's left.
        Assert.Equal(["left", "tile", "right", "low", "OK", "pointer"], forward);
        Assert.Equal("OK", back);
    }

    [Fact]
    public void Enter_clicks_a_button_once_and_a_button_under_a_popup_is_out_of_reach()
    {
        var clicks = new List<string>();
        SceneObject popup = null!;
        using var host = TestScenes.Host(w =>
        {
            ButtonAt(Canvas(w), "Play", Vector2.Zero, () => clicks.Add("Play"));
            popup = Canvas(w, order: 10);
            // The shade stretches over the whole screen on the higher canvas, so it covers Play,
            // which is centred on the canvas below.
            Shade(popup);
            ButtonAt(popup, "Close", new Vector2(0, 300), () =>
            {
                clicks.Add("Close");
                popup.SetActive(false);
            });
        });
        host.Step();

        host.Key(Key.Tab);
        Assert.Equal("Close", Focused(host));
        // Going from Close straight to the pointer shows that Play is skipped; one more Tab wraps
        // round to Close.
        host.Key(Key.Tab);
        Assert.Equal("pointer", Focused(host));

        host.Key(Key.Tab);
        host.Key(Key.Enter);
        // Close's handler must have hidden the popup before the next Tab, or Play would still be
        // covered.
        host.Step(2);
        host.Key(Key.Tab);
        Assert.Equal("Play", Focused(host));
        host.Key(Key.Space);
        host.Step(2);

        Assert.Equal(["Close", "Play"], clicks);
    }

    [Fact]
    public void A_default_button_takes_the_focus_when_it_comes_over_the_focused_one_and_Enter_presses_it()
    {
        var clicks = new List<string>();
        SceneObject panel = null!;
        using var host = TestScenes.Host(w =>
        {
            ButtonAt(Canvas(w), "Hint", new Vector2(0, 800), () => clicks.Add("Hint"));
            panel = Canvas(w, order: 10);
            Shade(panel);
            ButtonAt(panel, "Home", new Vector2(-300, 0), () => clicks.Add("Home"));
            ButtonAt(panel, "Next", new Vector2(300, 0), () => clicks.Add("Next")).IsDefault = true;
            panel.SetActive(false);
        });
        host.Step();
        host.Key(Key.Tab);
        Assert.Equal("Hint", Focused(host));

        // No key is pressed after this: the focus must leave the covered Hint by itself.
        panel.SetActive(true);
        host.Step();
        // Home lies left of Next, so reading order would have picked Home; IsDefault is what
        // decides here.
        Assert.Equal("Next", Focused(host));
        host.Key(Key.Enter);
        host.Step(2);

        Assert.Equal(["Next"], clicks);
    }

    [Fact]
    public void Escape_taps_the_way_back_of_the_topmost_popup_then_of_the_screen_and_with_none_presses_nothing()
    {
        var clicks = new List<string>();
        SceneObject popup = null!;
        Follower piece = null!;
        using var host = TestScenes.Host(w =>
        {
            piece = Piece(w, "cup", new Vector2(0, -2));
            var screen = Canvas(w);
            ButtonAt(screen, "Home", new Vector2(-300, 800), () => clicks.Add("Home")).IsCancel = true;
            ButtonAt(screen, "Reset", new Vector2(300, 800), () => clicks.Add("Reset"));
            popup = Canvas(w, order: 10);
            Shade(popup);
            ButtonAt(popup, "Close", new Vector2(0, 300), () =>
            {
                clicks.Add("Close");
                popup.SetActive(false);
            }).IsCancel = true;
        });
        host.Step();

        host.Key(Key.Escape);
        host.Step(2);
        // The first Escape closed the popup, so this one finds the screen's own cancel button,
        // Home. Reset is not marked and is passed over.
        host.Key(Key.Escape);
        host.Step(2);
        Assert.Equal(["Close", "Home"], clicks);

        // Holding a piece, Escape only lets go of it.
        host.World.FindAll<Button>().First(b => b.Name == "Home").IsCancel = false;
        host.Key(Key.Tab);
        Assert.Equal("cup", Focused(host));
        host.Key(Key.Enter);
        host.Key(Key.Escape);
        host.Step(2);
        // There is no Drag between the two, as no arrow moved the pointer while the piece was
        // held.
        Assert.Equal(["Down", "Up"], piece.Journal);
        host.Key(Key.Escape);
        host.Step(2);
        // Neither a held piece nor a cancel button is left, so clicks and journal both stay as
        // they were.
        Assert.Equal(["Close", "Home"], clicks);
        Assert.Equal(["Down", "Up"], piece.Journal);
    }

    [Fact]
    public void The_ring_the_pointer_mark_and_the_key_help_are_in_what_the_frame_shows_and_F1_hides_the_help()
    {
        using var host = TestScenes.Host(w => Piece(w, "cup", Vector2.Zero));
        host.Step();
        Assert.DoesNotContain(host.Host.DrawList.Items.ToArray(), i => i.Color == FocusOverlay.RingColor);

        host.Key(Key.Tab);
        var ring = host.Host.DrawList.Items.ToArray().Where(i => i.Kind == DrawKind.Quad && i.Color == FocusOverlay.RingColor).ToList();
        // Two opposite corners of each quad are enough to find how far the ring reaches on all
        // sides.
        var around = ring.SelectMany(i => new[] { i.BottomLeft, i.TopRight }).ToList();
        // A unit piece at the origin covers (444, 864) to (636, 1056) on the screen: 96 pixels
        // each way from (540, 960).
        var cup = new Bounds2D(ScreenOf(new Vector2(-0.5f)), ScreenOf(new Vector2(0.5f)));
        Assert.Equal(4, ring.Count);
        Assert.True(around.Min(p => p.X) < cup.Min.X && around.Max(p => p.X) > cup.Max.X && around.Min(p => p.Y) < cup.Min.Y && around.Max(p => p.Y) > cup.Max.Y);
        Assert.Contains(host.Host.DrawList.Items.ToArray(), i => i.Kind == DrawKind.Text && i.Text == host.World.KeyboardPointer.HelpLine);
        Assert.StartsWith("Enter pick up", host.World.KeyboardPointer.HelpLine, StringComparison.Ordinal);

        host.Key(Key.Enter);
        Assert.StartsWith("←↑→↓ carry", host.World.KeyboardPointer.HelpLine, StringComparison.Ordinal);
        // The ring alone is four quads, so anything more in its colour is the mark drawn for the
        // pointer while it carries.
        Assert.True(host.Host.DrawList.Items.ToArray().Count(i => i.Color == FocusOverlay.RingColor) > 4, "no mark where the pointer is");

        host.Key(Key.F1);
        Assert.DoesNotContain(host.Host.DrawList.Items.ToArray(), i => i.Kind == DrawKind.Text);

        // Back on the mouse and then to the keys with F1, the help comes back.
        host.Key(Key.Enter);
        host.PointerMoveToScreen(new Vector2(10, 10));
        host.Step();
        Assert.False(host.World.KeyboardPointer.InControl);
        // F1 hid the help while the keys were in control; pressed while the mouse is, it must show
        // the help instead.
        host.Key(Key.F1);
        Assert.Contains(host.Host.DrawList.Items.ToArray(), i => i.Kind == DrawKind.Text);
    }

    [Fact]
    public void Focusing_a_button_scrolled_out_of_its_view_brings_it_in_and_the_arrows_go_to_its_neighbours()
    {
        var clicks = new List<int>();
        ScrollRect scroll = null!;
        var items = new List<RectTransform>();
        using var host = TestScenes.Host(w =>
        {
            var canvas = Canvas(w);
            var view = w.CreateObject("view", new RectTransform(), canvas.Transform);
            ((RectTransform)view.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(600, 300));
            view.AddComponent<Image>();
            view.AddComponent<RectMask>();
            scroll = view.AddComponent<ScrollRect>();
            var content = w.CreateObject("content", new RectTransform(), view.Transform);
            scroll.Content = ((RectTransform)content.Transform).Place(new Vector2(0, 0.5f), new Vector2(2400, 300), pivot: new Vector2(0, 0.5f));
            for (var i = 0; i < 4; i++)
            {
                // The lambda needs its own copy: a for loop has a single i, which is 4 by the time
                // a button is clicked.
                var n = i;
                var item = ButtonAt(content, $"item {i}", Vector2.Zero, () => clicks.Add(n));
                items.Add(((RectTransform)item.Transform).Place(new Vector2(0, 0.5f), new Vector2(500, 250), new Vector2(300 + (i * 600), 0)));
            }

            ButtonAt(canvas, "below", new Vector2(0, -500), () => clicks.Add(-1));
        });
        host.Step();

        host.Key(Key.Tab);
        host.Key(Key.Right);
        host.Key(Key.Right);
        Assert.Equal("item 2", Focused(host));
        var view = host.World.KeyboardPointer.FocusArea!.Value;
        // The view is 600 pixels wide about the screen's centre at 540, so it spans 240 to 840,
        // with half a pixel allowed for rounding. Items are 500 wide and 600 apart, so two never
        // fit whole and the list has to scroll.
        Assert.True(view.Min.X >= 240 - 0.5f && view.Max.X <= 840 + 0.5f, $"item 2 is not in view: {view}");
        Assert.True(scroll.HorizontalNormalizedPosition > 0f);

        host.Key(Key.Enter);
        host.Step(2);
        host.Key(Key.Down);
        Assert.Equal("below", Focused(host));
        // A single 2 shows that Enter reached the item scrolled into view and that moving the
        // focus to below did not click it.
        Assert.Equal([2], clicks);
    }

    private sealed class TileBoard : Behaviour, IPressReader
    {
        public Collider? Tile { get; set; }

        /// <summary>
        /// Claims presses for just the one tile, which makes that tile a stop for Tab with no
        /// listener of its own.
        /// </summary>
        public bool ReadsPressesOn(Collider collider) => collider == Tile;
    }
}
