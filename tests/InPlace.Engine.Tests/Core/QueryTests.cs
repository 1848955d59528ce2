/*
 * Checks which components the world's queries return, and in what order, while objects and
 * components switch on and off. Each test builds a scene through TestScenes.Host, queries it by
 * component type and compares the names or the error. The nested behaviours are empty because only
 * their type matters to a query.
 */
using InPlace.Engine.Core;

namespace InPlace.Engine.Tests.Core;

public class QueryTests
{
    private sealed class Piece : Behaviour
    {
    }

    private sealed class Cup : Behaviour
    {
    }

    [Fact]
    public void Queries_see_only_active_enabled_components_in_the_order_they_became_active()
    {
        SceneObject level = null!;
        Piece second = null!;
        using var host = TestScenes.Host(w =>
        {
            w.Object("first").AddComponent<Piece>();
            second = w.Object("second").AddComponent<Piece>();
            level = w.Object("level");
            level.SetActive(false);
            w.Object("in level", level.Transform).AddComponent<Piece>();
            w.Object("cup").AddComponent<Cup>();
        });
        // Kept and read again after the changes below, so it has to follow the current set and not
        // be a snapshot.
        var pieces = host.World.FindAll<Piece>();
        Assert.Equal(["first", "second"], pieces.Select(p => p.Name));

        second.Enabled = false;
        level.SetActive(true);
        // Re-enabling counts as becoming active anew, so "second" now comes after "in level".
        second.Enabled = true;

        Assert.Equal(["first", "in level", "second"], pieces.Select(p => p.Name));
        // Three pieces and the cup, since a query by base type also finds derived components.
        Assert.Equal(4, host.World.FindAll<Behaviour>().Count);
        Assert.Equal("cup", host.World.FindFirst<Cup>()!.Name);
        Assert.Empty(host.World.FindAll<Probe>());
    }

    [Fact]
    public void Changing_the_active_set_while_walking_it_is_a_clear_error()
    {
        using var host = TestScenes.Host(w =>
        {
            w.Object("a").AddComponent<Piece>();
            w.Object("b").AddComponent<Piece>();
        });

        var ex = Assert.Throws<InvalidOperationException>(() =>
        {
            // Deactivating "a" alters the set under the running loop, which must throw and name
            // the queried type.
            foreach (var p in host.World.FindAll<Piece>())
            {
                p.SceneObject.SetActive(false);
            }
        });
        Assert.Contains("Piece", ex.Message, StringComparison.Ordinal);
    }
}
