using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Workshop;

/// <summary>
/// Pipe tiles that turn in quarter turns (each with an arrow showing which
/// way the power flows, so a tile turned half round reads wrong), the power
/// box the pipes leave from and the riser that carries them up the wall.
/// </summary>
internal static class PipeArt
{
    private const int Tile = 220;
    private const float Bore = 44f;
    private static readonly Color Copper = Palette.Terracotta;
    private static readonly Color Plate = Palette.Metal;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("pipe_straight", Straight),
        SpriteRecipe.Fixed("pipe_bend", Bend),
        SpriteRecipe.Fixed("power_box", PowerBox),
        SpriteRecipe.Fixed("pipe_riser", Riser),
    ];

    /// <summary>A steel plate 1.1 units square with four rivets.</summary>
    private static Drawing PlateDrawing()
    {
        var d = new Drawing(Tile, Tile).Solid(Plate, new Box(8, 8, Tile - 16, Tile - 16, 14) { Shading = 0.15f });
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(28, 28), (192, 28), (28, 192), (192, 192)])
        {
            d.Circle(x, y, 7, Shade.Darker(Plate, 0.25f));
        }

        return d;
    }

    /// <summary>A pipe straight across from the left edge to the right, the power flowing right.</summary>
    private static Drawing Straight()
    {
        var d = PlateDrawing();
        d.Rect(0, (Tile - Bore) / 2f - 5, Tile, Bore + 10, Shade.Outline(Copper));
        d.Rect(0, (Tile - Bore) / 2f, Tile, Bore, Copper);
        d.Rect(0, (Tile - Bore) / 2f + 6, Tile, 8, Shade.Lighter(Copper, 0.35f));
        return Arrow(d, Tile / 2f, Tile / 2f, 0f);
    }

    /// <summary>A pipe bending from the left edge up to the top edge, the power flowing up.</summary>
    private static Drawing Bend()
    {
        var d = PlateDrawing();
        Annulus(d, (Tile / 2f) + (Bore / 2f) + 5, (Tile / 2f) - (Bore / 2f) - 5, Shade.Outline(Copper));
        Annulus(d, (Tile / 2f) + (Bore / 2f), (Tile / 2f) - (Bore / 2f), Copper);
        return Arrow(d, 78, 78, -45f);
    }

    /// <summary>A quarter of a ring about the top left corner, in convex pieces.</summary>
    private static void Annulus(Drawing d, float outer, float inner, Color color)
    {
        const int Pieces = 6;
        for (var i = 0; i < Pieces; i++)
        {
            var a0 = 90f * i / Pieces * MathF.PI / 180f;
            var a1 = 90f * (i + 1) / Pieces * MathF.PI / 180f;
            d.Polygon([At(outer, a0), At(outer, a1), At(inner, a1), At(inner, a0)], color);
        }
    }

    private static Vector2 At(float r, float a) => new(r * MathF.Cos(a), r * MathF.Sin(a));

    /// <summary>A white arrowhead on the pipe at (cx, cy), pointing <paramref name="degrees"/> from the right (clockwise on screen).</summary>
    private static Drawing Arrow(Drawing d, float cx, float cy, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var side = new Vector2(-dir.Y, dir.X);
        var c = new Vector2(cx, cy);
        return d.Polygon([c + (dir * 16f), c - (dir * 12f) + (side * 15f), c - (dir * 12f) - (side * 15f)], Palette.Porcelain);
    }

    /// <summary>A grey power box 1 x 1.2 units with a lightning bolt, its pipe leaving to the right at mid height.</summary>
    private static Drawing PowerBox()
    {
        var d = new Drawing(200, 240).Solid(Palette.Charcoal, new Box(8, 8, 150, 224, 14) { Shading = 0.2f });
        d.Rect(158, 98, 42, Bore, Shade.Outline(Copper)).Rect(158, 103, 42, Bore - 10, Copper);
        d.Solid(Palette.Butter, Poly.Of(92, 40, 56, 128, 84, 128), Poly.Of(74, 112, 102, 112, 66, 200));
        return d.Circle(84, 216, 6, Palette.Mint);
    }

    /// <summary>A pipe running up the wall, 0.22 x 3 units.</summary>
    private static Drawing Riser()
    {
        var d = new Drawing(44, 600).Rect(0, 0, 44, 600, Shade.Outline(Copper));
        d.Rect(5, 0, 34, 600, Copper);
        return d.Rect(11, 0, 8, 600, Shade.Lighter(Copper, 0.35f));
    }
}
