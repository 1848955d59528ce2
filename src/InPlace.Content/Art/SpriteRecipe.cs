using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>
/// How one sprite is drawn: a function from its main colour to a drawing, and
/// the drawing's pixels per world unit and pivot. A recipe without a
/// <see cref="DefaultColor"/> takes no colour. Change the scale or pivot
/// with <c>with { PixelsPerUnit = ..., Pivot = ... }</c>.
/// </summary>
public sealed record SpriteRecipe
{
    /// <summary>Objects are drawn at 200 pixels per unit, about one drawing pixel per screen pixel on the 1080 x 1920 canvas.</summary>
    public const float ObjectPixelsPerUnit = 200f;

    private readonly Func<Color, ArtWords, Drawing> _draw;
    private readonly Func<Color, Vector2, Drawing>? _drawSized;

    private SpriteRecipe(string name, Color? defaultColor, Func<Color, Drawing> draw, Func<Color, Vector2, Drawing>? drawSized = null)
        : this(name, defaultColor, (c, _) => draw(c), drawSized)
    {
    }

    private SpriteRecipe(string name, Color? defaultColor, Func<Color, ArtWords, Drawing> draw, Func<Color, Vector2, Drawing>? drawSized)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        DefaultColor = defaultColor;
        _draw = draw ?? throw new ArgumentNullException(nameof(draw));
        _drawSized = drawSized;
    }

    public string Name { get; }

    public Color? DefaultColor { get; }

    public bool TakesColor => DefaultColor is not null;

    /// <summary>Whether a level may ask for this picture at a size of its own (a table, a block): it is then drawn at that size, not stretched.</summary>
    public bool TakesSize => _drawSized is not null;

    /// <summary>Whether the picture has words painted on it, and so is drawn once per language.</summary>
    public bool TakesWords { get; private init; }

    public float PixelsPerUnit { get; init; } = ObjectPixelsPerUnit;

    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public static SpriteRecipe Fixed(string name, Func<Drawing> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        return new SpriteRecipe(name, null, _ => draw());
    }

    /// <summary>A picture with words painted on it, drawn in the language of the words it is given.</summary>
    public static SpriteRecipe Worded(string name, Func<ArtWords, Drawing> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        return new SpriteRecipe(name, null, (_, words) => draw(words), drawSized: null) { TakesWords = true };
    }

    /// <summary>A coloured picture with words painted on it.</summary>
    public static SpriteRecipe Worded(string name, Color defaultColor, Func<Color, ArtWords, Drawing> draw) =>
        new(name, defaultColor, draw, drawSized: null) { TakesWords = true };

    public static SpriteRecipe Colored(string name, Color defaultColor, Func<Color, Drawing> draw) => new(name, defaultColor, draw);

    /// <summary>A recipe drawn at any size in pixels; without one asked for, at <paramref name="defaultPixels"/>.</summary>
    public static SpriteRecipe Sized(string name, Vector2 defaultPixels, Func<Vector2, Drawing> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        return new SpriteRecipe(name, null, _ => draw(defaultPixels), (_, size) => draw(size));
    }

    /// <summary>A coloured recipe drawn at any size in pixels; without one asked for, at <paramref name="defaultPixels"/>.</summary>
    public static SpriteRecipe SizedColored(string name, Color defaultColor, Vector2 defaultPixels, Func<Color, Vector2, Drawing> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        return new SpriteRecipe(name, defaultColor, c => draw(c, defaultPixels), draw);
    }

    /// <summary>The colour a sprite of this recipe is painted in when asked for <paramref name="color"/>: null for recipes that take none.</summary>
    public Color? ColorFor(Color? color) => TakesColor ? color ?? DefaultColor : null;

    /// <summary>The picture, its words (if it has any) in <paramref name="words"/>' language, English when none is given.</summary>
    public Drawing Draw(Color? color = null, ArtWords? words = null) => _draw(ColorFor(color) ?? Color.White, words ?? ArtWords.English);

    /// <summary>The picture at <paramref name="pixels"/>, for a recipe that <see cref="TakesSize"/>.</summary>
    public Drawing Draw(Color? color, Vector2 pixels) =>
        _drawSized is { } sized
            ? sized(ColorFor(color) ?? Color.White, pixels)
            : throw new InvalidOperationException($"The sprite recipe '{Name}' is drawn at one size only");
}
