/*
 * Checks that textures belonging to hidden scene trees are announced by the draw list before they
 * are drawn. Two inactive trees are built and registered with World.UpcomingTextures, and each
 * later change to them is followed by a host step before the list is read. The trees carry
 * sprites, a quad mesh texture and a UI image, so art held by different kinds of component is
 * covered.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Engine.Tests.Rendering;

public class UpcomingTexturesTests
{
    private static Sprite Picture(string name) => new(new Texture(name, 64, 64));

    /// <summary>
    /// Sorted ordinally, so the assertions do not depend on the order in which the trees' textures
    /// are found.
    /// </summary>
    private static string[] Upcoming(HeadlessHost host) => [.. host.Host.DrawList.Upcoming.ToArray().Select(t => t.Name).Order(StringComparer.Ordinal)];

    [Fact]
    public void A_hidden_trees_art_waits_in_the_draw_list_until_it_is_shown_or_destroyed()
    {
        SceneObject first = null!, second = null!;
        using var host = TestScenes.Host(w =>
        {
            first = w.Object("first");
            first.SetActive(false);
            var cup = w.Object("cup", first.Transform);
            cup.AddComponent<SpriteRenderer>().Sprite = Picture("cup");
            w.Object("saucer", cup.Transform).AddComponent<SpriteRenderer>().Sprite = Picture("saucer");
            // Reuses the cup's own sprite. The expected names hold "cup" once, so a texture shared
            // by two renderers must not be listed twice.
            w.Object("same cup", first.Transform).AddComponent<SpriteRenderer>().Sprite = cup.GetComponent<SpriteRenderer>()!.Sprite;
            w.Object("tile", first.Transform).AddComponent<QuadMeshRenderer>().Texture = new Texture("board", 128, 128);
            w.Object("label", first.Transform).AddComponent<Image>().Sprite = Picture("ribbon");

            second = w.Object("second");
            second.SetActive(false);
            w.Object("ball", second.Transform).AddComponent<SpriteRenderer>().Sprite = Picture("ball");
        });

        host.World.UpcomingTextures.Add(first);
        host.World.UpcomingTextures.Add(second);
        host.Step();
        Assert.Equal(["ball", "board", "cup", "ribbon", "saucer"], Upcoming(host));

        // Shown, its art is drawn as any other: nothing of it is ahead any more.
        first.SetActive(true);
        host.Step();
        Assert.Equal(["ball"], Upcoming(host));

        host.World.Destroy(second);
        host.Step();
        Assert.Empty(Upcoming(host));
    }
}
