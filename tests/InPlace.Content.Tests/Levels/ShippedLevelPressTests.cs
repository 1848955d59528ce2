using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Puzzles.SlidingTiles;
using static InPlace.Content.Tests.Levels.ShippedLevelTests;

namespace InPlace.Content.Tests.Levels;

/// <summary>What a finger meets in the shipped levels: every piece it presses is wide enough, and a press on its middle takes that piece.</summary>
// Building a level wakes its pieces, and some classes keep a register of them for the whole process.
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelPressTests
{
    // A fingertip: 44 window pixels at the default 540 x 960 window, where a world unit is 96 pixels.
    private const float FingerWidth = 0.46f;

    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_piece_the_player_presses_is_at_least_a_fingertip_wide_each_way(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;

        var pressed = Under<Behaviour>(root).Where(c => c.GetType().IsDefined(typeof(RequiresColliderAttribute), inherit: true)).ToList();

        // Reels are dragged through the UI and a swiped hand or a tile board reads the pointer over the whole screen, instead of presses on a piece of its own.
        Assert.True(pressed.Count > 0 || Under<ScrollRect>(root).Count > 0 || Under<Behaviour>(root).Any(c => c is GameManagerBliding or InPlace.Game.Puzzles.Rotation.Rotation), $"{file}: nothing in the level can be pressed");
        var small = new List<string>();
        foreach (var piece in pressed)
        {
            var colliders = new List<Collider>();
            piece.SceneObject.GetComponents(colliders);
            foreach (var size in colliders.Select(ShapeSize).Where(s => s.X < FingerWidth || s.Y < FingerWidth))
            {
                small.Add($"{piece.Name} {At(size)}");
            }
        }

        Assert.True(small.Count == 0, $"{file}: pressed only within less than {FingerWidth} x {FingerWidth} world units: {string.Join(", ", small)}");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_press_on_the_middle_of_a_piece_at_the_start_picks_up_that_piece(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;
        host.Step();

        // Press areas larger than the art must not reach over a neighbour's middle.
        var taken = new List<string>();
        foreach (var piece in Under<Behaviour>(root).Where(c => c.GetType().IsDefined(typeof(RequiresColliderAttribute), inherit: true)))
        {
            // The middle of what a finger can press: a drawer is pulled by its handle, off its own centre.
            var collider = piece.GetComponent<Collider>()!;
            var centre = new Vector2(piece.Transform.Position.X, piece.Transform.Position.Y);
            var middle = collider.ContainsPoint(centre) ? centre : (collider.Bounds.Min + collider.Bounds.Max) / 2f;
            var hit = host.World.ObjectUnderPointer(host.World.Camera.WorldToScreen2(new Vector3(middle, 0f)));
            if (hit != piece.SceneObject)
            {
                taken.Add($"{piece.Name} ({(hit is null ? "nothing" : hit.Name)} answers)");
            }
        }

        Assert.True(taken.Count == 0, $"{file}: a press on the middle of {string.Join(", ", taken)}");
    }

    /// <summary>A collider's width and height along its own axes, in world units: how much of a finger it can catch however the piece is turned.</summary>
    private static Vector2 ShapeSize(Collider collider)
    {
        var s = collider.Transform.LossyScale;
        var scale = new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        switch (collider)
        {
            case BoxCollider box:
                return box.Size * scale;
            case CircleCollider circle:
                return new Vector2(circle.WorldRadius * 2f);
            case PolygonCollider polygon:
                var min = polygon.Points.Aggregate(new Vector2(float.MaxValue), Vector2.Min);
                var max = polygon.Points.Aggregate(new Vector2(float.MinValue), Vector2.Max);
                return (max - min) * scale;
            default:
                throw new InvalidOperationException($"No size for a {collider.GetType().Name}");
        }
    }
}
