/*
 * Checks that the draw list is sorted anew whenever a sprite's order, depth, visibility or
 * existence changes. One scene lives through a table of changes; after each, a single frame is
 * stepped and the drawn names are compared back to front. The steps build on one another, so
 * moving or removing one changes what the later ones should expect.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.Tests.Rendering;

public class DrawOrderTests
{
    [Fact]
    public void The_draw_list_follows_every_change_of_order_depth_and_membership_between_frames()
    {
        var pieces = new Dictionary<string, SpriteRenderer>();
        SceneObject tray = null!;
        World world = null!;
        void Add(string name, int order = 0, Transform? parent = null)
        {
            var r = world.CreateObject(name, parent).AddComponent<SpriteRenderer>();
            // The texture carries the piece's name, which is how the check below recognises it in
            // the draw list.
            r.Sprite = new Sprite(new Texture(name, 4, 4));
            r.SortingOrder = order;
            pieces[name] = r;
        }

        using var host = TestScenes.Host(w =>
        {
            // Kept so that Add can also create a piece later, between frames.
            world = w;
            tray = w.Object("tray");
            Add("a");
            Add("b", parent: tray.Transform);
            Add("c", order: 1);
        });

        // Each change meets a list the frames before it have sorted; what follows is drawn back to front.
        var steps = new (string Change, Action Make, string Drawn)[]
        {
            ("none", () => { }, "a b c"),
            ("a is raised above the rest while held", () => pieces["a"].SortingOrder = 2, "b c a"),
            ("a is put down again", () => pieces["a"].SortingOrder = 0, "a b c"),
            ("b moves back in depth", () => pieces["b"].Transform.LocalPosition = new Vector3(0, 0, 3), "b a c"),
            ("the tray holding b comes forward past a", () => tray.Transform.Position = new Vector3(0, 0, -5), "a b c"),
            ("a newer piece arrives level with a", () => Add("e"), "a e b c"),
            ("a is hidden", () => pieces["a"].Enabled = false, "e b c"),
            ("a shows again", () => pieces["a"].Enabled = true, "a e b c"),
            ("b is carried on top, below c in order", () => pieces["b"].DrawnOnTop = true, "a e c b"),
            ("e is carried on top too, and keeps its order among the carried", () => pieces["e"].DrawnOnTop = true, "a c e b"),
            ("b and e are let go", () => pieces["b"].DrawnOnTop = pieces["e"].DrawnOnTop = false, "a e b c"),
            ("c is destroyed", () => host.World.Destroy(pieces["c"].SceneObject), "a e b"),
        };

        // Order outranks depth, and a smaller Z is nearer. With b at local Z 3 and the tray at -5,
        // b stands at -2, in front of a at 0. DrawnOnTop outranks both, so b then passes c despite
        // its lower order.
        foreach (var (change, make, drawn) in steps)
        {
            make();
            host.Step();
            var names = string.Join(' ', host.Host.DrawList.Items.ToArray().Select(i => i.Texture!.Name));
            Assert.True(names == drawn, $"after '{change}' the list is '{names}', not '{drawn}'");
        }
    }
}
