using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Toys;

/// <summary>
/// A picture cut into a grid of jigsaw pieces, and the tray they fit in. Each
/// piece is its cell of the picture with round knobs that reach into its
/// neighbours' cells, so the pieces put together show the picture whole, seams
/// and all. A piece's sprite is centred on its cell; the tray on the picture.
/// </summary>
internal sealed class Jigsaw
{
    private const float FrameBorder = 44f;
    private readonly int _columns;
    private readonly int _rows;
    private readonly float _cell;
    private readonly float _knob;
    private readonly IReadOnlyList<(Color Color, Vector2[] Points)> _picture;

    /// <param name="cell">A cell's side in drawing pixels (200 to the unit).</param>
    /// <param name="picture">Convex patches of colour over the whole picture, drawn in order, (0, 0) its top left.</param>
    public Jigsaw(int columns, int rows, float cell, IReadOnlyList<(Color Color, Vector2[] Points)> picture)
    {
        _columns = columns;
        _rows = rows;
        _cell = cell;
        _knob = cell * 0.17f;

        // Whatever of a patch lies outside the picture belongs to no piece.
        Vector2[] bounds = [new(0, 0), new(columns * cell, 0), new(columns * cell, rows * cell), new(0, rows * cell)];
        _picture = [.. picture.Select(p => (p.Color, Clip.Convex(p.Points, bounds))).Where(p => p.Item2.Length > 0)];
    }

    private float Width => _columns * _cell;

    private float Height => _rows * _cell;

    /// <summary>How far a knob reaches past its cell, with room for its outline.</summary>
    private float Margin => MathF.Ceiling((_knob * 1.45f) + Sketch.OutlineWidth + 3f);

    /// <summary>The tray and every piece, named <c>{name}_frame</c> and <c>{name}_{column}_{row}</c>.</summary>
    public IEnumerable<SpriteRecipe> Recipes(string name)
    {
        yield return SpriteRecipe.Fixed($"{name}_frame", Frame);
        for (var r = 0; r < _rows; r++)
        {
            for (var c = 0; c < _columns; c++)
            {
                var (column, row) = (c, r);
                yield return SpriteRecipe.Fixed($"{name}_{c}_{r}", () => Piece(column, row));
            }
        }
    }

    /// <summary>A wooden tray with the picture's ghost in its recess and the cells marked.</summary>
    private Drawing Frame()
    {
        var d = new Drawing((int)(Width + (2 * FrameBorder)), (int)(Height + (2 * FrameBorder)));
        d.Solid(Palette.Wood, new Box(6, 6, d.Width - 12, d.Height - 12, 24) { Shading = 0.12f });
        d.Flat(Shade.Darker(Palette.Wood, 0.35f), new Box(FrameBorder - 8, FrameBorder - 8, Width + 16, Height + 16, 8));
        d.Flat(Shade.Lighter(Palette.Wood, 0.55f), new Box(FrameBorder, FrameBorder, Width, Height));
        var origin = new Vector2(FrameBorder);
        foreach (var (color, points) in _picture)
        {
            d.Flat(Shade.Translucent(color, 0.22f), new Poly([.. points.Select(p => p + origin)]));
        }

        for (var c = 1; c < _columns; c++)
        {
            d.Line(new(FrameBorder + (c * _cell), FrameBorder), new(FrameBorder + (c * _cell), FrameBorder + Height), 3, Shade.Translucent(Palette.Ink, 0.25f));
        }

        for (var r = 1; r < _rows; r++)
        {
            d.Line(new(FrameBorder, FrameBorder + (r * _cell)), new(FrameBorder + Width, FrameBorder + (r * _cell)), 3, Shade.Translucent(Palette.Ink, 0.25f));
        }

        return d.Streak(16, 14, d.Width - 32, 8);
    }

    private Drawing Piece(int column, int row)
    {
        var size = (int)(_cell + (2 * Margin));
        var d = new Drawing(size, size);
        var origin = new Vector2((column * _cell) - Margin, (row * _cell) - Margin);
        var parts = Parts(column, row).Select(part => part.Select(p => p - origin).ToArray()).ToList();
        var edge = Shade.Darker(Palette.Wood, 0.45f);
        foreach (var part in parts)
        {
            d.Flat(edge, new Poly(Geometry.Offset(part, Sketch.OutlineWidth)));
        }

        foreach (var part in parts)
        {
            foreach (var (color, points) in _picture)
            {
                var piece = Clip.Convex([.. points.Select(p => p - origin)], part);
                if (piece.Length > 0)
                {
                    d.Flat(color, new Poly(piece));
                }
            }
        }

        return d;
    }

    /// <summary>The convex parts of a piece in picture pixels: its cell, and the knobs it owns.</summary>
    private IEnumerable<Vector2[]> Parts(int column, int row)
    {
        var x = column * _cell;
        var y = row * _cell;
        yield return [new(x, y), new(x + _cell, y), new(x + _cell, y + _cell), new(x, y + _cell)];

        // Each inner joint has one knob, alternating like a chequerboard: half the pieces reach sideways, the others up and down.
        var reach = _knob * 0.45f;
        var own = ((column + row) % 2) == 0;
        if (column < _columns - 1 && own)
        {
            yield return Geometry.Regular(x + _cell + reach, y + (_cell / 2f), _knob, 20);
        }

        if (column > 0 && own)
        {
            yield return Geometry.Regular(x - reach, y + (_cell / 2f), _knob, 20);
        }

        if (row < _rows - 1 && !own)
        {
            yield return Geometry.Regular(x + (_cell / 2f), y + _cell + reach, _knob, 20);
        }

        if (row > 0 && !own)
        {
            yield return Geometry.Regular(x + (_cell / 2f), y - reach, _knob, 20);
        }
    }
}
