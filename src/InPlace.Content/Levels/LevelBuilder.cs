using System.Numerics;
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
        try
        {
            foreach (var entry in file.Objects)
            {
                Create(world, entry, root, null, file.Path, objects, created, sprites, tops);
            }

            // Every component is added before any is wired, so a setting may name a piece further down the file.
            var components = new List<(Behaviour Component, ComponentEntry Entry, string Where)>();
            foreach (var (obj, entry, where) in created)
            {
                foreach (var c in entry.Components)
                {
                    var type = ComponentTypes.Find(c.Type) ?? throw new LevelLoadException($"{where}: there is no level component named '{c.Type}'");
                    components.Add((obj.AddComponent(type), c, $"{where}, component {c.Type}"));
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
            foreach (var (component, _, where) in components)
            {
                LevelRequirements.Check(component, where);
            }
        }
        catch
        {
            foreach (var top in tops)
            {
                world.Destroy(top);
            }

            throw;
        }

        for (var i = 0; i < tops.Count; i++)
        {
            tops[i].SetActive(file.Objects[i].Active);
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
            var field = $"{where}, field 'scale'";
            if (scale.ValueKind == System.Text.Json.JsonValueKind.Number)
            {
                var s = JsonValues.Number(scale, field);
                t.LocalScale = new Vector3(s, s, 1f);
            }
            else
            {
                t.LocalScale = JsonValues.Vector3(scale, field, 1f);
            }
        }

        if (entry.Sprite is { } sprite)
        {
            var choice = sprites.Resolve(sprite, $"{where}, field 'sprite'");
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

        if (entry.Collider is { } collider)
        {
            ColliderEntries.Add(obj, collider, $"{where}, field 'collider'");
        }

        var objectPath = parentPath is null ? entry.Name : $"{parentPath}/{entry.Name}";
        try
        {
            objects.Add(objectPath, obj);
        }
        catch (LevelLoadException ex)
        {
            throw new LevelLoadException($"{where}: {ex.Message}");
        }

        created.Add((obj, entry, where));
        foreach (var child in entry.Children)
        {
            Create(world, child, t, objectPath, path, objects, created, sprites, tops).SetActive(child.Active);
        }

        return obj;
    }
}
