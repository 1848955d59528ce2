/*
 * Checks that the hint made from a level's file shows that level solved, using a headless host
 * with no game installed in it. One test sends a small fixture through HintPicture.Make and reads
 * the finished drawing back into world points with HintPictureReader. The other runs over the
 * shipped levels: it takes the posed copy from HintPicture.BuildSolved, checks where its pieces
 * stand, then draws it with WorldSnapshot and compares the quads with what the copy holds. Both
 * first load a scene of one object, which is the root they hand to the hint code.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Levels;
using InPlace.Content.Tests.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Puzzles;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Puzzles.ZoneDrop;
using InPlace.Game.Shell;
using static InPlace.Content.Tests.Hints.HintPictureReader;

namespace InPlace.Content.Tests.Hints;

public class HintPictureTests
{
    /// <summary>
    /// The cup is listed before the tray it goes on, so it is posed first, at the
    /// tray's slot as the tray still stands; it must follow when the tray is posed.
    /// </summary>
    private const string Fixture = """
        {
          "title": "Level 1",
          "instruction": "Put the tray on the table and the cup on the tray",
          "hint": "hint_fixture",
          "objects": [
            { "name": "Table", "position": [0.5, -2], "sprite": "table", "children": [ { "name": "Spot", "position": [0, 0.5] } ] },
            { "name": "Cup", "position": [-2, 2], "rotation": 30, "sprite": "cup", "collider": { "box": "sprite" },
              "components": [ { "type": "DragPenToCup", "fields": { "targetPosition": "Tray/Slot", "BG": "Tray" } } ] },
            { "name": "Tray", "position": [1.5, 1], "sprite": "tray", "collider": { "box": "sprite" },
              "children": [ { "name": "Slot", "position": [0.2, 0.3] } ],
              "components": [ { "type": "DragCupLv3", "fields": { "targetPosition": "Table/Spot" } } ] },
            { "name": "Hidden", "active": false, "sprite": "lid" }
          ]
        }
        """;

    public static TheoryData<string> Files() => ShippedLevel.All();

    [Fact]
    public void The_picture_draws_pieces_on_their_targets_pieces_on_pieces_where_those_land_and_the_rest_as_it_starts()
    {
        using var host = new HeadlessHost();
        // Stays null until LoadNow runs the scene's build callback, so the scene must be loaded
        // before the root is used.
        SceneObject root = null!;
        host.World.Scenes.Add("Level", w => root = w.CreateObject("Level root"));
        host.World.Scenes.LoadNow("Level");
        var sprites = new Sprites();

        var hint = HintPicture.Make(LevelFileReader.Parse("fixture.json", Fixture), new LevelContext(sprites), root.Transform);
        var picture = new HintPictureReader(hint.Texture.Drawing!, host.World.Camera);

        Assert.Equal((HintPicture.Width, HintPicture.Height), (hint.Texture.Width, hint.Texture.Height));
        // Expected points are sums of the fixture's positions. The spot is at (0.5, -2) + (0, 0.5)
        // = (0.5, -1.5), where the tray lands; its slot is then at (0.5, -1.5) + (0.2, 0.3) =
        // (0.7, -1.2). A cup left at the slot's starting place would be drawn at (1.7, 1.3).
        Near(new(0.5f, -2f), picture.PositionOf(sprites.Get("table")), what: "the table, which no piece moves");
        Near(new(0.5f, -1.5f), picture.PositionOf(sprites.Get("tray")), what: "the tray, on the table's spot");
        Near(new(0.7f, -1.2f), picture.PositionOf(sprites.Get("cup")), what: "the cup, in the tray's slot where the tray landed");
        Assert.DoesNotContain(picture.Quads, q => q.Texture == sprites.Get("lid").Texture);

        // The cup was turned at the start and stands upright in the picture.
        var cup = picture.Quads.Single(q => q.Texture == sprites.Get("cup").Texture);
        // Bottom corners at one height show the turn is gone: at 30 degrees they would differ by
        // half the quad's width.
        Assert.Equal(cup.BottomLeft.Y, cup.BottomRight.Y, 3);

        // The copy goes with the frame; nothing of it stays behind in the level.
        host.Step();
        Assert.Empty(root.Transform.Children);
        Assert.DoesNotContain(host.World.Scenes.ActiveScene.Roots, o => o.Name == "Hint copy");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_shipped_level_has_a_picture_of_itself_solved(string file)
    {
        var level = new ShippedLevel(file);
        using var host = new HeadlessHost();
        SceneObject root = null!;
        host.World.Scenes.Add("Level", w => root = w.CreateObject("Level root"));
        host.World.Scenes.LoadNow("Level");
        // Counted before the copy is built, so the comparison further down catches anything the
        // building logs.
        var log = host.Log.Entries.Count;

        var copy = HintPicture.BuildSolved(LevelFileReader.Read(level.Path), Context(host.World, level), root.Transform);

        foreach (var piece in Under<DragSnapPiece>(copy))
        {
            Assert.True(piece.IsInTargetPosition(), $"{file}: {piece.Name} is not on its target in the hint");
        }

        // Nothing in the copy is awake, so zones and places are told by where things stand.
        foreach (var piece in Under<ZoneDropPiece>(copy))
        {
            // Overlapping bounds are enough here; the piece need not lie wholly inside its zone.
            Assert.True(piece.GetComponent<Collider>()!.Bounds.Intersects(piece.targetZone!.Bounds), $"{file}: {piece.Name} is not in its zone in the hint");
        }

        foreach (var piece in Under<ITargetedPiece>(copy).Where(p => p is OrderedPlacementPiece or DragXLv6))
        {
            Assert.True(piece.IsInTargetPosition(), $"{file}: {((Component)piece).Name} is not on its target in the hint");
        }

        foreach (var handle in Under<DragLimitedObject>(copy))
        {
            // The load is measured, not the handle: the handle is dragged, but what has to arrive
            // is its dragObject.
            Assert.True(Vector3.Distance(handle.dragObject!.Transform.Position, handle.targetPosition!.Position) < 0.1f, $"{file}: {handle.Name} has not brought its load over the target in the hint");
        }

        foreach (var handle in Under<DragLimitedObjectLv44>(copy))
        {
            Assert.True(Vector3.Distance(handle.dragObject!.Transform.Position, handle.targetPosition!.Position) < 0.2f, $"{file}: {handle.Name} has not brought its load over the target in the hint");
        }

        foreach (var map in Under<ObjectPlacementManager>(copy))
        {
            // Pairs object and place by index and compares them exactly, with no tolerance: the
            // first object must stand on the first correct position, and so on.
            Assert.True(map.objects.Zip(map.correctPositions).All(p => p.First.Transform.Position == p.Second.Position), $"{file}: the row is not in order in the hint");
        }

        // The loops above pass when they find nothing, so this keeps a level without any solved
        // pose from slipping through.
        Assert.True(Under<ISolvedPose>(copy).Count > 0, $"{file}: nothing in the level poses itself solved");
        Assert.Equal(log, host.Log.Entries.Count);

        // One quad per sprite or picture tile the level shows, over the background, and its strips' pictures over them.
        var shown = Under<WorldRenderer>(copy).Count(r => r.Enabled && IsShown(r.SceneObject, copy));
        var drawing = WorldSnapshot.Draw(copy, host.World.Camera, HintPicture.Width, HintPicture.Height, Color.White);
        var strips = Under<ScrollRect>(copy);
        // Strips add quads that the count of world renderers leaves out, so the totals are
        // compared only for levels without one.
        if (strips.Count == 0)
        {
            Assert.Equal(shown, drawing.Shapes.OfType<TexturedQuadShape>().Count());
        }

        // Each strip shows, in the middle of its window, the picture it is solved on.
        var picture = new HintPictureReader(drawing, host.World.Camera);
        foreach (var strip in strips)
        {
            var window = Centre(strip.Viewport ?? (RectTransform)strip.Transform);
            // The strip's solved picture is taken to be the content child whose centre lies
            // nearest the window's centre, both in screen pixels.
            var solved = strip.Content!.Children.Select(c => (RectTransform)c).MinBy(c => Vector2.Distance(Centre(c), window))!;
            var texture = solved.SceneObject.GetComponent<Image>()!.Sprite!.Texture;
            // Scales screen pixels to picture pixels and flips y, which grows upward on screen and
            // downward in the picture: a window centre at screen height 0 becomes
            // HintPicture.Height.
            var inPicture = new Vector2(window.X * HintPicture.Width / Screen.Width, HintPicture.Height - (window.Y * HintPicture.Height / Screen.Height));
            // The texture alone would not do, as the same picture may be drawn away from the
            // window; its quad must also cover the window's centre.
            Assert.True(picture.Quads.Any(q => q.Texture == texture && Covers(q, inPicture)), $"{file}: the hint does not show {strip.Name} on its picture");
        }

        Vector2 Centre(RectTransform r)
        {
            // Corners 0 and 3 are taken as diagonal, as GameRun.Tap takes them; with two
            // neighbouring corners the point would fall on an edge.
            Span<Vector3> corners = stackalloc Vector3[4];
            r.GetWorldCorners(corners);
            return host.World.Camera.WorldToScreen2((corners[0] + corners[3]) / 2f);
        }
    }

    /// <summary>
    /// Tests against the upright box round the quad, edges included. Since y grows downward, the
    /// top corners give the lower limit.
    /// </summary>
    private static bool Covers(TexturedQuadShape q, Vector2 p) =>
        p.X >= MathF.Min(q.TopLeft.X, q.BottomLeft.X) && p.X <= MathF.Max(q.TopRight.X, q.BottomRight.X)
        && p.Y >= MathF.Min(q.TopLeft.Y, q.TopRight.Y) && p.Y <= MathF.Max(q.BottomLeft.Y, q.BottomRight.Y);

    /// <summary>Art of the test's own (tests run side by side) and the end panel the level's scene offers.</summary>
    private static LevelContext Context(World world, ShippedLevel level)
    {
        var panels = world.CreateObject("Panels");
        // The bundle question comes first, so a bundle level's index is never looked up in
        // LevelRanges.
        IEndPanel panel = level.IsBundle ? panels.AddComponent<EndlevelBundle>()
            : LevelRanges.IsReward(level.Index) ? panels.AddComponent<EndlevelReward>()
            : panels.AddComponent<Endlevel>();
        // Registered under the name of the concrete class, for example "EndlevelReward", since the
        // variable's own type is just the interface.
        return new LevelContext(new SpriteLibrary()).With(panel.GetType().Name, panel);
    }

    /// <summary>
    /// Collects components of the root and everything below it, parents before children, inactive
    /// objects included. T may be an interface, such as ISolvedPose.
    /// </summary>
    private static List<T> Under<T>(SceneObject root)
        where T : class
    {
        var found = new List<T>();
        Walk(root);
        return found;

        void Walk(SceneObject o)
        {
            // One list serves the whole walk, so this call has to append to it; clearing it would
            // lose what earlier objects gave.
            o.GetComponents(found);
            foreach (var child in o.Transform.Children)
            {
                Walk(child.SceneObject);
            }
        }
    }

    /// <summary>
    /// Climbs from the object towards the root and stops at the first inactive one. The root's own
    /// flag is not asked, and the object must be the root or lie under it, or the climb runs past
    /// the top to null.
    /// </summary>
    private static bool IsShown(SceneObject o, SceneObject root)
    {
        for (var p = o; p != root; p = p.Parent!)
        {
            if (!p.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A texture of its own for every recipe.</summary>
    private sealed class Sprites : ISpriteLibrary
    {
        private readonly Dictionary<string, Sprite> _sprites = [];

        public bool Has(string recipe) => true;

        public bool TakesSize(string recipe) => false;

        public Sprite Get(string recipe, Color? color = null, Vector2? size = null, float density = 1f, ArtWords? words = null)
        {
            // A recipe gets one sprite for the life of the library, whatever colour, size or
            // density is asked. The test relies on this: it finds a quad by comparing its texture
            // with the one Get returns again.
            if (!_sprites.TryGetValue(recipe, out var sprite))
            {
                sprite = new Sprite(new Texture(recipe, 100, 80));
                _sprites[recipe] = sprite;
            }

            return sprite;
        }
    }
}
