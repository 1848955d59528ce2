using System.Text.Json;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>A sprite named in a level file, with how its renderer draws it.</summary>
internal readonly record struct SpriteChoice(Sprite Sprite, Color Tint, int Order, bool FlipX);

/// <summary>
/// Reads sprite entries: either a recipe name, or
/// {"recipe": name, "color": "#hex", "tint": "#hex", "order": n, "flipX": bool}.
/// </summary>
internal sealed class SpriteEntries
{
    /// <summary>The keys of a sprite entry's object form.</summary>
    public static readonly IReadOnlySet<string> Keys = new HashSet<string> { "recipe", "color", "tint", "order", "flipX" };
    private readonly LevelContext _context;

    public SpriteEntries(LevelContext context)
    {
        _context = context;
    }

    public SpriteChoice Resolve(JsonElement e, string where) => Resolve(e, where, Keys);

    /// <summary>Reads a sprite entry whose object form may also hold the keys <paramref name="allowed"/> lists beyond the usual ones.</summary>
    public SpriteChoice Resolve(JsonElement e, string where, IReadOnlySet<string> allowed)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            return new SpriteChoice(Get(e.GetString()!, null, where), Color.White, 0, false);
        }

        if (e.ValueKind != JsonValueKind.Object)
        {
            throw JsonValues.Wrong(where, "a recipe name or {\"recipe\": ...}", e);
        }

        foreach (var p in e.EnumerateObject())
        {
            if (!allowed.Contains(p.Name))
            {
                throw new LevelLoadException($"{where}: unknown key '{p.Name}' (known: {string.Join(", ", allowed)})");
            }
        }

        if (!e.TryGetProperty("recipe", out var recipe))
        {
            throw new LevelLoadException($"{where}: needs a 'recipe'");
        }

        Color? color = e.TryGetProperty("color", out var c) ? JsonValues.Color(c, $"{where}, key 'color'") : null;
        return new SpriteChoice(
            Get(JsonValues.Text(recipe, $"{where}, key 'recipe'"), color, where),
            e.TryGetProperty("tint", out var t) ? JsonValues.Color(t, $"{where}, key 'tint'") : Color.White,
            e.TryGetProperty("order", out var o) ? JsonValues.Integer(o, $"{where}, key 'order'") : 0,
            e.TryGetProperty("flipX", out var f) && JsonValues.Bool(f, $"{where}, key 'flipX'"));
    }

    private Sprite Get(string recipe, Color? color, string where) =>
        _context.Sprites.Has(recipe)
            ? _context.Sprites.Get(recipe, color)
            : throw new LevelLoadException($"{where}: there is no sprite recipe named '{recipe}'");
}
