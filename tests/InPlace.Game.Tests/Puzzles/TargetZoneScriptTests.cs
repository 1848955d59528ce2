/*
 * Feeds collisions straight into a TargetZoneScript, without physics, and reads its verdict from
 * the host's log.
 */
using InPlace.Engine.Core;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Game.Tests.Puzzles;

[Collection(GameStaticsCollection.Name)]
public class TargetZoneScriptTests
{
    [Fact]
    public void It_counts_each_tagged_body_once_ignores_the_rest_and_says_correct_at_the_second()
    {
        // Filled by the scene builder, which runs inside the Tabletop constructor, so they are set
        // before the first collision.
        TargetZoneScript zone = null!;
        SceneObject a = null!, b = null!, stone = null!;
        using var table = new Tabletop(w =>
        {
            zone = w.CreateObject("Bin").AddComponent<TargetZoneScript>();
            zone.tagname = "Apple";
            (a, b, stone) = (w.CreateObject("A"), w.CreateObject("B"), w.CreateObject("Stone"));
            (a.Tag, b.Tag) = ("Apple", "Apple");
        });

        zone.OnCollisionEnter(a);
        zone.OnCollisionEnter(stone);
        // The repeat of the same apple must not count as the second one.
        zone.OnCollisionEnter(a);
        Assert.Equal(0, table.Host.Log.Count("Correct"));

        zone.OnCollisionEnter(b);
        Assert.Equal(1, table.Host.Log.Count("Correct"));
        Assert.Equal(0, table.Host.Log.Count("Incorrect"));
    }
}
