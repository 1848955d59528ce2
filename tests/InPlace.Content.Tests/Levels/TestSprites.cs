/*
 * Serves two fixed sprites by recipe name, so level files can be built without real art, and
 * records the colours asked for.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Levels;

/// <summary>Two plain recipes, enough to build level files in tests.</summary>
internal sealed class TestSprites : ISpriteLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new()
    {
        ["cup"] = new Sprite(new Texture("cup", 100, 80), pixelsPerUnit: 100f),
        ["saucer"] = new Sprite(new Texture("saucer", 160, 40), pixelsPerUnit: 100f),
    };

    public List<Color?> AskedColours { get; } = [];

    public bool Has(string recipe) => _sprites.ContainsKey(recipe);

    public bool TakesSize(string recipe) => false;

    public Sprite Get(string recipe, Color? color = null, Vector2? size = null, float density = 1f, ArtWords? words = null)
    {
        // Recorded before the lookup, so an unknown recipe still leaves its entry and then throws.
        // Size, density and words have no effect.
        AskedColours.Add(color);
        return _sprites[recipe];
    }
}
