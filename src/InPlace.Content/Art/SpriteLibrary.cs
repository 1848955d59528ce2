using System.Numerics;
using InPlace.Content.Art.Recipes;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>
/// The game's recipes by name. Sprites are drawn on first use and kept per
/// recipe, colour, size, density and, for a picture with words, language:
/// textures never change, so every object asking for the same look shares one.
/// </summary>
public sealed class SpriteLibrary : ISpriteLibrary
{
    private readonly Dictionary<string, SpriteRecipe> _recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Recipe, Color? Color, Vector2? Size, float Density, ArtWords? Words), Sprite> _sprites = [];

    // Level checks build levels side by side from one library; the game itself asks from its main thread only.
    private readonly Lock _lock = new();

    public SpriteLibrary()
        : this(ArtCatalogue.All)
    {
    }

    public SpriteLibrary(IEnumerable<SpriteRecipe> recipes)
    {
        ArgumentNullException.ThrowIfNull(recipes);
        foreach (var recipe in recipes)
        {
            if (!_recipes.TryAdd(recipe.Name, recipe))
            {
                throw new ArgumentException($"Two sprite recipes are named '{recipe.Name}'", nameof(recipes));
            }
        }

        Names = [.. _recipes.Keys.Order(StringComparer.Ordinal)];
    }

    /// <summary>Every recipe name, in ordinal order.</summary>
    public IReadOnlyList<string> Names { get; }

    public bool Has(string recipe) => recipe is not null && _recipes.ContainsKey(recipe);

    public bool TakesSize(string recipe) => Recipe(recipe).TakesSize;

    public SpriteRecipe Recipe(string name) =>
        _recipes.TryGetValue(name, out var recipe)
            ? recipe
            : throw new KeyNotFoundException($"There is no sprite recipe named '{name}'");

    public Sprite Get(string recipe, Color? color = null, Vector2? size = null, float density = 1f, ArtWords? words = null)
    {
        var r = Recipe(recipe);
        if (size is not null && !r.TakesSize)
        {
            throw new ArgumentException($"The sprite recipe '{r.Name}' is drawn at one size only", nameof(size));
        }

        // Recipes without a colour ignore the one asked for, so they keep a single sprite;
        // densities come in quarter steps, so a few sprites serve every scale.
        var steps = MathF.Max(1f, MathF.Ceiling(density * DensitySteps) / DensitySteps);
        var key = (r.Name, r.ColorFor(color), size, steps, r.TakesWords ? words ?? ArtWords.English : null);
        lock (_lock)
        {
            if (!_sprites.TryGetValue(key, out var sprite))
            {
                var drawing = size is { } s ? r.Draw(color, s * r.PixelsPerUnit) : r.Draw(color, words);
                if (steps > 1f)
                {
                    drawing = drawing.Scaled(steps);
                }

                var texture = new Texture(TextureName(key), drawing.Width, drawing.Height, drawing);
                sprite = new Sprite(texture, r.PixelsPerUnit * steps, r.Pivot);
                _sprites.Add(key, sprite);
            }

            return sprite;
        }
    }

    private const float DensitySteps = 4f;

    private static string TextureName((string Recipe, Color? Color, Vector2? Size, float Density, ArtWords? Words) key)
    {
        var name = key.Color is { } c ? $"{key.Recipe} {Hex(c)}" : key.Recipe;
        if (key.Words is { } words)
        {
            name += $" {words.Language}";
        }

        if (key.Size is { } size)
        {
            name += FormattableString.Invariant($" {size.X:0.##}x{size.Y:0.##}");
        }

        return key.Density > 1f ? FormattableString.Invariant($"{name} x{key.Density:0.##}") : name;
    }

    private static string Hex(Color c) =>
        $"#{Byte(c.R):x2}{Byte(c.G):x2}{Byte(c.B):x2}{(c.A < 1f ? $"{Byte(c.A):x2}" : "")}";

    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
