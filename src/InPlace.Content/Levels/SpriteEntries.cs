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
    private static readonly HashSet<string> Keys = ["recipe", "color", "tint", "order", "flipX"];
    private readonly LevelContext _context;

    public SpriteEntries(LevelContext context)
    {
        _context = context;
    }

    public SpriteChoice Resolve(JsonElement e, string where)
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
            if (!Keys.Contains(p.Name))
            {
                throw new LevelLoadException($"{where}: unknown key '{p.Name}' (known: {string.Join(", ", Keys)})");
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
