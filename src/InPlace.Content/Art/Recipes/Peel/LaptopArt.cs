using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Peel;

/// <summary>A closed laptop seen from above, and the die-cut stickers on its lid, each as stuck down and as half peeled.</summary>
internal static class LaptopArt
{
    /// <summary>Drawing pixels of a sticker's white border.</summary>
    private const float Border = 12f;

    private static readonly Color Lid = Shade.Darker(Palette.Metal, 0.35f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("laptop_lid", LaptopLid),
        SpriteRecipe.Fixed("sticker_star", () => Star(peeled: false)),
        SpriteRecipe.Fixed("sticker_star_peeled", () => Star(peeled: true)),
        SpriteRecipe.Fixed("sticker_heart", () => Heart(peeled: false)),
        SpriteRecipe.Fixed("sticker_heart_peeled", () => Heart(peeled: true)),
        SpriteRecipe.Fixed("sticker_smile", () => Smile(peeled: false)),
        SpriteRecipe.Fixed("sticker_smile_peeled", () => Smile(peeled: true)),
    ];

    /// <summary>The lid of a closed laptop, 5 x 3.3 units, with its logo in the middle and the hinge along the bottom.</summary>
    private static Drawing LaptopLid()
    {
        var d = new Drawing(1000, 660).Shadow(500, 620, 480, 40);
        d.Solid(Lid, new Box(16, 12, 968, 610, 40) { Shading = 0.1f });
        d.Flat(Shade.Lighter(Lid, 0.12f), new Box(30, 26, 940, 582, 30));
        d.Flat(Lid, new Box(36, 32, 928, 570, 26) { Shading = 0.08f });
        d.Streak(70, 50, 860, 14);
        d.Solid(Shade.Darker(Lid, 0.2f), new Box(120, 612, 760, 28, 12));
        d.Flat(Shade.Lighter(Lid, 0.3f), Oval.Circle(500, 318, 46));
        return d.Flat(Lid, Oval.Circle(522, 300, 22));
    }

    /// <summary>A gold star sticker, 1.1 units across; peeled, its lower right tip folds back.</summary>
    private static Drawing Star(bool peeled) => Sticker(peeled, Palette.Gold, Geometry.Star(110, 116, 92, 42), d => d.Flat(Shade.Lighter(Palette.Gold, 0.35f), Geometry.Star(110, 116, 46, 21)), new(0.59f, 0.81f));

    /// <summary>A pink heart sticker, 1.1 units across; peeled, its point folds back.</summary>
    private static Drawing Heart(bool peeled) => Sticker(peeled, Palette.Rose, [Oval.Circle(78, 84, 50), Oval.Circle(142, 84, 50), Poly.Of(34, 108, 186, 108, 110, 190)], d => d.Gleam(74, 74, 22, 14), new(0.25f, 1f));

    /// <summary>A yellow smiling-face sticker, 1.1 units across; peeled, its lower right edge folds back.</summary>
    private static Drawing Smile(bool peeled) => Sticker(peeled, Palette.Butter, [Oval.Circle(110, 110, 86)], d => d.Smile(110, 96, 62, 0.3f), new(1f, 1f));

