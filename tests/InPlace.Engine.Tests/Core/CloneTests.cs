/*
 * Checks what Instantiate copies from a template object. The Tile behaviour holds one setting of
 * each kind: a reference, an array, a list, a number and a private field. The template points at
 * its own child, at itself and at outside objects, so the test can tell references that must move
 * to the clone from those that must stay.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Tests.Core;

public class CloneTests
{
    private sealed class Tile : Behaviour
    {
        public Transform? target;
        public SceneObject[] parts = [];
        public List<Behaviour> friends = [];
        public float speed = 1f;

        /// <summary>
        /// The attribute is what makes a private field count as a setting; Woke has none and is not
        /// copied.
        /// </summary>
        [SceneSetting]
        private Transform? board;

        // Working state, not a setting: a clone starts it afresh.
        public int Woke { get; private set; }

        public Transform? Board => board;

        protected override void Awake() => Woke++;

        public void PlaceOn(Transform b) => board = b;
    }

    [Fact]
    public void A_clone_copies_settings_and_points_inside_itself_where_the_template_pointed_inside()
    {
        SceneObject template = null!;
        SceneObject outside = null!;
        SceneObject board = null!;
        using var host = TestScenes.Host(w =>
        {
            outside = w.Object("outside");
            board = w.Object("board");
            board.Transform.Position = new Vector3(10, 0, 0);
            template = w.Object("tile");
            template.Transform.LocalPosition = new Vector3(1, 2, 0);
            var knob = w.Object("knob", template.Transform);
            var tile = template.AddComponent<Tile>();
            tile.target = knob.Transform;
            // One part lies inside the template and one outside, so a single array must have its
            // entries treated differently.
            tile.parts = [knob, outside];
            tile.friends = [tile];
            tile.speed = 3f;
            tile.PlaceOn(board.Transform);
        });

        var clone = host.World.Instantiate(template, board.Transform);
        var copy = clone.GetComponent<Tile>()!;

        Assert.Equal("tile(Clone)", clone.Name);
        // The local position (1, 2, 0) is kept under the new parent at x 10, giving (11, 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), clone.Transform.Position);
        Assert.Same(clone.Transform.Find("knob"), copy.target);
        Assert.Same(clone.Transform.Find("knob")!.SceneObject, copy.parts[0]);
        Assert.Same(outside, copy.parts[1]);
        // The template's list held the template's own Tile, so the clone's must hold the clone's.
        Assert.Same(copy, copy.friends[0]);
        Assert.Equal(3f, copy.speed);
        Assert.Same(board.Transform, copy.Board);
        // The template had already woken once. A copied count would be 2 after the clone's own
        // Awake.
        Assert.Equal(1, copy.Woke);
    }
}
