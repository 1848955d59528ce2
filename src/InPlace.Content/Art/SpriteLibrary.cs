using InPlace.Content.Art.Recipes;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>
/// The game's recipes by name. Sprites are drawn on first use and kept per
/// recipe and colour: textures never change, so every object asking for the
/// same look shares one.
/// </summary>
public sealed class SpriteLibrary : ISpriteLibrary
{
    private readonly Dictionary<string, SpriteRecipe> _recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Recipe, Color? Color), Sprite> _sprites = [];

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

    public SpriteRecipe Recipe(string name) =>
        _recipes.TryGetValue(name, out var recipe)
            ? recipe
            : throw new KeyNotFoundException($"There is no sprite recipe named '{name}'");

    public Sprite Get(string recipe, Color? color = null)
    {
        var r = Recipe(recipe);

        // Recipes without a colour ignore the one asked for, so they keep a single sprite.
        var key = (r.Name, r.ColorFor(color));
        lock (_lock)
        {
            if (!_sprites.TryGetValue(key, out var sprite))
            {
                var drawing = r.Draw(color);
                var texture = new Texture(TextureName(key.Name, key.Item2), drawing.Width, drawing.Height, drawing);
                sprite = new Sprite(texture, r.PixelsPerUnit, r.Pivot);
                _sprites.Add(key, sprite);
            }

            return sprite;
        }
    }

    private static string TextureName(string recipe, Color? color) =>
        color is { } c ? $"{recipe} {Hex(c)}" : recipe;

    private static string Hex(Color c) =>
        $"#{Byte(c.R):x2}{Byte(c.G):x2}{Byte(c.B):x2}{(c.A < 1f ? $"{Byte(c.A):x2}" : "")}";

    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
