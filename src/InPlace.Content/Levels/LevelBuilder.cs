using System.Globalization;
using System.Numerics;
using System.Text.Json;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>
/// Builds a level file's objects under a level root. Everything is created
/// switched off and switched on only once every setting and reference is in
/// place, so no component wakes half-configured. A bad file throws
/// <see cref="LevelLoadException"/> and leaves nothing behind.
/// </summary>
public static class LevelBuilder
{
    public static void Build(LevelFile file, Transform root, LevelContext context)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(context);

        var world = root.World;
        var objects = new ObjectTable();
        var created = new List<(SceneObject Object, ObjectEntry Entry, string Where)>();
        var sprites = new SpriteEntries(context);
        var tops = new List<SceneObject>();
        var canvas = new LevelCanvas(root);
        try
        {
            foreach (var entry in file.Objects)
            {
                var where = $"{file.Path}: object '{entry.Name}'";
                if (entry.Strip is { } strip)
                {
                    CreateStrip(entry, strip, root, canvas, objects, created, sprites, tops, where);
                }
                else
                {
                    Create(world, entry, root, null, file.Path, objects, created, sprites, tops);
                }
            }

            // Every component is added before any is wired, so a setting may name a piece further down the file.
            var components = new List<(Behaviour Component, ComponentEntry Entry, string Where)>();
            foreach (var (obj, entry, where) in created)
            {
                foreach (var c in entry.Components)
                {
                    var kind = ComponentTypes.Find(c.Type) ?? throw new LevelLoadException($"{where}: there is no level component named '{c.Type}'");
                    components.Add((obj.AddComponent(kind.Type), c, $"{where}, component {c.Type}"));
                }
            }

            var binder = new FieldBinder(objects, context, sprites);
            foreach (var (component, entry, where) in components)
            {
                foreach (var (name, value) in entry.Fields)
                {
                    binder.Bind(component, name, value, where);
                }
            }

            // Only once every reference is bound can a missing one be told from one given later in the file.
            var all = components.ConvertAll(c => c.Component);
            foreach (var (component, _, where) in components)
            {
                LevelRequirements.Check(component, where, all);
            }
        }
        catch
        {
            foreach (var top in tops)
            {
                world.Destroy(top);
            }

            canvas.Discard();
            throw;
        }

        for (var i = 0; i < tops.Count; i++)
        {
            tops[i].SetActive(file.Objects[i].Active);
        }

