using System.Numerics;
using System.Text.Json;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Content.Levels;

/// <summary>
/// Reads a strip entry: a row of pictures the player scrolls sideways, shown
/// on the level's UI layer at the object's position. {"size": [w, h]} is the
/// window in canvas pixels (1080 across the screen), "spacing" the pixels
/// from one picture's centre to the next, "element" a picture's size
/// ([spacing, h] when left out), "frame" an optional sprite entry behind
/// the pictures and "elements" the pictures' sprite entries, in order. The
/// object carries the strip's scroll view; its pictures are "name/0",
/// "name/1" and so on. The strip is a reel: it goes round.
/// </summary>
internal static class StripEntries
{
    internal static readonly HashSet<string> Keys = ["size", "spacing", "element", "frame", "elements"];

    /// <summary>Canvas pixels: the screen is 1080 across, so this is a few screens.</summary>
    private const float LargestPixels = 4000f;

    private const int MostPictures = 100;

    /// <summary>The strip's window object, placed on screen where the entry's position (world units from the level root) falls.</summary>
    public static (SceneObject Window, SceneObject[] Elements) Create(ObjectEntry entry, JsonElement e, LevelCanvas canvas, Transform root, SpriteEntries sprites, string where)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            throw JsonValues.Wrong(where, "an object such as {\"size\": [900, 240], \"spacing\": 220, \"elements\": [...]}", e);
        }

        foreach (var p in e.EnumerateObject())
        {
            if (!Keys.Contains(p.Name))
            {
                throw new LevelLoadException($"{where}: unknown key '{p.Name}' (known: {string.Join(", ", Keys)})");
            }
        }

        var size = JsonValues.Vector2(Key(e, "size", where), $"{where}, key 'size'", 1f, LargestPixels);
        var spacing = JsonValues.Number(Key(e, "spacing", where), $"{where}, key 'spacing'", 1f, LargestPixels);
        var element = e.TryGetProperty("element", out var el) ? JsonValues.Vector2(el, $"{where}, key 'element'", 1f, LargestPixels) : new Vector2(spacing, size.Y);
        var frame = e.TryGetProperty("frame", out var f) ? sprites.Resolve(f, $"{where}, key 'frame'").Sprite : null;
        var list = Key(e, "elements", where);
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() < 2 || list.GetArrayLength() > MostPictures)
        {
            throw JsonValues.Wrong($"{where}, key 'elements'", $"a list of 2 to {MostPictures} sprite entries", list);
        }

        var pictures = list.EnumerateArray().Select((p, i) => sprites.Resolve(p, $"{where}, key 'elements'[{i}]")).ToArray();
        var world = root.World;
        var at = entry.Position is { } position ? JsonValues.Vector3(position, $"{where}, field 'position'") : Vector3.Zero;
        var view = world.Camera;
        var onScreen = (new Vector2(root.Position.X + at.X, root.Position.Y + at.Y) - new Vector2(view.Position.X, view.Position.Y)) / view.UnitsPerPixel;
        void Show(SceneObject obj, int k)
        {
            var image = obj.AddComponent<Image>();
            image.Sprite = pictures[k].Sprite;
            image.Color = pictures[k].Tint;

            // The strip's frame takes the drags; a picture only shows.
            image.RaycastTarget = false;
        }

        var (scroll, elements) = CarouselStrip.Window(canvas.Get(), entry.Name, size, onScreen, frame, element, rise: 0f, spacing, pictures.Length, Show);
        for (var k = 0; k < elements.Length; k++)
        {
            elements[k].Name = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        Loop(scroll, size.X, element, spacing, pictures.Length, Show);
        return (scroll.SceneObject, elements);
    }

    /// <summary>
    /// Turns the strip into a reel: its pictures go round, the last followed by
    /// the first again, so no window ever shows blank past either end, and one
    /// notch of the mouse wheel turns it by one picture.
    /// </summary>
    /// <summary>The name the copies past a strip's ends start with: they show its pictures again, they are not more of them.</summary>
    internal const string Beyond = "Beyond ";

    /// <summary>The strip's own pictures, in order, without the copies shown past its ends.</summary>
    internal static List<Transform> Pictures(Transform content) =>
        [.. content.Children.Where(c => !c.SceneObject.Name.StartsWith(Beyond, StringComparison.Ordinal))];

    private static void Loop(ScrollRect scroll, float window, Vector2 element, float spacing, int count, Action<SceneObject, int> show)
    {
        scroll.LoopLength = count * spacing;
        scroll.WheelStep = spacing;

        // Beyond each end, as many pictures of the other end as the window shows when it
        // stands half a step past that end, where the reel's position wraps round.
        var content = scroll.Content!.SceneObject;
        var beyond = (int)MathF.Ceiling(((window / 2f) + (element.X / 2f) + (spacing / 2f)) / spacing) - 1;
        for (var j = 1; j <= beyond; j++)
        {
            foreach (var slot in (ReadOnlySpan<int>)[-j, count - 1 + j])
            {
                var k = ((slot % count) + count) % count;
                var copy = UiKit.Group(content, $"{Beyond}{slot}", new Vector2(0f, 0.5f), element, new Vector2((window / 2f) + (slot * spacing), 0f));
                show(copy, k);
            }
        }
    }

    private static JsonElement Key(JsonElement e, string key, string where) =>
        e.TryGetProperty(key, out var v) ? v : throw new LevelLoadException($"{where}: needs a '{key}'");
}
