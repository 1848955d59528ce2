/*
 * Changes one thing at a time in a running scene, steps a single frame and checks that the draw
 * list shows the change. The scene holds a camera, a piece on a tray, a mark standing alone and a
 * textured tile, and the changes reach the piece through itself, its parent and the camera. Items
 * are found by texture name and compared by their corners in screen pixels. The changes pile up,
 * so a check relies on the state left by the steps before it.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.Tests.Rendering;

public class RedrawTests
{
    /// <summary>Screen pixels per world unit under the default camera: 1920 pixels for 10 units.</summary>
    private const float Unit = 192f;

    /// <summary>
    /// Where the world origin lands while the camera stands at x = 0, y = 0. Screen Y grows upwards
    /// here: a mark at (1, 1) is expected at Middle plus Unit on both axes.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// 100 pixels at 100 pixels per unit make a square one world unit wide, so it covers Unit
    /// screen pixels at scale 1.
    /// </summary>
    private static Sprite Square(string name) => new(new Texture(name, 100, 100), pixelsPerUnit: 100f);

    /// <summary>
    /// Gives the first item with that texture name, or null when there is none, which lets a step
    /// assert that something is no longer drawn.
    /// </summary>
    private static DrawItem? Find(DrawList list, string texture)
    {
        foreach (var item in list.Items)
        {
            if (item.Texture?.Name == texture)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>
    /// The mean of the four corners stays the centre when the quad is turned or scaled, so position
    /// checks don't depend on rotation.
    /// </summary>
    private static Vector2 Centre(DrawItem i) => (i.BottomLeft + i.BottomRight + i.TopLeft + i.TopRight) / 4f;

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

    [Fact]
    public void What_is_drawn_follows_every_change_to_a_renderer_its_transforms_and_the_camera_between_frames()
    {
        SceneObject camera = null!, tray = null!, piece = null!;
        SpriteRenderer look = null!;
        QuadMeshRenderer tile = null!;
        using var host = TestScenes.Host(w =>
        {
            camera = w.Object("camera");
            camera.Transform.Position = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>();
            tray = w.Object("tray");
            piece = w.Object("piece", tray.Transform);
            look = piece.AddComponent<SpriteRenderer>();
            look.Sprite = Square("cup");
            // No step touches the mark itself, so it shows that the rest of the scene is still
            // drawn when the piece shows nothing, and that a camera move alone shifts an unchanged
            // object.
            var mark = w.Object("mark");
            mark.Transform.Position = new Vector3(1, 1, 0);
            mark.AddComponent<SpriteRenderer>().Sprite = Square("mark");
            var t = w.Object("tile");
            t.Transform.Position = new Vector3(-1, 0, 0);
            tile = t.AddComponent<QuadMeshRenderer>();
            tile.Texture = new Texture("picture", 4, 4);
        });

        // With the tray at (0, -1) and scale 2, the piece at local x = 1 sits at world (2, -1) and
        // is two units wide, hence 2 * Unit. A quarter turn takes its bottom left corner from
        // (-0.5, -0.5) to (0.5, -0.5) about the centre, so that corner ends up right of the
        // middle. Moving the camera to x = -1 puts the mark at x = 1 two units to the right.
        var steps = new (string Change, Action Make, Func<DrawList, bool> Holds)[]
        {
            ("none", () => { }, l => Near(Centre(Find(l, "cup")!.Value), Middle) && Near(Centre(Find(l, "mark")!.Value), Middle + new Vector2(Unit, Unit))),
            ("the piece moves right", () => piece.Transform.LocalPosition = new Vector3(1, 0, 0), l => Near(Centre(Find(l, "cup")!.Value), Middle + new Vector2(Unit, 0))),
            ("the tray it sits on moves down", () => tray.Transform.Position = new Vector3(0, -1, 0), l => Near(Centre(Find(l, "cup")!.Value), Middle + new Vector2(Unit, -Unit))),
            ("the tray doubles in size", () => tray.Transform.LocalScale = new Vector3(2, 2, 1), l => Near(Centre(Find(l, "cup")!.Value), Middle + new Vector2(2 * Unit, -Unit)) && MathF.Abs(Find(l, "cup")!.Value.BottomRight.X - Find(l, "cup")!.Value.BottomLeft.X - (2 * Unit)) < 0.01f),
            ("the piece is turned a quarter", () => piece.Transform.LocalEulerAngles = new Vector3(0, 0, 90), l => Find(l, "cup")!.Value.BottomLeft.X > Centre(Find(l, "cup")!.Value).X),
            ("the piece is tinted", () => look.Color = new Color(1, 0, 0), l => Find(l, "cup")!.Value.Color == new Color(1, 0, 0)),
            ("the piece shows another sprite", () => look.Sprite = Square("mug"), l => Find(l, "cup") is null && Find(l, "mug") is not null),
            ("the piece is flipped", () => look.FlipX = true, l => Find(l, "mug")!.Value.UvBottomLeft.X == 1f),
            ("the piece shows nothing", () => look.Sprite = null, l => Find(l, "mug") is null && Find(l, "mark") is not null),
            ("the piece shows its sprite again", () => look.Sprite = Square("cup"), l => Find(l, "cup") is not null && Find(l, "mark") is not null),
            ("the tile's shared mesh is cut anew", () => tile.Mesh.SetUv(new Vector2(0.5f, 0), new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(1, 0.5f)), l => Find(l, "picture")!.Value.UvBottomLeft == new Vector2(0.5f, 0)),
            ("the camera moves left", () => camera.Transform.Position = new Vector3(-1, 0, -10), l => Near(Centre(Find(l, "mark")!.Value), Middle + new Vector2(2 * Unit, Unit))),
        };

        foreach (var (change, make, holds) in steps)
        {
            // The change comes after an earlier frame has been drawn and gets just one step, so a
            // draw item kept from before must be refreshed at once to pass.
            make();
            host.Step();
            Assert.True(holds(host.Host.DrawList), $"after '{change}' the draw list does not show it");
        }
    }
}
