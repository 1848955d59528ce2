/*
 * Draws one head-and-shoulders figure, chosen by a Look, onto a Drawing that already holds its
 * background. Paint sends the dog to a method of its own and builds the people in layers:
 * shoulders, hair behind the head, the head, hair in front, then the face. Positions and sizes are
 * multiples of the radius, so a figure scales with it, apart from a few line widths in pixels. The
 * same Drawing is passed along for further calls.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Gallery;

/// <summary>Who sits for a portrait or a photo: a head with its hair, and whatever sets them apart.</summary>
internal enum Look
{
    Curls,
    LongHair,
    Beard,
    GreyBun,
    Bald,
    Baby,
    Dog,
}

/// <summary>Paints a sitter's head and shoulders into a picture's opening.</summary>
internal static class Sitter
{
    /// <summary>The head centred at (<paramref name="cx"/>, <paramref name="cy"/>) with radius <paramref name="r"/>, shoulders in <paramref name="clothes"/> below.</summary>
    public static Drawing Paint(this Drawing d, Look look, float cx, float cy, float r, Color clothes)
    {
        // The dog shares no layer with the people, and the clothes colour is ignored for it.
        if (look == Look.Dog)
        {
            return Dog(d, cx, cy, r);
        }

        // Bald and Baby fall to the last arm, which keeps the switch from throwing; no step below
        // paints with this colour for them. A new Look would land here too.
        var hair = look switch
        {
            Look.Curls => Palette.Tangerine,
            Look.LongHair => Palette.Chocolate,
            Look.Beard => Palette.Oak,
            Look.GreyBun => Palette.Metal,
            _ => Palette.Butter,
        };
        d.Solid(clothes, new Box(cx - (r * 1.4f), cy + (r * 0.8f), r * 2.8f, r * 1.2f, r * 0.6f));
        // Long hair and the bun go in before the head, so that only what sticks out past the face
        // is seen.
        if (look == Look.LongHair)
        {
            d.Solid(hair, new Box(cx - (r * 1.05f), cy - (r * 0.6f), r * 2.1f, r * 1.9f, r * 0.5f));
        }

        if (look == Look.GreyBun)
        {
            d.Solid(hair, Oval.Circle(cx, cy - (r * 1.05f), r * 0.45f));
        }

        // Only the head and face shrink for a baby. With r = 50 the head's radius is 42.5, still
        // just overlapping the shoulders, which start 40 below the centre.
        var size = look == Look.Baby ? r * 0.85f : r;
        d.Solid(Palette.Skin, Oval.Circle(cx, cy, size));
        switch (look)
        {
            case Look.Curls:
                for (var i = 0; i < 5; i++)
                {
                    // The curls sit at 200, 235, 270, 305 and 340 degrees, evenly about the top of
                    // the head at 270.
                    var p = Geometry.OnCircle(cx, cy - (r * 0.2f), r * 0.9f, 200f + (i * 35f));
                    d.Flat(hair, Oval.Circle(p.X, p.Y, r * 0.36f));
                }

                break;
            case Look.LongHair:
            case Look.Beard:
            case Look.GreyBun:
                d.Flat(hair, new Box(cx - (r * 0.95f), cy - r, r * 1.9f, r * 0.55f, r * 0.27f));
                break;
            case Look.Baby:
                d.Arc(cx + (r * 0.1f), cy - (r * 0.9f), r * 0.18f, 180f, 450f, 4f, Palette.Oak);
                break;
        }

        if (look == Look.Beard)
        {
            // The beard must come before the smile, or it would cover the mouth.
            d.Flat(hair, new Oval(cx, cy + (r * 0.55f), r * 0.75f, r * 0.45f));
        }

        d.Smile(cx, cy - (r * 0.05f), size * 0.7f, look == Look.Beard ? 0.06f : 0.12f);
        if (look is Look.GreyBun or Look.Bald)
        {
            d.Arc(cx - (size * 0.35f), cy - (r * 0.05f), size * 0.2f, 0f, 360f, 3f, Palette.Ink)
                .Arc(cx + (size * 0.35f), cy - (r * 0.05f), size * 0.2f, 0f, 360f, 3f, Palette.Ink);
        }

        if (look == Look.Bald)
        {
            d.Flat(Palette.Metal, new Box(cx - (r * 0.4f), cy + (r * 0.18f), r * 0.8f, r * 0.14f, r * 0.07f));
        }

        return d;
    }

    /// <summary>A floppy-eared puppy.</summary>
    private static Drawing Dog(Drawing d, float cx, float cy, float r)
    {
        var coat = Palette.Wood;
        // The ears precede the head, which hides their inner parts.
        d.Solid(Shade.Darker(coat, 0.25f), new Oval(cx - (r * 0.95f), cy + (r * 0.1f), r * 0.35f, r * 0.7f), new Oval(cx + (r * 0.95f), cy + (r * 0.1f), r * 0.35f, r * 0.7f));
        d.Solid(coat, Oval.Circle(cx, cy, r));
        d.Flat(Shade.Lighter(coat, 0.4f), new Oval(cx, cy + (r * 0.45f), r * 0.55f, r * 0.4f));
        d.Eyes(cx, cy - (r * 0.15f), r * 0.8f, Palette.Ink);
        return d.Flat(Palette.Ink, new Oval(cx, cy + (r * 0.28f), r * 0.2f, r * 0.14f));
    }
}
