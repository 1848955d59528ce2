/*
 * Turns a level file's collider entry into one collider component on a scene object. Add first
 * refuses an entry that is not a JSON object or holds a key outside Keys, then lets the shape key
 * decide which component to attach, and last applies the settings shared by the shapes. The where
 * text is passed into each error, so a failure tells the level's author which entry caused it.
 */
using System.Text.Json;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>
/// Adds the collider a level file asks for: {"box": [w, h]} (or "sprite" for
/// the sprite's size), {"circle": r} or {"polygon": [[x, y], ...]}, with an
/// optional "offset" and "enabled".
/// </summary>
internal static class ColliderEntries
{
    /// <summary>
    /// Matching is case-sensitive. A new key has to be listed here as well as read in Add, or the
    /// check at its start rejects it.
    /// </summary>
    internal static readonly HashSet<string> Keys = ["box", "circle", "polygon", "offset", "enabled"];

    /// <summary>World units: a hundredth of a unit is under a pixel, a hundred units many screens.</summary>
    private const float SmallestSize = 0.01f;

    private const float LargestSize = 100f;

    private const int MostCorners = 64;

    public static void Add(SceneObject obj, JsonElement e, string where)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            throw JsonValues.Wrong(where, "an object such as {\"box\": [1, 1]}", e);
        }

        // Runs before a component is attached, so a misspelt "ofset" is reported by name instead
        // of being silently ignored.
        foreach (var p in e.EnumerateObject())
        {
            if (!Keys.Contains(p.Name))
            {
                throw new LevelLoadException($"{where}: unknown key '{p.Name}' (known: {string.Join(", ", Keys)})");
            }
        }

        Collider collider;
        // The first of box, circle and polygon that is present decides the shape.
        if (e.TryGetProperty("box", out var box))
        {
            // "sprite" reads the renderer already on the object, so the sprite must be set before
            // this runs. That size is used as it is; only a size written as numbers is held to the
            // smallest and largest limits.
            var size = box.ValueKind == JsonValueKind.String && box.GetString() == "sprite"
                ? obj.GetComponent<SpriteRenderer>()?.Sprite?.Size ?? throw new LevelLoadException($"{where}: \"box\": \"sprite\" needs a sprite on the object")
                : JsonValues.Vector2(box, $"{where}, key 'box'", SmallestSize, LargestSize);
            collider = obj.AddComponent<BoxCollider>();
            ((BoxCollider)collider).Size = size;
        }
        else if (e.TryGetProperty("circle", out var circle))
        {
            collider = obj.AddComponent<CircleCollider>();
            ((CircleCollider)collider).Radius = JsonValues.Number(circle, $"{where}, key 'circle'", SmallestSize, LargestSize);
        }
        else if (e.TryGetProperty("polygon", out var polygon))
        {
            // The kind is tested first because GetArrayLength throws on anything but an array. Two
            // points are refused, while 3 and 64 are both accepted.
            if (polygon.ValueKind != JsonValueKind.Array || polygon.GetArrayLength() < 3 || polygon.GetArrayLength() > MostCorners)
            {
                throw JsonValues.Wrong($"{where}, key 'polygon'", $"a list of 3 to {MostCorners} [x, y] points", polygon);
            }

            collider = obj.AddComponent<PolygonCollider>();
            ((PolygonCollider)collider).Points = [.. polygon.EnumerateArray().Select(p => JsonValues.Vector2(p, $"{where}, key 'polygon'"))];
        }
        else
        {
            throw new LevelLoadException($"{where}: needs one of 'box', 'circle' or 'polygon'");
        }

        if (e.TryGetProperty("offset", out var offset))
        {
            collider.Offset = JsonValues.Vector2(offset, $"{where}, key 'offset'");
        }

        if (e.TryGetProperty("enabled", out var enabled))
        {
            collider.Enabled = JsonValues.Bool(enabled, $"{where}, key 'enabled'");
        }
    }
}
