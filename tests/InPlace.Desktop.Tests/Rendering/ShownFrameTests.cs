/*
 * Tests ShownFrame, which remembers the draw list and letterbox last shown and tells through
 * Matches whether the next frame would be the same picture. The tests store a list through
 * Remembered, change something and expect no match; an equal list built afresh has to match.
 * Changes come from the items, from the window size, and from state behind an item that leaves the
 * list untouched, such as a texture's pixels or the marks on a surface. Matches compares with the
 * latest Remember, so a test with a second change remembers again in between.
 */
using System.Numerics;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Hosting;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class ShownFrameTests
{
    private static readonly Letterbox Box = Letterbox.Fit(540, 960);
    private static readonly Texture Art = new("art", 64, 64);

    private static DrawItem Piece() => DrawItem.Quad(Art, new(10, 10), new(74, 10), new(10, 74), new(74, 74), Vector2.Zero, Vector2.One, Color.White);

    private static DrawItem Caption() => new() { Kind = DrawKind.Text, Text = "Level 7", FontSize = 40f, TopLeft = new(0, 100), TopRight = new(300, 100), BottomRight = new(300, 50) };

    private static DrawList List(params DrawItem[] items)
    {
        var list = new DrawList();
        foreach (var item in items)
        {
            list.Add(item);
        }

        return list;
    }

    private static ShownFrame Remembered(DrawList list)
    {
        var shown = new ShownFrame();
        shown.Remember(list, Box);
        return shown;
    }

    [Fact]
    public void The_same_list_again_is_the_same_picture_even_written_afresh()
    {
        var shown = Remembered(List(Piece(), Caption()));

        // A list rebuilt item by item, with a text of equal letters in another string.
        var again = Caption();
        // Concat makes a new string at run time; the literal "Level 7" would be the same interned
        // object, and a comparison by reference would pass too.
        again.Text = string.Concat("Level ", "7");
        Assert.True(shown.Matches(List(Piece(), again), Box));
    }

    public static TheoryData<string> Changes => ["moved", "turned", "texture", "uv", "colour", "clip", "clip moved", "text", "font size", "bold", "align", "one more", "one fewer"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_an_item_or_the_list_is_drawn(string change)
    {
        var withClip = Piece();
        // The remembered piece has a clip, so that one case can switch it off and another can move
        // it.
        withClip.HasClip = true;
        withClip.Clip = new Vector4(0, 0, 50, 50);
        var shown = Remembered(List(withClip, Caption()));

        var piece = withClip;
        var caption = Caption();
        var items = new List<DrawItem>();
        switch (change)
        {
            case "moved": piece.TopRight += new Vector2(0.01f, 0f); break;
            // The two left corners trade places, so the item still covers the same bounds and only
            // the order of its corners tells the change.
            case "turned": (piece.TopLeft, piece.BottomLeft) = (piece.BottomLeft, piece.TopLeft); break;
            case "texture": piece.Texture = new Texture("other", 64, 64); break;
            case "uv": piece.UvTopRight = new Vector2(0.5f, 1f); break;
            case "colour": piece.Color = Color.White with { A = 0.99f }; break;
            case "clip": piece.HasClip = false; break;
            case "clip moved": piece.Clip = new Vector4(0, 0, 51, 50); break;
            case "text": caption.Text = "Level 8"; break;
            case "font size": caption.FontSize = 41f; break;
            case "bold": caption.Bold = true; break;
            case "align": caption.Align = TextAlign.Right; break;
            // The extra piece ends up last, because the other items are inserted before it. The
            // first two items therefore still match, and the length of the list has to count.
            case "one more": items.Add(Piece()); break;
            // Nothing to alter here: the caption is left out below, so the new list is just the
            // beginning of the remembered one.
            case "one fewer": break;
        }

        items.Insert(0, piece);
        if (change != "one fewer")
        {
            items.Insert(1, caption);
        }

        Assert.False(shown.Matches(List([.. items]), Box));
    }

    [Theory]
    [InlineData(540, 961)]
    [InlineData(1080, 1920)]
    [InlineData(600, 960)]
    public void A_resized_window_is_drawn(int width, int height)
    {
        var list = List(Piece());
        // The list is the same object, so only the letterbox can make the difference. 1080 by 1920
        // even keeps the proportions of 540 by 960.
        Assert.False(Remembered(list).Matches(list, Letterbox.Fit(width, height)));
    }

    [Fact]
    public void New_pixels_or_a_release_under_the_same_item_are_drawn()
    {
        var picture = new Texture("ad", 2, 2);
        picture.SetPixels(new byte[16]);
        var item = Piece();
        item.Texture = picture;
        var list = List(item);
        var shown = Remembered(list);
        Assert.True(shown.Matches(list, Box));

        // The bytes are all zero as before, yet no match is expected: setting pixels counts as a
        // change whatever they hold.
        picture.SetPixels(new byte[16]);
        Assert.False(shown.Matches(list, Box));

        // Remembering again takes in the new pixels, so the release is the one change left to
        // notice.
        shown.Remember(list, Box);
        picture.Release();
        Assert.False(shown.Matches(list, Box));
    }

    [Fact]
    public void A_mark_worn_in_or_one_taken_away_is_drawn_while_the_list_stays_the_same()
    {
        using var host = new HeadlessHost();
        // Filled in by the scene's builder, which LoadNow runs, so it must not be used before that
        // call.
        ScratchSurface surface = null!;
        Engine.Core.SceneObject? first = null;
        host.World.Scenes.Add("Scratch", w =>
        {
            var foil = w.CreateObject("Foil");
            foil.Transform.LocalScale = new Vector3(4, 4, 1);
            surface = foil.AddComponent<ScratchSurface>();
            surface.Sprite = new Sprite(new Texture("foil", 200, 100));
        });
        host.World.Scenes.LoadNow("Scratch");

        void Mark(Vector2 at)
        {
            var mark = host.World.CreateObject("Mark");
            mark.Transform.Position = new Vector3(at, 0f);
            mark.Transform.SetParent(surface.Transform, worldPositionStays: true);
            // Keeps the first mark made, so that it can be destroyed later.
            first ??= mark;
            mark.AddComponent<SurfaceMark>().Sprite = new Sprite(new Texture("brush", 50, 50));
        }

        var item = Piece();
        // The item keeps what GatherMarks returns. Later calls drop their result, so the test
        // relies on them updating that same object while the list stays as it is.
        item.Marks = surface.GatherMarks();
        var list = List(item);
        var shown = Remembered(list);

        Mark(new Vector2(0.1f, 0.1f));
        surface.GatherMarks();
        Assert.False(shown.Matches(list, Box));

        shown.Remember(list, Box);
        Assert.True(shown.Matches(list, Box));
        // One mark comes and one goes, so there is a single mark before and after; comparing the
        // number of marks would miss the change.
        Mark(new Vector2(-0.1f, 0.1f));
        host.World.Destroy(first!);
        host.Step();
        surface.GatherMarks();
        Assert.False(shown.Matches(list, Box));
    }

    [Fact]
    public void A_forgotten_frame_is_drawn_whatever_it_shows()
    {
        var list = List(Piece());
        var shown = Remembered(list);
        // List and box stay exactly as remembered, so the failed match can come only from Forget.
        shown.Forget();
        Assert.False(shown.Matches(list, Box));
    }
}
