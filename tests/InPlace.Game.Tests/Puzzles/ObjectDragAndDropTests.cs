using System.Numerics;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Game.Tests.Puzzles;

[Collection(GameStaticsCollection.Name)]
public class ObjectDragAndDropTests
{
    /// <summary>Carriages one unit wide standing in a row at <paramref name="xs"/>, each listing the whole row.</summary>
    private static (Tabletop Table, ObjectDragAndDrop[] Row) Train(params float[] xs)
    {
        var row = new ObjectDragAndDrop[xs.Length];
        var table = new Tabletop(w =>
        {
            for (var i = 0; i < xs.Length; i++)
            {
                row[i] = Tabletop.Block(w, $"Carriage {i}", new Vector3(xs[i], 0, 0), new Vector2(1f, 0.8f)).AddComponent<ObjectDragAndDrop>();
            }

            foreach (var piece in row)
            {
                piece.objectList = [.. row];
            }
        });
        return (table, row);
    }

    private static float X(ObjectDragAndDrop piece) => piece.Transform.Position.X;

    [Fact]
    public void A_piece_moves_sideways_only_and_let_go_over_a_neighbour_trades_places_with_it_at_once()
    {
        var (table, row) = Train(-1.5f, 0f, 1.5f);
        using var _ = table;

        table.Press(new Vector2(-1.5f, 0.2f));
        table.MoveTo(new Vector2(-0.2f, 1.5f));
        Assert.Equal(new Vector3(-0.2f, 0f, 0f), row[0].Transform.Position, new Near());
        table.Release();

        Assert.Equal((0f, -1.5f, 1.5f), (X(row[0]), X(row[1]), X(row[2])));
    }

    [Fact]
    public void Over_two_neighbours_it_swaps_with_the_one_listed_first_and_a_box_that_only_touches_counts()
    {
        var (table, row) = Train(-0.75f, 2.5f, 0.75f);
        using var _ = table;
        row[1].objectList = [row[1], row[2], row[0]];

        table.Drag(new Vector2(2.5f, 0f), new Vector2(0f, 0f));
        Assert.Equal((-0.75f, 0.75f, 2.5f), (X(row[0]), X(row[1]), X(row[2])));

        // Pressed and let go where it stands, its right edge on its neighbour's left edge.
        row[0].Transform.Position = new Vector3(-0.25f, 0f, 0f);
        table.Press(new Vector2(-0.25f, 0f));
        table.Release();
        Assert.Equal((0.75f, -0.25f), (X(row[0]), X(row[1])));
    }

    [Fact]
    public void Let_go_over_nothing_it_slides_back_in_a_fifth_of_a_second()
    {
        var (table, row) = Train(-1.5f, 0f, 1.5f);
        using var _ = table;

        table.Drag(new Vector2(1.5f, 0f), new Vector2(2.6f, 0f));
        table.Host.StepSeconds(0.1f);
        Assert.NotEqual(1.5f, X(row[2]), 3);
        table.Host.StepSeconds(0.1f);
        Assert.Equal(new Vector3(1.5f, 0f, 0f), row[2].Transform.Position);
        Assert.Equal((-1.5f, 0f), (X(row[0]), X(row[1])));
    }

    [Fact]
    public void A_piece_still_sliding_back_keeps_the_spot_it_rests_on_when_another_is_dropped_on_it_or_it_is_caught_again()
    {
        var (table, row) = Train(-1.5f, 0f, 1.5f);
        using var _ = table;

        // Dropped on the third piece while it slides back from the right: the two trade their resting spots.
        table.Drag(new Vector2(1.5f, 0f), new Vector2(2.6f, 0f), frames: 4);
        table.Drag(new Vector2(0f, 0f), new Vector2(2.3f, 0f), frames: 4);
        table.Host.StepSeconds(0.3f);
        Assert.Equal((-1.5f, 1.5f, 0f), (X(row[0]), X(row[1]), X(row[2])));

        // Caught on its way back and let go at once: it slides on to where it rests, not to where it was caught.
        table.Drag(new Vector2(-1.5f, 0f), new Vector2(-2.6f, 0f), frames: 4);
        table.Host.Step(3);
        table.Press(new Vector2(X(row[0]), 0f));
        table.Release();
        table.Host.StepSeconds(0.3f);
        Assert.Equal(new Vector3(-1.5f, 0f, 0f), row[0].Transform.Position);
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
