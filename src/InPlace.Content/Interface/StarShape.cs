/*
 * Computes five tips and five valleys round a centre, then fills the middle pentagon and one
 * triangle per tip.
 */
using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Interface;

/// <summary>A five-pointed star from convex pieces: a pentagon and five points.</summary>
internal static class StarShape
{
    public static void Add(Drawing d, float cx, float cy, float radius, Color color)
    {
        var inner = radius * 0.45f;
        Span<Vector2> outer = stackalloc Vector2[5];
        Span<Vector2> valley = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            // With y pointing down, -90 degrees puts the first tip at the top; each valley follows
            // its tip by 36 degrees.
            var a = (-90f + (i * 72f)) * MathF.PI / 180f;
            var b = (-54f + (i * 72f)) * MathF.PI / 180f;
            outer[i] = new Vector2(cx + (MathF.Cos(a) * radius), cy + (MathF.Sin(a) * radius));
            valley[i] = new Vector2(cx + (MathF.Cos(b) * inner), cy + (MathF.Sin(b) * inner));
        }

        d.Polygon([valley[0], valley[1], valley[2], valley[3], valley[4]], color);
        for (var i = 0; i < 5; i++)
        {
            // Adding 4 modulo 5 steps back one valley, so tip 0 joins valleys 4 and 0.
            d.Polygon([valley[(i + 4) % 5], outer[i], valley[i]], color);
        }
    }
}
