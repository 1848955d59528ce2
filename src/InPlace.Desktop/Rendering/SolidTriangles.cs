/*
 * Turns point lists into triangles in raylib's current batch. The public methods check their
 * input, skip shapes that would show nothing, and then emit vertices between a call to Begin,
 * which reserves room and sets the batch state, and Rlgl.End. Fan and Band take each vertex's
 * colour from the paint by height, while Radial sets its two colours itself.
 */
using System.Numerics;
using Raylib_cs;
using EngineColor = InPlace.Engine.Rendering.Color;

namespace InPlace.Desktop.Rendering;

/// <summary>Untextured triangles into raylib's batch, coloured per vertex by a <see cref="Paint"/>.</summary>
public static class SolidTriangles
{
    /// <summary>Fills a convex polygon.</summary>
    public static void Fan(IReadOnlyList<Vector2> polygon, in Paint paint)
    {
        ArgumentNullException.ThrowIfNull(polygon);
        if (polygon.Count < 3 || paint.IsInvisible)
        {
            return;
        }

        Begin(3 * (polygon.Count - 2));
        // Triangles all share point 0, hence the need for convexity: a pentagon gives 0-1-2, 0-2-3
        // and 0-3-4, nine vertices.
        for (var i = 1; i < polygon.Count - 1; i++)
        {
            Vertex(polygon[0], paint);
            Vertex(polygon[i], paint);
            Vertex(polygon[i + 1], paint);
        }

        Rlgl.End();
    }

    /// <summary>Fills the band between two point lists of equal length, closing it when <paramref name="closed"/>.</summary>
    public static void Band(IReadOnlyList<Vector2> outer, IReadOnlyList<Vector2> inner, bool closed, in Paint paint)
    {
        ArgumentNullException.ThrowIfNull(outer);
        ArgumentNullException.ThrowIfNull(inner);
        if (outer.Count != inner.Count)
        {
            throw new ArgumentException($"A band needs edges of equal length, not {outer.Count} and {inner.Count}", nameof(inner));
        }

        var n = outer.Count;
        // Four points make four quads when closed, three when open; an empty list gives 0 or -1
        // and draws nothing.
        var quads = closed ? n : n - 1;
        if (quads < 1 || paint.IsInvisible)
        {
            return;
        }

        Begin(6 * quads);
        for (var i = 0; i < quads; i++)
        {
            // Wraps to 0 only on the last quad of a closed band.
            var j = (i + 1) % n;
            Vertex(outer[i], paint);
            Vertex(outer[j], paint);
            Vertex(inner[j], paint);
            Vertex(outer[i], paint);
            Vertex(inner[j], paint);
            Vertex(inner[i], paint);
        }

        Rlgl.End();
    }

    /// <summary>Fills a closed outline from <paramref name="centre"/> out, the colour fading from <paramref name="inside"/> there to <paramref name="rim"/> on the outline.</summary>
    public static void Radial(Vector2 centre, IReadOnlyList<Vector2> outline, EngineColor inside, EngineColor rim)
    {
        ArgumentNullException.ThrowIfNull(outline);
        if (outline.Count < 3 || (inside.A <= 0f && rim.A <= 0f))
        {
            return;
        }

        var (c, r) = (ColorConversion.Premultiplied(inside), ColorConversion.Premultiplied(rim));
        Begin(3 * outline.Count);
        for (var i = 0; i < outline.Count; i++)
        {
            // Colour is batch state, so the rim colour set below holds for both outline vertices.
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.Vertex2f(centre.X, centre.Y);
            Rlgl.Color4ub(r.R, r.G, r.B, r.A);
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            Rlgl.Vertex2f(a.X, a.Y);
            Rlgl.Vertex2f(b.X, b.Y);
        }

        Rlgl.End();
    }

    /// <summary>
    /// The count must cover each vertex emitted before Rlgl.End, and is checked first because a
    /// full batch is flushed there. The default texture is plain white, leaving vertex colours
    /// unchanged.
    /// </summary>
    private static void Begin(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.TexCoord2f(0f, 0f);
    }

    /// <summary>
    /// Only Y picks the colour; between vertices the GPU interpolates.
    /// </summary>
    private static void Vertex(Vector2 p, in Paint paint)
    {
        var c = paint.At(p.Y);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
