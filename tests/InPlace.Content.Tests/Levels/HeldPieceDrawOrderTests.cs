/*
 * Presses and nudges each carried piece of a shipped level, then compares the pictures at the
 * front of the drawing with the piece's own. IsCarried picks the pieces, Pictures lists what one
 * should draw, and Drawn lists what the level really draws, back to front. After each release no
 * renderer may still be marked DrawnOnTop, so one piece cannot spoil the check of the next.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.Peel;
using InPlace.Game.Puzzles.Rotation;
using InPlace.Game.Puzzles.SelfFinishing;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Content.Tests.Levels;

/// <summary>Every piece a player carries, in every shipped level, held above the rest of its level.</summary>
// Building a level wakes its pieces, and some classes keep a register of them for the whole process.
[Collection(GameStaticsCollection.Name)]
public class HeldPieceDrawOrderTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    /// <summary>Pieces turned, slid along a track, or pulled by a handle stay where they are drawn; everything else pressed is carried.</summary>
    private static bool IsCarried(Behaviour b) =>
        b.GetType().IsDefined(typeof(RequiresColliderAttribute), inherit: true)
        && b is not (RotateObjectLv56 or MouseRotatePiece or PeelCurtain or DragXLv6 or LimitedDragHandle or SliderPiece);

    private static Texture? TextureOf(WorldRenderer r) => r switch
    {
        SpriteRenderer s => s.Sprite?.Texture,
        QuadMeshRenderer q => q.Texture,
        ScratchSurface c => c.Sprite?.Texture,
        _ => null,
    };

    /// <summary>The pictures <paramref name="root"/>'s tree draws, back to front.</summary>
    private static List<Texture?> Drawn(World world, SceneObject root) =>
        [.. WorldSnapshot.Draw(root, world.Camera, 108, 192, Color.White).Shapes.OfType<TexturedQuadShape>().Select(s => s.Texture)];

    /// <summary>
    /// Walks the piece and its children, cutting off a branch at the first inactive object and
    /// leaving out renderers that are disabled or have no texture.
    /// </summary>
    private static List<Texture?> Pictures(Transform piece)
    {
        var pictures = new List<Texture?>();
        void Collect(Transform t)
        {
            if (!t.SceneObject.ActiveSelf)
            {
                return;
            }

            pictures.AddRange(t.SceneObject.Behaviours.OfType<WorldRenderer>().Where(r => r.Enabled && TextureOf(r) is not null).Select(TextureOf));
            foreach (var child in t.Children)
            {
                Collect(child);
            }
        }

        Collect(piece);
        return pictures;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_carried_piece_is_drawn_above_the_whole_level_while_held_and_goes_back_among_it_when_let_go(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;
        host.Step();

        // Names are collected instead of failing at once, so one run reports all the pieces of the
        // level that are drawn too low.
        var under = new List<string>();
        foreach (var piece in ShippedLevelTests.Under<Behaviour>(root).Where(IsCarried))
        {
            var collider = piece.GetComponent<Collider>()!;
            var centre = new Vector2(piece.Transform.Position.X, piece.Transform.Position.Y);
            // A piece's centre can lie outside its collider, where a press would miss it; the
            // middle of the collider's bounds is used then.
            var middle = collider.ContainsPoint(centre) ? centre : (collider.Bounds.Min + collider.Bounds.Max) / 2f;
            host.PointerDown(middle);
            host.Step();
            host.PointerMoveTo(middle + new Vector2(0.05f, 0.05f));
            host.Step();

            var mine = Pictures(piece.Transform);
            var drawn = Drawn(host.World, root);
            // Both sides are sorted, so the order within the piece is free: a piece of cup and lid
            // passes if the last two pictures are lid and cup. A piece that draws nothing is
            // skipped.
            if (mine.Count > 0 && !drawn[^mine.Count..].Order(TextureName.Instance).SequenceEqual(mine.Order(TextureName.Instance)))
            {
                under.Add(piece.Name);
            }

            host.PointerUp();
            // Gives the released piece 60 steps to settle before the next one is pressed.
            host.Step(60);
            Assert.DoesNotContain(ShippedLevelTests.Under<WorldRenderer>(root), r => r.DrawnOnTop);
        }

        Assert.True(under.Count == 0, $"{file}: drawn under other pieces while held: {string.Join(", ", under)}");
    }

    /// <summary>
    /// Exists only to sort both lists alike; SequenceEqual still compares the textures themselves.
    /// </summary>
    private sealed class TextureName : IComparer<Texture?>
    {
        public static readonly TextureName Instance = new();

        public int Compare(Texture? x, Texture? y) => string.CompareOrdinal(x?.Name, y?.Name);
    }
}
