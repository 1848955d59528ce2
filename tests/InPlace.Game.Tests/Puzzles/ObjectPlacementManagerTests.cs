/*
 * Checks how ObjectPlacementManager pairs objects with positions by list index and answers whether
 * an object stands on its own. Both tests fill the two lists while the table is built and query
 * the manager afterwards. One covers the exact comparison, the other lists that cannot be paired.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Game.Tests.Puzzles;

[Collection(GameStaticsCollection.Name)]
public class ObjectPlacementManagerTests
{
    [Fact]
    public void An_object_counts_as_on_its_place_only_when_it_stands_exactly_there_in_all_three_axes()
    {
        ObjectPlacementManager map = null!;
        SceneObject box = null!, stray = null!;
        using var table = new Tabletop(w =>
        {
            var place = Tabletop.Spot(w, "Place", new Vector3(1, 2, 3));
            box = Tabletop.Spot(w, "Box", new Vector3(1, 2, 3));
            // Stands on the right spot but is not in the objects list, so the answer for it must
            // be no.
            stray = Tabletop.Spot(w, "Stray", new Vector3(1, 2, 3));
            map = w.CreateObject("Map").AddComponent<ObjectPlacementManager>();
            (map.objects, map.correctPositions) = ([box], [place.Transform]);
        });

        Assert.True(map.IsObjectInCorrectPosition(box));
        Assert.False(map.IsObjectInCorrectPosition(stray));
        // A thousandth off along a single axis is enough to fail, so the comparison allows no such
        // tolerance.
        foreach (var nudge in (Vector3[])[new(0.001f, 0, 0), new(0, -0.001f, 0), new(0, 0, 0.001f)])
        {
            box.Transform.Position = new Vector3(1, 2, 3) + nudge;
            Assert.False(map.IsObjectInCorrectPosition(box));
        }
    }

    [Fact]
    public void Lists_of_different_lengths_log_the_error_once_and_leave_every_object_off_its_place()
    {
        ObjectPlacementManager map = null!;
        SceneObject box = null!;
        using var table = new Tabletop(w =>
        {
            box = Tabletop.Spot(w, "Box", Vector3.Zero);
            // One object meets two positions, and the box stands exactly on the first. A partial
            // pairing would therefore answer yes.
            map = w.CreateObject("Map").AddComponent<ObjectPlacementManager>();
            (map.objects, map.correctPositions) = ([box], [box.Transform, Tabletop.Spot(w, "Spare", Vector3.One).Transform]);
        });
        // Extra frames would expose an error logged again on each update.
        table.Host.Step(5);

        Assert.Null(map.correctPositionMap);
        Assert.False(map.IsObjectInCorrectPosition(box));
        Assert.Equal(1, table.Host.Log.Count("Số lượng object và số lượng vị trí đúng không khớp."));
    }
}
