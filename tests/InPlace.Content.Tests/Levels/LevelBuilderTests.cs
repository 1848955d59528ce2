/*
 * Turns level JSON into scene objects through LevelFileReader and LevelBuilder and checks both the
 * built tree and the refusals. Parse takes a name for messages and the text itself, and Build then
 * hangs the objects under a root, taking art and the scene's own objects from a LevelContext. The
 * tests of valid files look objects up by path and compare components with what the file asked
 * for. The tests of bad files expect a LevelLoadException with one exact wording and a root left
 * without children. The last test goes through LevelSceneUi instead, where the same failure is
 * logged and the game returns to the main scene.
 */
using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Content.Scenes;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Puzzles.Scratch;
using InPlace.Game.Puzzles.SlidingTiles;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

public class LevelBuilderTests
{
    /// <summary>
    /// A valid file whose parts feed the first test. Cup refers to a nested object by path and to a
    /// scene object by an @ name, and it leaves scaleAmount out so that the default shows.
    /// Positions appear with two numbers and with three. Saucer stands before Cup, which fixes the
    /// order in which their colours are asked for.
    /// </summary>
    private const string Good = """
        {
          "title": "Level 1",
          "instruction": "Put the cup on its saucer",
          "hint": "hint_cup",
          "objects": [
            { "name": "Saucer", "position": [1, -2], "sprite": "saucer",
              "children": [ { "name": "Spot", "position": [0, 0.2, -1] } ] },
            { "name": "Cup", "position": [-1, 1, 0], "rotation": -10, "scale": 1.2,
              "sprite": { "recipe": "cup", "color": "#e07a5f", "order": 4 },
              "collider": { "box": "sprite" },
              "components": [ { "type": "DragPenToCup", "fields": {
                  "targetPosition": "Saucer/Spot", "snapDistance": 0.6, "dragSound": "PickUp", "BG": "@Board" } } ] },
            { "name": "Hidden", "active": false }
          ]
        }
        """;

    /// <summary>
    /// Makes a host with one scene holding an empty level root. The caller owns the host and must
    /// dispose it. The sprites know the recipes "cup" and "saucer" but not "plate", which the
    /// failure cases rely on.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Root, TestSprites Sprites) Scene()
    {
        // Stays null until the scene's builder below has run, so it may be read only after
        // LoadNow.
        SceneObject root = null!;
        var host = new HeadlessHost();
        // Add only registers the builder. Each later load of "Level" runs it again and makes a new
        // root, while the caller keeps the one from the first load.
        host.World.Scenes.Add("Level", w => root = w.CreateObject("Level root"));
        // LoadNow must run the builder before it returns, because the next line copies root into
        // the result.
        host.World.Scenes.LoadNow("Level");
        return (host, root, new TestSprites());
    }