    /// <summary>
    /// A sticker: its shape with a white die-cut border. Peeled, it lifts off
    /// the lid (a shadow shows under it) and the part of it beyond a fold line
    /// across <paramref name="peelToward"/> turns back over the front, showing
    /// the pale paper of its back, still joined along the fold.
    /// </summary>
    private static Drawing Sticker(bool peeled, Color fill, Part[] shape, Action<Drawing> decorate, Vector2 peelToward)
    {
        var d = new Drawing(220, 220);
        if (!peeled)
        {
            return Face(d, fill, shape, decorate);
        }

        foreach (var part in shape)
        {
            part.Grown(Border).Paint(d, Shade.Translucent(Palette.ShadowTone, 0.25f));
        }

        var parts = shape.Select(p => Shift(p, -8f)).ToArray();
        var n = Vector2.Normalize(peelToward);
        var fold = parts.Select(p => Outline(p.Grown(Border + 2f))).SelectMany(o => o).Max(p => Vector2.Dot(p, n)) - FoldDepth;
        var kept = HalfPlane(n, fold, beyond: false);
        var beyond = HalfPlane(n, fold, beyond: true);

        // The front up to the fold; the decoration lies well inside it.
        foreach (var (grow, colour) in (ReadOnlySpan<(float, Color)>)[(Border + 2f, Shade.Darker(Palette.Snow, 0.12f)), (Border, Palette.Snow), (0f, fill)])
        {
            foreach (var part in parts)
            {
                Paint(d, Clip.Convex(Outline(part.Grown(grow)), kept), colour);
            }
        }

        decorate(d);

        // What lay beyond the fold is turned over it: the paper of its back, joined along the fold,
        // its shadow on the front just inside, and darker toward the fold where it curls from the light.
        var flaps = parts.Select(p => Mirror(Clip.Convex(Outline(p.Grown(Border + 2f)), beyond), n, fold)).Where(f => f.Length > 0).ToArray();
        foreach (var flap in flaps)
        {
            Paint(d, Clip.Convex([.. flap.Select(p => p - (n * 7f))], kept), Shade.Translucent(Palette.ShadowTone, 0.22f));
        }

        foreach (var flap in flaps)
        {
            Paint(d, Geometry.Offset(flap, 2f), Shade.Darker(Palette.Snow, 0.3f));
        }

        foreach (var flap in flaps)
        {
            Paint(d, flap, Shade.Darker(Palette.Snow, 0.06f));
            Paint(d, Clip.Convex(flap, HalfPlane(n, fold - (FoldDepth * 0.3f), beyond: true)), Shade.Darker(Palette.Snow, 0.15f));
        }

        return d;
    }

    /// <summary>How far the fold line lies in from the sticker's edge, in drawing pixels.</summary>
    private const float FoldDepth = 44f;

    private static Drawing Face(Drawing d, Color fill, Part[] parts, Action<Drawing> decorate)
    {
        foreach (var part in parts)
        {
            part.Grown(Border + 2f).Paint(d, Shade.Darker(Palette.Snow, 0.12f));
        }

        foreach (var part in parts)
        {
            part.Grown(Border).Paint(d, Palette.Snow);
        }

        d.Flat(fill, parts);
        decorate(d);
        return d;
    }

    /// <summary>The outline of a convex part as points.</summary>
    private static Vector2[] Outline(Part part) => part switch
    {
        Oval o => Geometry.ArcPoints(o.CenterX, o.CenterY, o.RadiusX, o.RadiusY, 0, 360f - (360f / 48f), 48),
        Poly p => [.. p.Points],
        _ => throw new ArgumentException($"A sticker is made of ovals and polygons, not {part.GetType().Name}", nameof(part)),
    };

    /// <summary>A square far larger than the sticker on one side of the line of points <paramref name="at"/> along <paramref name="n"/>: beyond it, or short of it.</summary>
    private static Vector2[] HalfPlane(Vector2 n, float at, bool beyond)
    {
        var along = new Vector2(-n.Y, n.X);
        var origin = n * at;
        var away = beyond ? n : -n;
        return [origin - (along * 1000f), origin + (along * 1000f), origin + (along * 1000f) + (away * 1000f), origin - (along * 1000f) + (away * 1000f)];
    }

    private static void Paint(Drawing d, Vector2[] polygon, Color colour)
    {
        if (polygon.Length > 0)
        {
            d.Polygon(polygon, colour);
        }
    }

    /// <summary>Points reflected across the fold line.</summary>
    private static Vector2[] Mirror(Vector2[] points, Vector2 n, float at) =>
        [.. points.Select(p => p - (n * (2f * (Vector2.Dot(p, n) - at))))];

    private static Part Shift(Part part, float by) => part switch
    {
        Oval o => o with { CenterX = o.CenterX + by, CenterY = o.CenterY + by },
        Poly p => new Poly([.. p.Points.Select(q => q + new Vector2(by, by))]),
        _ => part,
    };
}