        canvas.Show();
    }

    /// <summary>A hundredth is under a pixel for most art; a hundred times fills many screens and their marks.</summary>
    private const float SmallestScale = 0.01f;

    private const float LargestScale = 100f;

    /// <summary>One number for x and y, or [x, y] or [x, y, z] (z 1 when left out); each from <see cref="SmallestScale"/> to <see cref="LargestScale"/>, as nothing shows at 0 and a mirrored piece is drawn flipped instead.</summary>
    private static Vector3 Scale(JsonElement scale, string field)
    {
        if (scale.ValueKind == JsonValueKind.Number)
        {
            var s = JsonValues.Number(scale, field, SmallestScale, LargestScale);
            return new Vector3(s, s, 1f);
        }

        var v = JsonValues.Vector3(scale, field, 1f);
        return v.X is >= SmallestScale and <= LargestScale && v.Y is >= SmallestScale and <= LargestScale && v.Z is >= SmallestScale and <= LargestScale
            ? v
            : throw JsonValues.Wrong(field, $"numbers from {SmallestScale.ToString(CultureInfo.InvariantCulture)} to {LargestScale.ToString(CultureInfo.InvariantCulture)}", scale);
    }

    /// <summary>A strip is drawn on the level's screen, not in its world, so only a top-level object can be one, and it has nothing else to draw.</summary>
    private static void CreateStrip(ObjectEntry entry, JsonElement strip, Transform root, LevelCanvas canvas, ObjectTable objects,
        List<(SceneObject, ObjectEntry, string)> created, SpriteEntries sprites, List<SceneObject> tops, string where)
    {
        // This is checked before anything is created. Active is not refused, since Build applies
        // it to a strip as to any top object.
        if (entry.Rotation is not null || entry.Scale is not null || entry.Sprite is not null || entry.Quad is not null || entry.Cover is not null || entry.Mark is not null
            || entry.Collider is not null || entry.Children.Count > 0)
        {
            throw new LevelLoadException($"{where}: a strip takes a position, its strip entry and components, nothing else");
        }

        var (window, elements) = StripEntries.Create(entry, strip, canvas, root, sprites, $"{where}, field 'strip'");
        window.SetActive(false);
        tops.Add(window);
        Register(objects, entry.Name, window, where);
        // Elements get the same kind of path as children, so the element "Cup" of the strip
        // "Shelf" is referred to as "Shelf/Cup". They are not put in created, because the entry's
        // components belong to the window.
        foreach (var element in elements)
        {
            Register(objects, $"{entry.Name}/{element.Name}", element, where);
        }

        created.Add((window, entry, where));
    }

    /// <summary>
    /// Adds the place in the file to an error from the object table, which is handed only the path
    /// and the object.
    /// </summary>
    private static void Register(ObjectTable objects, string path, SceneObject obj, string where)
    {
        try
        {
            objects.Add(path, obj);
        }
        catch (LevelLoadException ex)
        {
            throw new LevelLoadException($"{where}: {ex.Message}");
        }
    }

    private static SceneObject Create(World world, ObjectEntry entry, Transform parent, string? parentPath, string path,
        ObjectTable objects, List<(SceneObject, ObjectEntry, string)> created, SpriteEntries sprites, List<SceneObject> tops)
    {
        var where = $"{path}: object '{entry.Name}'";
        var obj = world.CreateObject(entry.Name, parent);
        if (parentPath is null)
        {
            // Held off until the whole level is wired; children follow their top object.
            obj.SetActive(false);
            tops.Add(obj);
        }

        var t = obj.Transform;
        if (entry.Position is { } position)
        {
            t.LocalPosition = JsonValues.Vector3(position, $"{where}, field 'position'");
        }

        if (entry.Rotation is { } rotation)
        {
            t.LocalEulerAngles = new Vector3(0f, 0f, JsonValues.Number(rotation, $"{where}, field 'rotation'"));
        }

        if (entry.Scale is { } scale)
        {
            t.LocalScale = Scale(scale, $"{where}, field 'scale'");
        }

        if (entry.Sprite is { } sprite)
        {
            // Painted at the size it is shown, so a scaled-up picture stays sharp.
            var shown = t.LossyScale;
            var choice = sprites.Resolve(sprite, $"{where}, field 'sprite'", MathF.Max(MathF.Abs(shown.X), MathF.Abs(shown.Y)));
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = choice.Sprite;
            renderer.Color = choice.Tint;
            renderer.SortingOrder = choice.Order;
            renderer.FlipX = choice.FlipX;
        }

        if (entry.Quad is { } quad)
        {
            if (entry.Sprite is not null)
            {
                throw new LevelLoadException($"{where}: draws either a 'sprite' or a 'quad', not both");
            }

            QuadEntries.Add(obj, quad, sprites, $"{where}, field 'quad'");
        }

        if (entry.Cover is { } cover)
        {
            if (entry.Sprite is not null || entry.Quad is not null)
            {
                throw new LevelLoadException($"{where}: draws a 'cover' instead of a 'sprite' or a 'quad', not beside one");
            }

            if (entry.Collider is null)
            {
                throw new LevelLoadException($"{where}, field 'cover': a cover wears away only where a tool touches its collider, so the object needs a 'collider'");
            }

            var choice = sprites.Resolve(cover, $"{where}, field 'cover'");
            var surface = obj.AddComponent<ScratchSurface>();
            surface.Sprite = choice.Sprite;
            surface.Color = choice.Tint;
            surface.SortingOrder = choice.Order;
        }

        if (entry.Mark is { } mark)
        {
            obj.AddComponent<SurfaceMark>().Sprite = sprites.Resolve(mark, $"{where}, field 'mark'").Sprite;
        }

        if (entry.Collider is { } collider)
        {
            ColliderEntries.Add(obj, collider, $"{where}, field 'collider'");
        }

        var objectPath = parentPath is null ? entry.Name : $"{parentPath}/{entry.Name}";
        Register(objects, objectPath, obj, where);
        created.Add((obj, entry, where));
        foreach (var child in entry.Children)
        {
            if (child.Strip is not null)
            {
                throw new LevelLoadException($"{path}: object '{child.Name}': a strip lies on the level's screen, so it must be a top-level object");
            }

            Create(world, child, t, objectPath, path, objects, created, sprites, tops).SetActive(child.Active);
        }

        return obj;
    }
}
