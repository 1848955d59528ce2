/*
 * Paints a bare-headed gnome, his hat, his beard and a shovel as four separate sprites, at 200
 * drawing pixels per unit. The hat and beard are drawn to fit the gnome at the offsets given on
 * his method, so moving his head or resizing a canvas breaks that fit unless the offsets follow.
 * Inside each drawing, later shapes cover the joins of earlier ones.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>The garden gnome, his hat and beard, and his shovel.</summary>
internal static class GnomeArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("gnome", Gnome),
        SpriteRecipe.Fixed("gnome_hat", GnomeHat),
        SpriteRecipe.Fixed("gnome_beard", GnomeBeard),
        SpriteRecipe.Fixed("shovel", Shovel),
    ];

    /// <summary>
    /// A bare-headed gnome, 1.4 x 2.4 units. His hat goes at (0, 1.08) units
    /// from the centre, his beard at (0, -0.05).
    /// </summary>
    private static Drawing Gnome()
    {
        var skin = Palette.Skin;
        var coat = Palette.Denim;
        var d = new Drawing(280, 480);
        d.Solid(Palette.Chocolate, new Oval(96, 448, 40, 22), new Oval(184, 448, 40, 22));
        d.Solid(coat, Poly.Of(84, 210, 196, 210, 238, 428, 42, 428), new Oval(48, 300, 22, 52), new Oval(232, 300, 22, 52));
        d.Solid(skin, Oval.Circle(44, 350, 18), Oval.Circle(236, 350, 18));
        // The belt's ends follow the coat's slanted sides, which are at about x 53 and 227 at y
        // 372, so reshaping the coat means refitting the belt.
        d.Flat(Palette.Chocolate, new Box(52, 372, 176, 22));
        d.Solid(Palette.Gold, new Box(124, 368, 32, 30, 6));
        // The head reaches down to y 222, overlapping the coat's top edge at 210, so no gap shows
        // at the neck.
        d.Solid(skin, new Oval(140, 156, 72, 66));
        d.Smile(140, 146, 50, mouthDrop: 0.92f);
        return d.Solid(Shade.Darker(skin, 0.08f), new Oval(140, 172, 20, 17)).Gleam(136, 166, 7, 5);
    }

    /// <summary>A tall red pointed hat, 1.2 x 1.2 units.</summary>
    private static Drawing GnomeHat()
    {
        var red = Palette.Cherry;
        var d = new Drawing(240, 240).Solid(red, Poly.Of(26, 196, 214, 196, 168, 30, 150, 14), Oval.Circle(156, 18, 10));
        // The brim covers the cone's base at y 196. With the hat at its offset, the brim's top
        // edge falls on the gnome's row 90, level with the top of his head.
        d.Solid(Shade.Darker(red, 0.12f), new Box(14, 186, 212, 42, 20));
        return d.Streak(100, 60, 14, 110);
    }

    /// <summary>A long white beard with a moustache, 1.3 x 1.1 units.</summary>
    private static Drawing GnomeBeard()
    {
        var beard = Palette.Snow;
        var d = new Drawing(260, 220).Solid(beard,
            new Oval(130, 70, 110, 54), new Poly(Geometry.Leaf(new(130, 40), new(130, 212), 200)), Oval.Circle(46, 96, 34), Oval.Circle(214, 96, 34));
        d.Crease(beard, 100, 110, 116, 170).Crease(beard, 160, 110, 144, 170).Crease(beard, 130, 120, 130, 190);
        var moustache = Shade.Darker(beard, 0.05f);
        // Both halves start at (130, 40) and mirror each other about x 130; at the beard's offset
        // that point is (140, 180) on the gnome, just below his nose's centre.
        d.Solid(moustache, new Poly(Geometry.Leaf(new(130, 40), new(66, 58), 34)));
        return d.Solid(moustache, new Poly(Geometry.Leaf(new(130, 40), new(194, 58), 34)));
    }

    /// <summary>A garden shovel, blade down, 0.5 x 1.6 units.</summary>
    private static Drawing Shovel()
    {
        var d = new Drawing(100, 320);
        d.Solid(Palette.Wood, new Box(14, 10, 72, 20, 10), new Box(42, 20, 16, 200, 6));
        // The blade starts at y 214 and covers the shaft's end at 220.
        d.Solid(Palette.Metal, Poly.Of(14, 214, 86, 214, 86, 262, 50, 308, 14, 262));
        return d.Streak(24, 222, 8, 40);
    }
}
