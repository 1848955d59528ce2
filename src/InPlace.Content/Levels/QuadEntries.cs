using System.Numerics;
using System.Text.Json;
using InPlace.Content.Art;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>
/// Reads a quad entry: a sprite entry whose picture is drawn on a quad of one
/// unit, showing only the part of it that "uv": [left, bottom, right, top]
/// names (0..1, v up; the whole picture without it). Tiles cut from one
/// picture share its texture this way.
/// </summary>
internal static class QuadEntries
{
    internal static readonly HashSet<string> Keys = [.. SpriteEntries.Keys, "uv"];

    public static void Add(SceneObject obj, JsonElement e, SpriteEntries sprites, string where)
    {
        var choice = sprites.Resolve(e, where, Keys);
        var renderer = obj.AddComponent<QuadMeshRenderer>();
        renderer.Color = choice.Tint;
        renderer.SortingOrder = choice.Order;
        var part = new Vector2(1f, 1f);
        if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty("uv", out var uv))
        {
            var field = $"{where}, key 'uv'";
            if (uv.ValueKind != JsonValueKind.Array || uv.GetArrayLength() != 4)
            {
                throw JsonValues.Wrong(field, "[left, bottom, right, top]", uv);
            }

            var r = uv.EnumerateArray().Select(v => JsonValues.Number(v, field)).ToArray();
            if (r.Any(v => v is < 0f or > 1f) || r[0] >= r[2] || r[1] >= r[3])
            {
                throw new LevelLoadException($"{field}: wants left < right and bottom < top, all within 0..1");
            }

            renderer.Mesh = new QuadMesh();
            renderer.Mesh.SetUv(new Vector2(r[0], r[1]), new Vector2(r[2], r[1]), new Vector2(r[0], r[3]), new Vector2(r[2], r[3]));
            part = new Vector2(r[2] - r[0], r[3] - r[1]);
        }

        // The quad is a unit shown at its scale: where that is larger than its part of the picture, the picture is painted larger.
        var shown = obj.Transform.LossyScale;
        var texture = choice.Sprite.Texture;
        var density = MathF.Max(
            MathF.Abs(shown.X) * SpriteRecipe.ObjectPixelsPerUnit / (part.X * texture.Width),
            MathF.Abs(shown.Y) * SpriteRecipe.ObjectPixelsPerUnit / (part.Y * texture.Height));
        renderer.Texture = density > 1f ? sprites.Resolve(e, where, Keys, density).Sprite.Texture : texture;
    }
}
