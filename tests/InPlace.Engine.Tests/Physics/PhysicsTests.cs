/*
 * Checks collider shapes and the queries that look them up. Scenes are laid out so that a test on
 * bounding boxes alone would give a wrong answer, which forces the real shape to be used. Queries
 * must also skip disabled or hidden colliders and list the rest by age.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;

namespace InPlace.Engine.Tests.Physics;

public class PhysicsTests
{
    [Fact]
    public void A_rotated_scaled_box_has_the_upright_bounds_of_its_corners()
    {
        BoxCollider box = null!;
        using var host = TestScenes.Host(w =>
        {
            var o = w.Object("box");
            o.Transform.Position = new Vector3(1, 1, 0);
            o.Transform.EulerAngles = new Vector3(0, 0, 45);
            o.Transform.LocalScale = new Vector3(2, 2, 1);
            box = o.AddComponent<BoxCollider>();
        });

        // The box has sides of 2, so turned by 45 degrees its corners reach half the diagonal,
        // about 1.414, from the centre.
        var half = MathF.Sqrt(2f);
        Assert.Equal(1 - half, box.Bounds.Min.X, 4);
        Assert.Equal(1 + half, box.Bounds.Max.Y, 4);
        Assert.True(box.ContainsPoint(new Vector2(1, 1 + half - 0.01f)));
        // Inside the upright bounds but outside the turned box, near a corner the box does not
        // fill.
        Assert.False(box.ContainsPoint(new Vector2(1 + half - 0.1f, 1 + half - 0.1f)));
    }

    [Fact]
    public void Queries_answer_only_enabled_colliders_on_active_objects_oldest_first()
    {
        BoxCollider disabled = null!;
        SceneObject hidden = null!;
        using var host = TestScenes.Host(w =>
        {
            w.Object("circle").AddComponent<CircleCollider>().Radius = 0.5f;
            var square = w.Object("square");
            square.Transform.Position = new Vector3(0.8f, 0, 0);
            square.AddComponent<BoxCollider>();
            var tri = w.Object("triangle").AddComponent<PolygonCollider>();
            tri.Points = [new(-3, -3), new(-2, -3), new(-3, -2)];
            // This box and the hidden one sit at the origin, within reach of the queries below, so
            // either would appear if it were not filtered out.
            disabled = w.Object("disabled").AddComponent<BoxCollider>();
            disabled.Enabled = false;
            hidden = w.Object("hidden");
            hidden.AddComponent<BoxCollider>();
            hidden.SetActive(false);
        });
        var physics = host.World.Physics;

        Assert.Equal(["circle", "square"], physics.OverlapBoxAll(new Vector2(0.4f, 0), new Vector2(0.2f, 0.2f), 0).Select(c => c.Name));
        // The point lies in both the circle and the square, which starts at X 0.3; the older one
        // wins.
        Assert.Equal("circle", physics.OverlapPoint(new Vector2(0.4f, 0))!.Name);
        Assert.Equal("triangle", physics.CastAtPoint(new Vector2(-2.9f, -2.9f)).Collider!.Name);
        // Within the triangle's bounds but beyond its slanted side, where X + Y = -5.
        Assert.False(physics.CastAtPoint(new Vector2(-2.1f, -2.1f)).Hit);

        // A box that overlaps only a corner of the square counts.
        Assert.Equal(["square"], physics.OverlapBoxAll(new Vector2(1.7f, 0.9f), new Vector2(1f, 1f), 0).Select(c => c.Name));
        // Spans Y 0.6 to 0.8, just above the square's top at 0.5. Turned by 45 degrees in the next
        // check, its lower end dips to about (1.18, 0.28), inside the square.
        Assert.Empty(physics.OverlapBoxAll(new Vector2(1.6f, 0.7f), new Vector2(1.2f, 0.2f), 0));
        Assert.Equal(["square"], physics.OverlapBoxAll(new Vector2(1.6f, 0.7f), new Vector2(1.2f, 0.2f), 45).Select(c => c.Name));
        Assert.Equal("triangle", physics.OverlapBoxAll(new Vector2(-3.5f, -2.5f), new Vector2(1.2f, 0.2f), 0).Single().Name);
    }
}
