using System.Numerics;
using System.Text.Json;
using InPlace.Content.Art;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>A sprite named in a level file, with how its renderer draws it.</summary>
internal readonly record struct SpriteChoice(Sprite Sprite, Color Tint, int Order, bool FlipX);

/// <summary>
/// Reads sprite entries: either a recipe name, or
/// {"recipe": name, "color": "#hex", "tint": "#hex", "order": n, "flipX": bool,
/// "size": [w, h], "ghost": bool}; a size (world units) draws a recipe that takes one at it,
/// and a ghost (the faint picture of where a piece goes) is drawn at the one ghost strength.
/// </summary>
internal sealed class SpriteEntries
{
    /// <summary>The keys of a sprite entry's object form.</summary>
    public static readonly IReadOnlySet<string> Keys = new HashSet<string> { "recipe", "color", "tint", "order", "flipX", "size", "ghost" };
    private readonly LevelContext _context;

    public SpriteEntries(LevelContext context)
    {
        _context = context;
    }

    /// <param name="density">How many times its own size the sprite is shown at: it is painted that large.</param>
    public SpriteChoice Resolve(JsonElement e, string where, float density = 1f) => Resolve(e, where, Keys, density);

    /// <summary>Reads a sprite entry whose object form may also hold the keys <paramref name="allowed"/> lists beyond the usual ones.</summary>
    public SpriteChoice Resolve(JsonElement e, string where, IReadOnlySet<string> allowed, float density = 1f)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            return new SpriteChoice(Get(e.GetString()!, null, null, density, where), Color.White, 0, false);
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
        Vector2? size = e.TryGetProperty("size", out var z) ? Size(z, $"{where}, key 'size'") : null;
        var tint = e.TryGetProperty("tint", out var t) ? JsonValues.Color(t, $"{where}, key 'tint'") : Color.White;
        if (e.TryGetProperty("ghost", out var g) && JsonValues.Bool(g, $"{where}, key 'ghost'"))
        {
            tint = tint.WithAlpha(tint.A * Palette.GhostStrength);
        }

        return new SpriteChoice(
            Get(JsonValues.Text(recipe, $"{where}, key 'recipe'"), color, size, density, where),
            tint,
            e.TryGetProperty("order", out var o) ? JsonValues.Integer(o, $"{where}, key 'order'") : 0,
            e.TryGetProperty("flipX", out var f) && JsonValues.Bool(f, $"{where}, key 'flipX'"));
    }

    private Sprite Get(string recipe, Color? color, Vector2? size, float density, string where)
    {
        if (!_context.Sprites.Has(recipe))
        {
            throw new LevelLoadException($"{where}: there is no sprite recipe named '{recipe}'");
        }

        if (size is not null && !_context.Sprites.TakesSize(recipe))
        {
            throw new LevelLoadException($"{where}, key 'size': the sprite recipe '{recipe}' is drawn at one size only");
        }

        return _context.Sprites.Get(recipe, color, size, density, _context.Words);
    }

    private static Vector2 Size(JsonElement e, string where)
    {
        var size = JsonValues.Vector2(e, where);
        return size.X > 0f && size.Y > 0f && size.X <= MaxSize && size.Y <= MaxSize
            ? size
            : throw new LevelLoadException(FormattableString.Invariant($"{where}: wants a width and a height above 0 and at most {MaxSize} units, got [{size.X}, {size.Y}]"));
    }

    /// <summary>Twice the screen's height: nothing a level shows is larger.</summary>
    private const float MaxSize = 20f;
}