    /// <summary>
    /// Follows one file from text to live components, covering numbers, paths, scene names,
    /// defaults and inactive objects.
    /// </summary>
    [Fact]
    public void A_level_file_builds_its_objects_with_their_art_colliders_and_wired_components()
    {
        var (host, root, sprites) = Scene();
        // This declares a real variable named _, not a discard, so the host lives until the test
        // ends and is disposed even when an assertion fails.
        using var _ = host;
        // Made outside the level root: the file does not create it, and reaches it only through
        // the name given to With.
        var board = host.World.CreateObject("Board");

        LevelBuilder.Build(LevelFileReader.Parse("00.json", Good), root.Transform, new LevelContext(sprites).With("Board", board));

        var cup = root.Transform.Find("Cup")!.SceneObject;
        var piece = cup.GetComponent<DragPenToCup>()!;
        // The path starts at the level root and passes through the parent, so "Saucer/Spot" must
        // give the very Transform of the child, not a copy or the saucer itself.
        Assert.Same(root.Transform.Find("Saucer/Spot"), piece.targetPosition);
        // The first two values come from the file. The file does not mention scaleAmount, so 1.1
        // is the component's own default, which the builder must leave alone.
        Assert.Equal((0.6f, "PickUp", 1.1f), (piece.snapDistance, piece.dragSound!, piece.scaleAmount));
        // The same kind of text gives a different kind of value here: the @ sends the lookup to
        // the context instead of the level's tree.
        Assert.Same(board, piece.BG);
        Assert.Equal(new Vector3(-1, 1, 0), cup.Transform.LocalPosition);
        // The file says -10, and the angle reads back within a full turn: 360 - 10 = 350.
        Assert.Equal(350f, cup.Transform.LocalEulerAngles.Z);
        // A single scale number applies to x and y only; z stays 1, so 1.2 becomes (1.2, 1.2, 1).
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), cup.Transform.LocalScale);
        Assert.Equal(4, cup.GetComponent<SpriteRenderer>()!.SortingOrder);
        // A box given as "sprite" takes the picture's own size. The object's scale is not
        // multiplied in, or 1 by 0.8 would read 1.2 by 0.96.
        Assert.Equal(new Vector2(1f, 0.8f), cup.GetComponent<BoxCollider>()!.Size);
        // Entry 0 belongs to the saucer, which is built first, so the cup's colour is entry 1.
        // Reordering the objects in the file would move it.
        Assert.Equal(Color.FromHex("#e07a5f"), sprites.AskedColours[1]);
        // The file gives Cup no "active" key, so an object left without one must come out switched
        // on.
        Assert.True(piece.IsActiveAndEnabled);
        // An inactive object is still built and can be found by its path; it is only switched off.
        Assert.False(root.Transform.Find("Hidden")!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each row pairs a small file holding one mistake with the message it must give, going from
    /// file to object, component, field and list entry. Where two checks could catch a value, the
    /// wording shows which one did: size 2147483647 fits an int and fails the limit of 5, while
    /// 3000000000 fails earlier because it is no int. A number refused while reading is quoted as
    /// the file spells it, such as 1e30, but a field refused after conversion prints in .NET form,
    /// so 1e-30 appears as 1E-30.
    /// </summary>
    [Theory]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "DragCupLv9"}]}]}""",
        "x.json: object 'A': there is no level component named 'DragCupLv9'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "LevelCaption"}]}]}""",
        "x.json: object 'A': there is no level component named 'LevelCaption'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "DragCupLv3", "fields": {"dragSound": "\ud800"}}]}]}""",
        "x.json: object 'A', component DragCupLv3, field 'dragSound': holds a text that is not valid Unicode")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "collider": {"box": [1, 1]}, "components": [{"type": "DragCupLv3"}]}]}""",
        "x.json: object 'A', component DragCupLv3, field 'targetPosition': must be given")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "S"}, {"name": "A", "components": [{"type": "DragCupLv3", "fields": {"targetPosition": "S"}}]}]}""",
        "x.json: object 'A', component DragCupLv3: the player presses it, so its object needs a collider")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "C", "components": [{"type": "LevelCheckerLv3", "fields": {"endLevelScript": "@Panel"}}]}]}""",
        "x.json: object 'C', component LevelCheckerLv3, field 'dragObjects': must list at least one")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "DragCupLv3", "fields": {"snapDistanc": 1}}]}]}""",
        "x.json: object 'A', component DragCupLv3: DragCupLv3 has no setting named 'snapDistanc'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "DragCupLv3", "fields": {"targetPosition": "Saucer"}}]}]}""",
        "x.json: object 'A', component DragCupLv3, field 'targetPosition': no object is named 'Saucer'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "DragCupLv3", "fields": {"snapDistance": "far"}}]}]}""",
        "x.json: object 'A', component DragCupLv3, field 'snapDistance': wants a number, got the text \"far\"")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "components": [{"type": "DragPenToCup", "fields": {"BG": "@Tray"}}]}]}""",
        "x.json: object 'A', component DragPenToCup, field 'BG': the scene has nothing called '@Tray' (it has @Board, @Panel)")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "S"}, {"name": "S"}, {"name": "A", "components": [{"type": "DragCupLv3", "fields": {"targetPosition": "S"}}]}]}""",
        "x.json: object 'S': two objects have the path 'S'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "sprite": "plate"}]}""",
        "x.json: object 'A', field 'sprite': there is no sprite recipe named 'plate'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "positon": [0, 0]}]}""",
        "x.json: object 'A': unknown key 'positon'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "B"}, {"name": "T", "collider": {"box": [1, 1]}}, {"name": "M", "components": [{"type": "GameManagerBliding", "fields": {"gameTransform": "B", "pieceTemplate": "T", "endLevelScript": "@Panel", "size": 1}}]}]}""",
        "x.json: object 'M', component GameManagerBliding, field 'size': must be at least 2, not 1")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "T"}, {"name": "M", "components": [{"type": "GameManagerBliding", "fields": {"pieceTemplate": "T", "endLevelScript": "@Panel", "size": 3}}]}]}""",
        "x.json: object 'M', component GameManagerBliding, field 'gameTransform': must be given")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "quad": {"recipe": "cup", "uv": [0.5, 0, 0.25, 1]}}]}""",
        "x.json: object 'A', field 'quad', key 'uv': wants left < right and bottom < top, all within 0..1")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "sprite": "cup", "quad": {"recipe": "cup"}}]}""",
        "x.json: object 'A': draws either a 'sprite' or a 'quad', not both")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "P"}, {"name": "Q", "position": [1, 0]}, {"name": "M", "components": [{"type": "ObjectPlacementManager", "fields": {"objects": ["P", "Q"], "correctPositions": ["P"]}}]}]}""",
        "x.json: object 'M', component ObjectPlacementManager, field 'correctPositions': lists 1 but 'objects' lists 2; they pair up one to one")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "P"}, {"name": "Q", "position": [1, 0]}, {"name": "M", "components": [{"type": "ObjectPlacementManager", "fields": {"objects": ["P", "P"], "correctPositions": ["P", "Q"]}}]}]}""",
        "x.json: object 'M', component ObjectPlacementManager, field 'objects': names 'P' more than once")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "T", "collider": {"box": [1, 1]}, "components": [{"type": "DragToCreateScratchLv16", "fields": {"maskTemplate": "T", "endLevelScript": "@Panel", "containersData": [{"scratchesContainr": "T"}]}}]}]}""",
        "x.json: object 'T', component DragToCreateScratchLv16, field 'containersData'[0]: ContainerData has no field named 'scratchesContainr'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "T", "collider": {"box": [1, 1]}, "components": [{"type": "DragToCreateScratchLv16", "fields": {"maskTemplate": "T", "endLevelScript": "@Panel", "containersData": [{"scratchesContainer": "T"}]}}]}]}""",
        "x.json: object 'T', component DragToCreateScratchLv16, field 'containersData'[0], field 'checkpoints': must be given")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "sprite": "cup", "cover": "cup"}]}""",
        "x.json: object 'A': draws a 'cover' instead of a 'sprite' or a 'quad', not beside one")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "P", "children": [{"name": "S", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup"]}}]}]}""",
        "x.json: object 'S': a strip lies on the level's screen, so it must be a top-level object")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "S", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup"]}}, {"name": "A", "sprite": "plate"}]}""",
        "x.json: object 'A', field 'sprite': there is no sprite recipe named 'plate'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "S", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup"]}}]}""",
        "x.json: object 'S', field 'strip', key 'elements': wants a list of 2 to 100 sprite entries")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "collider": {"box": [1, 1]}, "components": [{"type": "DragAndSwapLv7", "fields": {"movableObjects": ["A", "B"], "comparisonObjects": ["A"], "comparisonObjects1": ["A", "B"], "endLevelScript": "@Panel"}}]}, {"name": "B"}]}""",
        "x.json: object 'A', component DragAndSwapLv7, field 'comparisonObjects': lists 1 but 'movableObjects' lists 2; they pair up one to one")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "collider": {"box": [1, 1]}, "components": [{"type": "DragAndSwapLv7", "fields": {"movableObjects": ["A", "A"], "comparisonObjects": ["A", "B"], "comparisonObjects1": ["A", "B"], "endLevelScript": "@Panel"}}]}, {"name": "B"}]}""",
        "x.json: object 'A', component DragAndSwapLv7, field 'movableObjects': names 'A' more than once")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "C", "components": [{"type": "CheckAllObjectLv4", "fields": {"endLevelScript": "@Panel", "initArray": ["R", "S", "R"]}}]}, {"name": "R", "collider": {"box": [1, 1]}, "components": [{"type": "RectangleGame"}]}, {"name": "S", "collider": {"box": [1, 1]}, "components": [{"type": "RectangleGame"}]}]}""",
        "x.json: object 'C', component CheckAllObjectLv4, field 'initArray': names 'R' more than once")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "collider": {"circle": -0.5}}]}""",
        "x.json: object 'A', field 'collider', key 'circle': wants a number from 0.01 to 100, got the number -0.5")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "scale": 0}]}""",
        "x.json: object 'A', field 'scale': wants a number from 0.01 to 100, got the number 0")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "scale": -0}]}""",
        "x.json: object 'A', field 'scale': wants a number from 0.01 to 100, got the number -0")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "scale": [1, 1e-320]}]}""",
        "x.json: object 'A', field 'scale': wants numbers from 0.01 to 100, got a list of 2")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "scale": 1e30}]}""",
        "x.json: object 'A', field 'scale': wants a number from 0.01 to 100, got the number 1e30")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "rotation": 1e308}]}""",
        "x.json: object 'A', field 'rotation': wants a number from -3.4E+38 to 3.4E+38, got the number 1e308")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "P"}, {"name": "Q", "position": [1, 0]}, {"name": "S1", "position": [1, 1]}, {"name": "S2", "position": [1, 1]}, {"name": "M", "components": [{"type": "ObjectPlacementManager", "fields": {"objects": ["P", "Q"], "correctPositions": ["S1", "S2"]}}]}]}""",
        "x.json: object 'M', component ObjectPlacementManager, field 'correctPositions': puts 'S1' and 'S2' on one spot; each place needs a spot of its own")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "R", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup"]}}, {"name": "C", "components": [{"type": "CheckContent", "fields": {"endLevelScript": "@Panel", "scrollViews": ["R", "R", "R"]}}]}]}""",
        "x.json: object 'C', component CheckContent, field 'scrollViews': names 'R' more than once")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "R", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup"]}}, {"name": "C", "components": [{"type": "CheckContent", "fields": {"endLevelScript": "@Panel", "scrollViews": ["R"], "scrollView2CorrectPosition": 1.5}}]}]}""",
        "x.json: object 'C', component CheckContent, field 'scrollView2CorrectPosition': must be from 0 to 1, not 1.5")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "A", "cover": "cup"}]}""",
        "x.json: object 'A', field 'cover': a cover wears away only where a tool touches its collider, so the object needs a 'collider'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "B"}, {"name": "T", "collider": {"box": [1, 1]}}, {"name": "M", "components": [{"type": "GameManagerBliding", "fields": {"gameTransform": "B", "pieceTemplate": "T", "endLevelScript": "@Panel", "size": 2147483647}}]}]}""",
        "x.json: object 'M', component GameManagerBliding, field 'size': must be at most 5, not 2147483647")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "B"}, {"name": "T", "collider": {"box": [1, 1]}}, {"name": "M", "components": [{"type": "GameManagerBliding", "fields": {"gameTransform": "B", "pieceTemplate": "T", "endLevelScript": "@Panel", "size": 3000000000}}]}]}""",
        "x.json: object 'M', component GameManagerBliding, field 'size': wants a whole number from -2147483648 to 2147483647, got the number 3000000000")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "T", "collider": {"box": [1, 1]}, "components": [{"type": "DragToCreateScratchLv16", "fields": {"maskTemplate": "T", "endLevelScript": "@Panel", "markSpacing": 1e-30, "containersData": [{"scratchesContainer": "T", "checkpoints": ["T"]}]}}]}]}""",
        "x.json: object 'T', component DragToCreateScratchLv16, field 'markSpacing': must be from 0.02 to 0.25, not 1E-30")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "C", "components": [{"type": "CheckAllObjectLv4", "fields": {"endLevelScript": "@Panel", "initArray": ["R"]}}]}, {"name": "R", "collider": {"box": [1, 1]}, "components": [{"type": "RectangleGame"}]}, {"name": "S", "collider": {"box": [1, 1]}, "components": [{"type": "RectangleGame"}]}]}""",
        "x.json: object 'C', component CheckAllObjectLv4, field 'initArray': must name every RectangleGame of the level, and leaves out 'S'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "R", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup", "cup"]}, "components": [{"type": "ScrollEmoji", "fields": {"scrollRect": "R", "uiElements": ["R/0", "R/2"]}}]}]}""",
        "x.json: object 'R', component ScrollEmoji, field 'uiElements': must name the 3 pictures of 'R' in their order, but entry 1 is 'R/2'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "R", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup"]}}, {"name": "Q", "strip": {"size": [900, 200], "spacing": 200, "elements": ["cup", "cup"]}}, {"name": "C", "components": [{"type": "CheckContent", "fields": {"endLevelScript": "@Panel", "scrollViews": ["R", "Q"]}}]}]}""",
        "x.json: object 'C', component CheckContent, field 'scrollViews': must list at least 3, not 2")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "B"}, {"name": "T"}, {"name": "M", "components": [{"type": "GameManagerBliding", "fields": {"gameTransform": "B", "pieceTemplate": "T", "endLevelScript": "@Panel", "size": 3}}]}]}""",
        "x.json: object 'M', component GameManagerBliding, field 'pieceTemplate': the player presses 'T', so that object needs a collider")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [{"name": "S"}, {"name": "A", "collider": {"box": [1, 1]}, "components": [{"type": "DragCupLv3", "fields": {"targetPosition": "S", "snapDistance": 0}}]}]}""",
        "x.json: object 'A', component DragCupLv3, field 'snapDistance': must be from 0.05 to 10, not 0")]
    [InlineData("""{"title": "t", "objects": []}""", "x.json: the file needs a 'instruction'")]
    [InlineData("""{"title": "t", "instruction": "i", "objects": [ """, "x.json: is not valid JSON")]
    public void A_bad_file_fails_with_one_message_naming_the_file_the_object_and_the_field_and_leaves_nothing(string json, string message)
    {
        var (host, root, sprites) = Scene();
        using var _ = host;

        var ex = Assert.Throws<LevelLoadException>(() =>
            LevelBuilder.Build(LevelFileReader.Parse("x.json", json), root.Transform, new LevelContext(sprites).With("Board", root).With("Panel", host.World.CreateObject("Panel").AddComponent<Endlevel>())));
        // One step passes before the children are counted, so objects whose removal takes effect
        // only during a step are gone as well.
        host.Step();

        // Only the start is compared, which leaves room for details after it, such as those
        // following "is not valid JSON".
        Assert.StartsWith(message, ex.Message, StringComparison.Ordinal);
        // A failed build must take back what it had already made. The row with a good strip
        // followed by an unknown recipe checks this for strips too, which are placed under an
        // extra object of their own.
        Assert.Empty(root.Transform.Children);
    }

    /// <summary>
    /// Tries the limit at two levels: a list inside a component's field, and the file's own list of
    /// objects.
    /// </summary>
    [Fact]
    public void A_list_longer_than_a_level_could_use_is_refused_and_leaves_nothing()
    {
        var (host, root, sprites) = Scene();
        using var _ = host;
        // One entry above the limit is the smallest list that must be refused. The entries are all
        // "P", and this field also forbids repeats, so the length has to be checked before the
        // duplicates for the expected message to appear.
        var names = string.Join(", ", Enumerable.Repeat("\"P\"", JsonValues.MostEntries + 1));
        // Here the names differ, O0, O1 and so on, so that two objects with the same path cannot
        // be the reason for the refusal. With two dollar signs a single brace is plain JSON and
        // {{i}} is the value.
        var objects = string.Join(", ", Enumerable.Range(0, JsonValues.MostEntries + 1).Select(i => $$"""{"name": "O{{i}}"}"""));
        var context = new LevelContext(sprites);

        // Three dollar signs are needed because the JSON itself closes with two braces in a row,
        // which two dollar signs would take for the end of a value.
        var longField = Assert.Throws<LevelLoadException>(() => LevelBuilder.Build(LevelFileReader.Parse("x.json",
            $$$"""{"title": "t", "instruction": "i", "objects": [{"name": "P"}, {"name": "M", "components": [{"type": "ObjectPlacementManager", "fields": {"objects": [{{{names}}}]}}]}]}"""), root.Transform, context));
        // Parse refuses this one alone, so the builder, the root and the context play no part in
        // it.
        var longFile = Assert.Throws<LevelLoadException>(() => LevelFileReader.Parse("x.json", $$"""{"title": "t", "instruction": "i", "objects": [{{objects}}]}"""));
        host.Step();

        // Compared in full, unlike the table of bad files, because both the limit and the length
        // found belong to the message.
        Assert.Equal($"x.json: object 'M', component ObjectPlacementManager, field 'objects': wants a list of at most {JsonValues.MostEntries}, got a list of {JsonValues.MostEntries + 1}", longField.Message);
        Assert.Equal($"x.json: the file's objects must list at most {JsonValues.MostEntries}", longFile.Message);
        Assert.Empty(root.Transform.Children);
    }

    /// <summary>
    /// Covers the ways of drawing other than a plain sprite, together with a field whose value is a
    /// list of records with references of their own.
    /// </summary>
    [Fact]
    public void Covers_marks_strips_and_records_of_settings_build_from_a_level_file()
    {
        var (host, root, sprites) = Scene();
        using var _ = host;
        // Scratch is inactive because it serves as the template named by maskTemplate. Coin needs
        // a collider, since the player presses it, and Foil needs one because a cover wears away
        // only where a tool touches it.
        const string json = """
            {
              "title": "Level 1", "instruction": "Scratch it",
              "objects": [
                { "name": "Foil", "cover": {"recipe": "saucer", "order": 3}, "collider": {"box": [1.6, 0.4]},
                  "children": [ { "name": "C1", "position": [-0.5, 0] }, { "name": "C2", "position": [0.5, 0] } ] },
                { "name": "Scratch", "active": false, "mark": "cup" },
                { "name": "Coin", "collider": {"circle": 0.3}, "components": [ { "type": "DragToCreateScratchLv16", "fields": {
                    "maskTemplate": "Scratch", "endLevelScript": "@Panel",
                    "containersData": [ { "scratchesContainer": "Foil", "checkpoints": ["Foil/C1", "Foil/C2"] } ] } } ] },
                { "name": "Reel", "position": [0, 1], "strip": {"size": [900, 200], "spacing": 250, "elements": ["cup", "saucer", "cup"]} }
              ]
            }
            """;

        // Panel is the one @ name in this file, so the context carries nothing else besides the
        // sprites.
        LevelBuilder.Build(LevelFileReader.Parse("s.json", json), root.Transform, new LevelContext(sprites).With("Panel", host.World.CreateObject("Panel").AddComponent<Endlevel>()));

        var foil = root.Transform.Find("Foil")!;
        Assert.Equal(3, foil.SceneObject.GetComponent<ScratchSurface>()!.SortingOrder);
        // The mark has to be set up although its object is inactive; templates would otherwise
        // come without a picture.
        Assert.NotNull(root.Transform.Find("Scratch")!.SceneObject.GetComponent<SurfaceMark>()!.Sprite);
        // Assert.Single both demands exactly one record and returns it for the checks below.
        var area = Assert.Single(root.Transform.Find("Coin")!.SceneObject.GetComponent<DragToCreateScratchLv16>()!.containersData);
        Assert.Same(foil, area.scratchesContainer);
        // The checkpoints keep the order of the file, although they are written as full paths from
        // the root, "Foil/C1", and not as names relative to the container.
        Assert.Equal(["C1", "C2"], area.checkpoints.Select(c => c.SceneObject.Name));
        Assert.All(area.checkpoints, c => Assert.Same(foil, c.Parent));
        // completionImage is left out of the file and stays null without an error, whereas leaving
        // out checkpoints is refused in the table of bad files.
        Assert.Null(area.completionImage);

        // A strip is moved under an object called "Level UI", so its path in the built tree
        // differs from its place in the file, where it is top-level.
        var reel = root.Transform.Find("Level UI/Reel")!;
        Assert.NotNull(reel.SceneObject.GetComponent<ScrollRect>());
        // Pictures are named by their position in the list, which is how a field can refer to one
        // as "R/0". Take(3) checks the three from the file and allows Content to have further
        // children.
        Assert.Equal(["0", "1", "2"], reel.SceneObject.GetComponent<ScrollRect>()!.Content!.Children.Take(3).Select(c => c.SceneObject.Name));
        // The file's height of 1 has to survive the move to the level's screen; three decimals
        // allow for rounding on the way.
        Assert.Equal(1f, reel.Position.Y, 3);
    }

    /// <summary>
    /// A names B, which stands later in the file, and both list each other. This works only if the
    /// objects and components exist before the fields are filled; filling them object by object
    /// would find no B while handling A.
    /// </summary>
    [Fact]
    public void A_field_may_name_a_component_of_an_object_further_down_the_file()
    {
        var (host, root, sprites) = Scene();
        using var _ = host;
        const string Row = """
            {"title": "t", "instruction": "i", "objects": [
              {"name": "A", "collider": {"box": [1, 1]}, "components": [{"type": "ObjectDragAndDrop", "fields": {"objectList": ["A", "B"]}}]},
              {"name": "B", "collider": {"box": [1, 1]}, "components": [{"type": "ObjectDragAndDrop", "fields": {"objectList": ["A", "B"]}}]}
            ]}
            """;

        LevelBuilder.Build(LevelFileReader.Parse("row.json", Row), root.Transform, new LevelContext(sprites));

        var b = root.Transform.Find("B")!.SceneObject.GetComponent<ObjectDragAndDrop>();
        Assert.Same(b, root.Transform.Find("A")!.SceneObject.GetComponent<ObjectDragAndDrop>()!.objectList[1]);
    }

    /// <summary>
    /// Checks the corners cut from a picture and a setting that the component exposes under another
    /// name than the file uses.
    /// </summary>
    [Fact]
    public void A_quad_shows_its_part_of_a_picture_and_a_board_gets_the_private_settings_its_scene_gives()
    {
        var (host, root, sprites) = Scene();
        using var _ = host;
        const string Json = """
            {"title": "t", "instruction": "i", "objects": [
              {"name": "Board"},
              {"name": "Tile", "active": false, "quad": {"recipe": "cup", "order": 3, "uv": [0.25, 0.5, 0.75, 1]}, "collider": {"box": [1, 1]}},
              {"name": "M", "components": [{"type": "GameManagerBliding", "fields": {"gameTransform": "Board", "pieceTemplate": "Tile", "endLevelScript": "@Panel", "size": 2}}]}]}
            """;

        LevelBuilder.Build(LevelFileReader.Parse("x.json", Json), root.Transform, new LevelContext(sprites).With("Panel", host.World.CreateObject("Panel").AddComponent<Endlevel>()));

        // Tile is inactive in the file, so this also needs the quad to be set up on an object that
        // is switched off.
        var quad = root.Transform.Find("Tile")!.SceneObject.GetComponent<QuadMeshRenderer>()!;
        Assert.Equal("cup", quad.Texture!.Name);
        Assert.Equal(3, quad.SortingOrder);
        // The file gives left, bottom, right, top: 0.25, 0.5, 0.75, 1. The mesh lists the corners
        // as bottom left, bottom right, top left, top right, so the second is (0.75, 0.5).
        Assert.Equal([new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.5f), new Vector2(0.25f, 1f), new Vector2(0.75f, 1f)], quad.Mesh.Uv);
        // The file's key is "gameTransform", while the value is read back through the Board
        // property.
        Assert.Same(root.Transform.Find("Board"), root.Transform.Find("M")!.SceneObject.GetComponent<GameManagerBliding>()!.Board);
    }

    /// <summary>
    /// Calls Read, the entry that opens a path, where the failure comes out as an exception for the
    /// caller to handle.
    /// </summary>
    [Fact]
    public void A_missing_level_file_or_a_folder_in_its_place_is_named_in_one_message()
    {
        var dir = Directory.CreateTempSubdirectory("inplace-levels-").FullName;
        try
        {
            // A directory bearing a level file's name: the path exists, yet it cannot be read as a
            // file, so it needs a message other than "there is no such level file".
            var folder = Directory.CreateDirectory(Path.Combine(dir, "03.json")).FullName;
            var missing = Path.Combine(dir, "04.json");

            Assert.Equal($"{folder}: is a folder, not a level file", Assert.Throws<LevelLoadException>(() => LevelFileReader.Read(folder)).Message);
            Assert.Equal($"{missing}: there is no such level file", Assert.Throws<LevelLoadException>(() => LevelFileReader.Read(missing)).Message);
        }
        finally
        {
            // Recursive, because the directory still holds the folder "03.json".
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The same two failures met during play: no exception may reach the caller, and the player
    /// must end up in the main scene.
    /// </summary>
    [Fact]
    public void A_missing_level_file_or_a_folder_in_its_place_is_reported_when_its_level_opens_and_the_game_goes_home()
    {
        // The root is dropped because the loop loads the scene again in each round and gets its
        // roots from LevelSceneUi.
        var (host, _, sprites) = Scene();
        using var _ = host;
        // Going home loads this scene by name, so it must be registered; an empty builder is
        // enough for that.
        host.World.Scenes.Add(SceneNames.Main, static _ => { });
        var folder = Directory.CreateDirectory(Path.Combine(host.DataDirectory, "03.json")).FullName;
        var missing = Path.Combine(host.DataDirectory, "04.json");

        foreach (var (path, message) in new[] { (folder, "is a folder, not a level file"), (missing, "there is no such level file") })
        {
            // Needed in each round, since the one before ended in the main scene.
            host.World.Scenes.LoadNow("Level");
            // The path comes from a delegate that ignores its argument, so the single root asks
            // for the file under test. Switching that root on is what opens the level.
            LevelSceneUi.LevelRoots(host.World, 1, _ => path, new LevelContext(sprites))[0].SetActive(true);
            // The step lets the failure be handled and the change of scene take place before the
            // checks.
            host.Step();

            // Exactly one entry is wanted: zero would hide the failure, and two would mean it was
            // reported again on the way home.
            Assert.Equal(1, host.Log.Count($"{path}: {message}"));
            Assert.Equal(SceneNames.Main, host.World.Scenes.ActiveScene.Name);
        }
    }
}
