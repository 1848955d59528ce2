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
        var created = new List<(SceneObject Object, ObjectSpec Spec, string Where)>();
        var sprites = new SpriteSpecs(context);
        var tops = new List<SceneObject>();
        try
        {
            foreach (var spec in file.Objects)
            {
                Create(world, spec, root, null, file.Path, objects, created, sprites, tops);
            }

            var binder = new FieldBinder(objects, context, sprites);
            foreach (var (obj, spec, where) in created)
            {
                foreach (var c in spec.Components)
                {
                    var type = ComponentTypes.Find(c.Type) ?? throw new LevelLoadException($"{where}: there is no component class named '{c.Type}'");
                    var component = obj.AddComponent(type);
                    foreach (var (name, value) in c.Fields)
                    {
                        binder.Bind(component, name, value, $"{where}, component {c.Type}");
                    }
                }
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

    private static SceneObject Create(World world, ObjectSpec spec, Transform parent, string? parentPath, string path,
        ObjectTable objects, List<(SceneObject, ObjectSpec, string)> created, SpriteSpecs sprites, List<SceneObject> tops)
    {
        var where = $"{path}: object '{spec.Name}'";
        var obj = world.CreateObject(spec.Name, parent);
        if (parentPath is null)
        {
            // Held off until the whole level is wired; children follow their top object.
            obj.SetActive(false);
            tops.Add(obj);
        }

        var t = obj.Transform;
        if (spec.Position is { } position)
        {
            t.LocalPosition = JsonValues.Vector3(position, $"{where}, field 'position'");
        }

        if (spec.Rotation is { } rotation)
        {
            t.LocalEulerAngles = new Vector3(0f, 0f, JsonValues.Number(rotation, $"{where}, field 'rotation'"));
        }

        if (spec.Scale is { } scale)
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

        if (spec.Sprite is { } sprite)
        {
            var choice = sprites.Resolve(sprite, $"{where}, field 'sprite'");
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = choice.Sprite;
            renderer.Color = choice.Tint;
            renderer.SortingOrder = choice.Order;
            renderer.FlipX = choice.FlipX;
        }

        if (spec.Collider is { } collider)
        {
            ColliderSpecs.Add(obj, collider, $"{where}, field 'collider'");
        }

        var objectPath = parentPath is null ? spec.Name : $"{parentPath}/{spec.Name}";
        try
        {
            objects.Add(objectPath, obj);
        }
        catch (LevelLoadException ex)
        {
            throw new LevelLoadException($"{where}: {ex.Message}");
        }

        created.Add((obj, spec, where));
        foreach (var child in spec.Children)
        {
            Create(world, child, t, objectPath, path, objects, created, sprites, tops).SetActive(child.Active);
        }

        return obj;
    }
}
