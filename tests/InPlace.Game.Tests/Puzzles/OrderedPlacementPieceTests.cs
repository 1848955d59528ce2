/*
 * Checks the snap boundary of two OrderedPlacementPiece classes, and what a miss and a hit do to
 * order, tilt and position. Block builds a tilted piece and its target, and the theory misses
 * first and then hits with the same piece.
 */
using System.Numerics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Game.Tests.Puzzles;

[Collection(GameStaticsCollection.Name)]
public class OrderedPlacementPieceTests
{
    private const int AuthoredOrder = 4;

    /// <summary>
    /// The caller owns the returned table and has to dispose it.
    /// </summary>
    private static (Tabletop Table, OrderedPlacementPiece Piece) Block(Type member)
    {
        OrderedPlacementPiece piece = null!;
        var table = new Tabletop(w =>
        {
            var goal = Tabletop.Spot(w, "Spot", new Vector3(1f, 1f, 0f));
            var o = Tabletop.Block(w, "Block", new Vector3(-1f, -1f, 0f), new Vector2(0.8f, 0.5f), AuthoredOrder);
            o.Transform.EulerAngles = new Vector3(0, 0, 15);
            piece = (OrderedPlacementPiece)o.AddComponent(member);
            piece.targetPosition = goal.Transform;
        });
        return (table, piece);
    }

    private static int Order(OrderedPlacementPiece piece) => piece.GetComponent<SpriteRenderer>()!.SortingOrder;

    /// <summary>
    /// RectangleGame rises to 999 while held, and DragAndDropToStackBundle keeps its authored
    /// order.
    /// </summary>
    [Theory]
    [InlineData(typeof(RectangleGame), 999)]
    [InlineData(typeof(DragAndDropToStackBundle), AuthoredOrder)]
    public void Let_go_exactly_the_snap_distance_short_it_takes_back_order_and_tilt_and_stays_and_nearer_it_glides_on(Type member, int heldOrder)
    {
        var (table, piece) = Block(member);
        using var _ = table;

        table.Press(new Vector2(-1f, -1f));
        Assert.Equal(heldOrder, Order(piece));
        table.MoveTo(new Vector2(0.5f, 1f), frames: 20);
        // Set by hand so that the gap to x 1 is exactly 0.5, free of drag rounding. The snap test
        // is strict, so this is still a miss.
        piece.Transform.Position = new Vector3(0.5f, 1f, 0f);
        table.Release();
        table.Host.Step(40);
        Assert.False(piece.IsInTargetPosition());
        Assert.Equal(new Vector3(0.5f, 1f, 0f), piece.Transform.Position);
        Assert.Equal(AuthoredOrder, Order(piece));
        Assert.Equal(15f, piece.Transform.EulerAngles.Z, 0.01f);

        // Ends about 0.22 from the target, well within reach.
        table.Drag(new Vector2(0.5f, 1f), new Vector2(0.8f, 1.1f));
        Assert.Equal(AuthoredOrder, Order(piece));
        table.Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(1f, 1f, 0f), piece.Transform.Position);
        Assert.Equal(Vector3.One, piece.Transform.LocalScale);
    }
}
