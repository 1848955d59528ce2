/*
 * Checks how a scratch surface gathers the marks parented under it and hands them to the draw list
 * as rectangles in the 0 to 1 space of its cover texture. Scene builds a cover at a known place
 * and size, Mark drops a brush at a world position, and the marks are read after a host step. The
 * second test covers the revision number, which holds while marks are only added and changes once
 * one goes away.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.Tests.Rendering;

public class ScratchSurfaceTests
{
    private static readonly Sprite Cover = new(new Texture("foil", 200, 100));
    private static readonly Sprite Brush = new(new Texture("brush", 50, 50));

    /// <summary>
    /// The 200 x 100 texture is 2 x 1 units before the scale of 2, so the cover spans x from -1 to
    /// 3 and y from 0 to 2. The caller disposes the host.
    /// </summary>
    private static (Hosting.HeadlessHost Host, ScratchSurface Surface) Scene()
    {
        ScratchSurface surface = null!;
        var host = TestScenes.Host(w =>
        {
            // 4 x 2 units, centred on (1, 1).
            var foil = w.CreateObject("Foil");
            foil.Transform.Position = new Vector3(1, 1, 0);
            foil.Transform.LocalScale = new Vector3(2, 2, 1);
            surface = foil.AddComponent<ScratchSurface>();
            surface.Sprite = Cover;
        });
        return (host, surface);
    }

    /// <summary>
    /// The position is set before parenting and kept through it, so the point is given in world
    /// space and the brush stays 0.5 units wide despite the cover's scale.
    /// </summary>
    private static SceneObject Mark(World world, Transform? under, Vector2 at)
    {
        var mark = world.CreateObject("Mark");
        mark.Transform.Position = new Vector3(at, 0f);
        mark.Transform.SetParent(under, worldPositionStays: true);
        mark.AddComponent<SurfaceMark>().Sprite = Brush;
        return mark;
    }

    [Fact]
    public void A_cover_is_drawn_with_each_mark_under_it_placed_and_sized_on_its_texture()
    {
        var (host, surface) = Scene();
        using var _ = host;
        Mark(host.World, surface.Transform, new Vector2(1.5f, 1.25f));
        // This one lies over the cover but isn't its child, so it must be left out, which the
        // single expected mark confirms.
        Mark(host.World, null, new Vector2(1f, 1f));

        host.Step();

        var item = host.Host.DrawList.Items.ToArray().Single(i => i.Marks is not null);
        Assert.Same(Cover.Texture, item.Texture);
        var mark = Assert.Single(item.Marks!.Items);
        Assert.Same(Brush.Texture, mark.Brush);
        // The brush reaches from (1.25, 1) to (1.75, 1.5) in the world. Measured from the cover's
        // corner (-1, 0) and divided by its size, the near corner is 2.25 / 4 = 0.5625 and 1 / 2 =
        // 0.5.
        AssertNear(new Vector2(0.5625f, 0.5f), mark.BottomLeft);
        AssertNear(new Vector2(0.6875f, 0.75f), mark.TopRight);
    }

    [Fact]
    public void Marks_that_only_pile_up_keep_the_revision_and_one_taken_away_changes_it()
    {
        var (host, surface) = Scene();
        using var _ = host;
        var first = Mark(host.World, surface.Transform, new Vector2(0f, 1f));
        host.Step();
        var revision = surface.Marks.Revision;

        Mark(host.World, surface.Transform, new Vector2(2f, 1f));
        host.Step();
        Assert.Equal((revision, 2), (surface.Marks.Revision, surface.Marks.Items.Count));

        first.SetActive(false);
        host.Step();
        Assert.NotEqual(revision, surface.Marks.Revision);
        // The mark left is the second, at (2, 1): (1.75 + 1) / 4 = 0.6875 and 0.75 / 2 = 0.375.
        AssertNear(new Vector2(0.6875f, 0.375f), Assert.Single(surface.Marks.Items).BottomLeft);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
}
