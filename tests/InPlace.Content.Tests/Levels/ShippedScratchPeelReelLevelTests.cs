/*
 * Checks the scratch, peel and reel pieces of each shipped level as they stand after the build,
 * before any step. Each test builds the level through ShippedLevelTests, disposes the host at its
 * end and looks only at the piece classes it knows, so a level without them passes. Within a loop
 * the checks go from presence to detail, because later lines use what earlier ones have shown to
 * exist.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Puzzles.Peel;
using InPlace.Game.Puzzles.Scratch;
using InPlace.Game.Puzzles.Scroll;

namespace InPlace.Content.Tests.Levels;

/// <summary>The shipped scratch, peel and reel levels, held to what their pieces need to be played.</summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedScratchPeelReelLevelTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    /// <summary>
    /// Both corners inside the upright playfield mean that the whole box is inside.
    /// </summary>
    private static void AssertOnScreen(string what, Bounds2D bounds) =>
        Assert.True(ShippedLevelTests.OnScreen(bounds.Min) && ShippedLevelTests.OnScreen(bounds.Max),
            $"{what} reaches from {ShippedLevelTests.At(bounds.Min)} to {ShippedLevelTests.At(bounds.Max)}, under the bars or off the screen");

    [Theory]
    [MemberData(nameof(Files))]
    public void Scratch_areas_hold_their_checkpoints_and_hide_their_pictures_until_done(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;

        foreach (var tool in ShippedLevelTests.Under<MarkingTool>(root))
        {
            var where = $"{file}: {tool.Name}";
            AssertOnScreen(where, tool.GetComponent<Collider>()!.Bounds);
            Assert.False(tool.maskTemplate!.ActiveSelf, $"{where}: its mark template is switched on, so it shows or wears the cover where it lies");
            // Either component will do: a mark is seen through a surface mark or through a sprite
            // of its own.
            Assert.True(tool.maskTemplate.GetComponent<SurfaceMark>() is not null || tool.maskTemplate.GetComponent<SpriteRenderer>() is not null, $"{where}: its marks leave nothing to see");
            Assert.True(tool.markSpacing > 0f, $"{where} would stamp a mark on the same spot every frame");
            // Tools that do not scratch have no areas to check, so they are done after the checks
            // on their template and spacing.
            if (tool is not IScratchOffTool scratch)
            {
                continue;
            }

            foreach (var area in scratch.Areas)
            {
                var name = area.Area!.SceneObject.Name;
                // Null when the area has no collider, which the next line reports before the value
                // is used.
                var bounds = area.Area.SceneObject.GetComponent<Collider>()?.Bounds;
                Assert.True(bounds is not null, $"{where}: area {name} has no collider, so it never takes a mark");
                AssertOnScreen($"{where}: area {name}", bounds!.Value);
                Assert.True(area.Area.SceneObject.GetComponent<ScratchSurface>() is not null, $"{where}: area {name} has no cover to scratch");
                // Must be asserted separately, because Assert.All below accepts an empty list.
                Assert.True(area.Checkpoints.Count > 0, $"{where}: area {name} has no checkpoints");
                // Only x and y are compared, so a checkpoint may lie at another depth than its
                // area.
                Assert.All(area.Checkpoints, c => Assert.True(bounds.Value.Contains(new Vector2(c.Position.X, c.Position.Y)), $"{where}: checkpoint {c.SceneObject.Name} lies outside area {name}"));
                // The pattern fails both for a missing picture and for one already switched on.
                Assert.True(area.CompletionImage is { ActiveSelf: false }, $"{where}: area {name}'s completion picture is missing or already up");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Stickers_and_curtains_start_intact_where_they_can_be_pressed(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;

        // The two classes each have their own intactSprite field, so both are turned into the same
        // pair and share one loop.
        var peels = ShippedLevelTests.Under<DragAndDropWithPeel>(root).Select(s => (Piece: (Behaviour)s, s.intactSprite))
            .Concat(ShippedLevelTests.Under<PeelCurtain>(root).Select(c => (Piece: (Behaviour)c, c.intactSprite)));
        foreach (var (piece, intact) in peels)
        {
            AssertOnScreen($"{file}: {piece.Name}", piece.GetComponent<Collider>()!.Bounds);
            // Compares by reference: the renderer must show that very sprite object, not one that
            // looks like it.
            Assert.Same(intact, piece.GetComponent<SpriteRenderer>()?.Sprite);
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_reel_has_its_own_picture_to_reach_and_only_that_picture_counts(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;

        foreach (var checker in ShippedLevelTests.Under<CheckContent>(root))
        {
            var where = $"{file}: {checker.Name}";
            // One buffer is refilled for each reel in turn.
            var corners = new Vector3[4];
            Assert.Equal(3, checker.scrollViews.Length);
            // Three entries could still name one strip twice, which would leave a reel unchecked.
            Assert.Equal(3, checker.scrollViews.Distinct().Count());
            for (var i = 0; i < 3; i++)
            {
                var strip = checker.scrollViews[i];
                var reel = strip.GetComponent<ScrollEmoji>();
                // The reel component must sit on the strip's own object and also point back to
                // that strip.
                Assert.True(reel is not null && reel.scrollRect == strip, $"{where}: reel {i + 1} is not driven by its own strip");
                var pictures = reel!.uiElements;
                // The pictures must be the first children of the content, in the same order. With
                // five children and three pictures, the last two children are ignored.
                Assert.Equal(strip.Content!.Children.Select(c => c.SceneObject).Take(pictures.Length), pictures);

                // The pictures are spread evenly over scroll positions 0 to 1, so five of them
                // stand 0.25 apart. A correct position of 0.5 is then index 2, while 0.6 gives 2.4
                // and falls between two pictures.
                var step = 1f / (pictures.Length - 1);
                var index = checker.CorrectPosition(i) / step;
                Assert.True(MathF.Abs(index - MathF.Round(index)) < 1e-3f, $"{where}: reel {i + 1}'s correct position {checker.CorrectPosition(i)} lies between two pictures");
                // Half a step is where two neighbours meet. With five pictures the threshold must
                // stay below 0.125, so that no position counts for two of them.
                Assert.True(checker.scrollViewErrorThreshold < step / 2f, $"{where}: a threshold of {checker.scrollViewErrorThreshold} lets reel {i + 1}'s neighbouring pictures count too");

                ((RectTransform)strip.Transform).GetWorldCorners(corners);
                // Measures the strip's own frame, not its content, which may run beyond it.
                AssertOnScreen($"{where}: reel {i + 1}", new Bounds2D(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[3].X, corners[3].Y)));
            }
        }
    }
}
