/*
 * Builds the level file's JSON Schema as a tree of JSON nodes and returns it as text. Write
 * collects named definitions, and the other methods make the pieces, which point to one another by
 * "#/definitions/" names through Ref. Key names come from the same sets the readers check against,
 * and component settings come from reflection over the component classes, so a new setting shows
 * up without a change here. Each piece is made anew whenever it is needed, because a JSON node can
 * have only one parent. Nothing is written to disk.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using InPlace.Engine.Core;
using InPlace.Engine.Discovery;
using InPlace.Engine.Rendering;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// The JSON Schema of a level file, written from what the reader and the
/// builder accept: the file's and objects' keys, the sprite, quad, collider
/// and strip entries, the recipe names, and every level component with its
/// settings, their kinds and what they require. Editors use it to complete
/// and check a level file as an author types (each file names it with
/// "$schema"); it is kept in content/levels/level.schema.json.
/// </summary>
public static class LevelSchema
{
    /// <summary>The schema's file name, beside the level folders.</summary>
    public const string FileName = "level.schema.json";

    /// <summary>What every level file gives as its "$schema": the schema, one folder up.</summary>
    public const string Reference = "../" + FileName;

    /// <summary>
    /// The recipe names come from the caller. They and the component kinds are sorted by ordinal,
    /// so the order they arrive in does not change the text.
    /// </summary>
    public static string Write(IEnumerable<string> recipeNames)
    {
        ArgumentNullException.ThrowIfNull(recipeNames);
        var kinds = ComponentTypes.All.OrderBy(k => k.Name, StringComparer.Ordinal).ToList();
        // The names given here are what Ref points to. Ref does not check them, so renaming one
        // means changing its uses too, or the schema is left with a dangling reference.
        var definitions = new JsonObject
        {
            ["object"] = ObjectEntry(),
            ["text"] = Translated(),
            ["position"] = Numbers(2, 3, "[x, y] or [x, y, z] in world units, relative to the parent"),
            ["vector2"] = Numbers(2, 2, "[x, y]"),
            ["vector3"] = Numbers(2, 3, "[x, y] or [x, y, z]"),
            ["color"] = new JsonObject { ["type"] = "string", ["pattern"] = "^#([0-9a-fA-F]{6}|[0-9a-fA-F]{8})$", ["description"] = "#rrggbb or #rrggbbaa" },
            ["recipe"] = new JsonObject { ["enum"] = Texts(recipeNames.Order(StringComparer.Ordinal)), ["description"] = "A drawn picture of the game's art" },
            ["sprite"] = SpriteEntry(SpriteEntries.Keys, "sprite"),
            ["quad"] = SpriteEntry(QuadEntries.Keys, "quad"),
            ["collider"] = Collider(),
            ["strip"] = Strip(),
            ["reference"] = new JsonObject { ["type"] = "string", ["description"] = "An object of the level by name or path (\"Saucer/Spot\"), or the scene's \"@Endlevel\", \"@EndlevelReward\" or \"@EndlevelBundle\"" },
            ["component"] = Component(kinds),
        };
        // Each component class gets a definition of its own, such as "fields.DragCupLv3", which
        // the matching case in Component refers to. The prefix keeps class names apart from the
        // definitions above.
        foreach (var kind in kinds)
        {
            definitions["fields." + kind.Name] = Fields(kind);
        }

        // Refusing additional properties mirrors CheckKeys in the reader, and the two required
        // keys are those Parse insists on. The null at the end of the switch makes Properties
        // throw for a file key that nobody has described.
        var root = new JsonObject
        {
            ["$schema"] = "http://json-schema.org/draft-07/schema#",
            ["title"] = "InPlace level file",
            ["type"] = "object",
            ["required"] = Texts(["title", "instruction"]),
            ["additionalProperties"] = false,
            ["properties"] = Properties(LevelFileReader.FileKeys, "file", key => key switch
            {
                "$schema" => new JsonObject { ["type"] = "string" },
                "title" => Described(Ref("text"), "The level's name on its screen, such as \"Level 3\""),
                "instruction" => Described(Ref("text"), "The one line that tells the player what to do"),
                "hint" => Text("The hint's key"),
                "objects" => ListOf(Ref("object")),
                _ => null,
            }),
            ["definitions"] = definitions,
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, IndentSize = 2, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }) + "\n";
    }

    /// <summary>
    /// Children refer back to "object" by name, which lets the schema describe a tree of any depth
    /// without building one. Only the name is required, as in ReadObject.
    /// </summary>
    private static JsonObject ObjectEntry() => new()
    {
        ["type"] = "object",
        ["required"] = Texts(["name"]),
        ["additionalProperties"] = false,
        ["properties"] = Properties(LevelFileReader.ObjectKeys, "object", key => key switch
        {
            "name" => Text("What settings and paths call it"),
            "position" => Ref("position"),
            "rotation" => new JsonObject { ["type"] = "number", ["description"] = "Degrees, anticlockwise" },
            "scale" => new JsonObject { ["oneOf"] = new JsonArray(new JsonObject { ["type"] = "number" }, Ref("vector3")) },
            "active" => new JsonObject { ["type"] = "boolean" },
            "sprite" or "cover" or "mark" => Ref("sprite"),
            "quad" => Ref("quad"),
            "strip" => Ref("strip"),
            "collider" => Ref("collider"),
            "children" => ListOf(Ref("object")),
            "components" => ListOf(Ref("component")),
            _ => null,
        }),
    };

    /// <summary>A text the player reads: English alone, or the game's languages by code with English among them.</summary>
    private static JsonObject Translated()
    {
        // One optional string for each language the reader knows, so a language added to
        // Languages.All is offered here without further work.
        var languages = new JsonObject();
        foreach (var language in Languages.All)
        {
            languages[language] = new JsonObject { ["type"] = "string" };
        }

        // A value cannot be both a string and an object, so at most one branch matches, as oneOf
        // demands. An object without English matches neither.
        return new JsonObject
        {
            ["oneOf"] = new JsonArray(
                new JsonObject { ["type"] = "string", ["description"] = "The English text, for every language" },
                new JsonObject { ["type"] = "object", ["required"] = Texts([Languages.English]), ["additionalProperties"] = false, ["properties"] = languages, ["description"] = "The text by language; a language left out shows the English" }),
        };
    }

    /// <summary>
    /// Changes the node it is given and returns that same node, so pass one made for this use.
    /// Beside a "$ref" a draft-07 validator ignores other keywords, which does no harm to a
    /// description.
    /// </summary>
    private static JsonObject Described(JsonObject schema, string description)
    {
        schema["description"] = description;
        return schema;
    }

    /// <summary>
    /// Serves both sprites and quads. The switch describes the keys of either, but only those in
    /// the given set are written, so a key that one of the two does not take is not offered for it.
    /// </summary>
    private static JsonObject SpriteEntry(IEnumerable<string> keys, string entry)
    {
        var properties = Properties(keys, entry, key => key switch
        {
            "recipe" => Ref("recipe"),
            "color" => new JsonObject { ["$ref"] = "#/definitions/color", ["description"] = "The colour of a recipe that takes one" },
            "tint" => new JsonObject { ["$ref"] = "#/definitions/color", ["description"] = "Multiplies the picture's colours" },
            "order" => new JsonObject { ["type"] = "integer", ["description"] = "Drawn above lower orders" },
            "flipX" => new JsonObject { ["type"] = "boolean" },
            "ghost" => new JsonObject { ["type"] = "boolean", ["description"] = "Drawn faint, as the ghost of where a piece goes" },
            "size" => new JsonObject { ["$ref"] = "#/definitions/vector2", ["description"] = "[width, height] in world units, for a recipe drawn at the size asked for" },
            "uv" => new JsonObject { ["type"] = "array", ["items"] = new JsonObject { ["type"] = "number", ["minimum"] = 0, ["maximum"] = 1 }, ["minItems"] = 4, ["maxItems"] = 4, ["description"] = "[left, bottom, right, top] of the picture, 0 to 1" },
            _ => null,
        });
        // A picture may be just a recipe name, or an object when it needs more than that; the
        // object must still name its recipe.
        return new JsonObject
        {
            ["oneOf"] = new JsonArray(
                Ref("recipe"),
                new JsonObject { ["type"] = "object", ["required"] = Texts(["recipe"]), ["additionalProperties"] = false, ["properties"] = properties }),
        };
    }

    /// <summary>
    /// Exactly one shape must be given. With "box" and "circle" together two branches of oneOf
    /// match, and with only an "offset" none does; both are refused.
    /// </summary>
    private static JsonObject Collider() => new()
    {
        ["type"] = "object",
        ["additionalProperties"] = false,
        ["oneOf"] = new JsonArray(Needs("box"), Needs("circle"), Needs("polygon")),
        ["properties"] = Properties(ColliderEntries.Keys, "collider", key => key switch
        {
            "box" => new JsonObject { ["oneOf"] = new JsonArray(Ref("vector2"), new JsonObject { ["const"] = "sprite" }), ["description"] = "[width, height], or \"sprite\" for the sprite's size" },
            "circle" => new JsonObject { ["type"] = "number", ["exclusiveMinimum"] = 0, ["description"] = "The radius" },
            "polygon" => new JsonObject { ["type"] = "array", ["items"] = Ref("vector2"), ["minItems"] = 3 },
            "offset" => Ref("vector2"),
            "enabled" => new JsonObject { ["type"] = "boolean" },
            _ => null,
        }),
    };

    /// <summary>
    /// A schema that asks only for the key to be present. What its value may be is said in the
    /// collider's properties.
    /// </summary>
    private static JsonObject Needs(string key) => new() { ["required"] = Texts([key]) };

    /// <summary>
    /// "element" and "frame" may be left out, the other keys may not. A spacing of 0 is refused
    /// because the minimum is exclusive.
    /// </summary>
    private static JsonObject Strip() => new()
    {
        ["type"] = "object",
        ["required"] = Texts(["size", "spacing", "elements"]),
        ["additionalProperties"] = false,
        ["properties"] = Properties(StripEntries.Keys, "strip", key => key switch
        {
            "size" => new JsonObject { ["$ref"] = "#/definitions/vector2", ["description"] = "[width, height] in canvas pixels" },
            "spacing" => new JsonObject { ["type"] = "number", ["exclusiveMinimum"] = 0, ["description"] = "Canvas pixels from one picture to the next" },
            "element" => Ref("vector2"),
            "frame" => Ref("sprite"),
            "elements" => new JsonObject { ["type"] = "array", ["items"] = Ref("sprite"), ["minItems"] = 2 },
            _ => null,
        }),
    };

    /// <summary>A component names its class; its fields then follow that class's settings.</summary>
    private static JsonObject Component(List<ComponentKind> kinds)
    {
        // Each class adds one if-then pair: when "type" is that name, "fields" must follow that
        // class's definition. A component without a "type" satisfies every "if", but it is refused
        // anyway because "type" is required.
        var cases = new JsonArray();
        foreach (var kind in kinds)
        {
            // The cast picks the Add that takes a node; without it the generic Add would be
            // chosen.
            cases.Add((JsonNode)new JsonObject
            {
                ["if"] = new JsonObject { ["properties"] = new JsonObject { ["type"] = new JsonObject { ["const"] = kind.Name } } },
                ["then"] = new JsonObject { ["properties"] = new JsonObject { ["fields"] = Ref("fields." + kind.Name) } },
            });
        }

        // Both keys have to be listed here although the cases say more about "fields":
        // additionalProperties looks only at the properties beside it, not at those inside allOf.
        return new JsonObject
        {
            ["type"] = "object",
            ["required"] = Texts(["type"]),
            ["additionalProperties"] = false,
            ["properties"] = Properties(LevelFileReader.ComponentKeys, "component", key => key switch
            {
                "type" => new JsonObject { ["enum"] = Texts(kinds.Select(k => k.Name)), ["description"] = "The component's class" },
                "fields" => new JsonObject { ["type"] = "object" },
                _ => null,
            }),
            ["allOf"] = cases,
        };
    }

    /// <summary>
    /// Describes the settings of one class. Passing this is not the whole check:
    /// LevelRequirements.Check also compares settings with each other and looks at the built
    /// objects, for instance for colliders.
    /// </summary>
    private static JsonObject Fields(ComponentKind kind)
    {
        // A new instance is made just to see the values its settings start with, so the class
        // needs a public constructor without parameters.
        var fresh = (Behaviour)Activator.CreateInstance(kind.Type)!;
        var properties = new JsonObject();
        var required = new JsonArray();
        // Read-only fields are left out, so the schema refuses a level that tries to set one.
        foreach (var field in FieldBinder.Settings(kind.Type).Where(f => !f.IsInitOnly).OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            properties[field.Name] = Setting(field.FieldType, field);
            // A required setting has to be written only if its starting value is empty. A required
            // array that starts with entries may be left out, since the level then keeps those and
            // passes the check when it is loaded.
            if (field.IsDefined(typeof(RequiredAttribute)) && IsEmpty(field.GetValue(fresh)))
            {
                required.Add((JsonNode)field.Name);
            }
        }

        var fields = new JsonObject { ["type"] = "object", ["additionalProperties"] = false, ["properties"] = properties };
        if (required.Count > 0)
        {
            fields["required"] = required;
        }

        return fields;
    }

    /// <summary>
    /// The same three cases that LevelRequirements.Check refuses for a required setting. A number
    /// or a bool does not count as empty, not even 0 or false, so marking one as required does not
    /// put it in the list.
    /// </summary>
    private static bool IsEmpty(object? value) => value is null or string { Length: 0 } or ICollection { Count: 0 };

    /// <summary>A setting of <paramref name="type"/> as the binder reads it.</summary>
    private static JsonObject Setting(Type type, FieldInfo? field = null)
    {
        // Kind gives the shape of the type and the field's attributes then narrow it. List
        // elements come here without a field, so the attributes apply to the list and not to its
        // elements.
        var schema = Kind(type);
        // The bound is inclusive: a whole number with a minimum of 2 accepts 2 and refuses 1.
        if (field?.GetCustomAttribute<MinimumAttribute>() is { } minimum)
        {
            schema["minimum"] = minimum.Value;
        }

        // A required setting that is written must not be empty either: "" and [] are refused.
        // Shapes given by reference or as an enum have no "type" of their own, hence the null
        // check before it is compared.
        if (field is not null && field.IsDefined(typeof(RequiredAttribute)))
        {
            if (type == typeof(string))
            {
                schema["minLength"] = 1;
            }
            else if (schema["type"]?.GetValue<string>() == "array")
            {
                schema["minItems"] = 1;
            }
        }

        // The schema compares the entries as they are written, while LevelRequirements.Check
        // compares the objects they were bound to.
        if (field is not null && field.IsDefined(typeof(DistinctAttribute)))
        {
            schema["uniqueItems"] = true;
        }

        return schema;
    }

    /// <summary>
    /// Maps a setting's type to the JSON it is written as. It has to return a new node on each
    /// call, since Setting adds keywords to the result.
    /// </summary>
    private static JsonObject Kind(Type type)
    {
        if (type == typeof(string))
        {
            return new JsonObject { ["type"] = "string" };
        }

        if (type == typeof(float))
        {
            return new JsonObject { ["type"] = "number" };
        }

        if (type == typeof(int))
        {
            return new JsonObject { ["type"] = "integer" };
        }

        if (type == typeof(bool))
        {
            return new JsonObject { ["type"] = "boolean" };
        }

        // Enums are written by member name, spelled exactly, and not by number.
        if (type.IsEnum)
        {
            return new JsonObject { ["enum"] = Texts(Enum.GetNames(type)) };
        }

        if (type == typeof(Vector2))
        {
            return Ref("vector2");
        }

        if (type == typeof(Vector3))
        {
            return Ref("vector3");
        }

        // A rotation is one angle in a level file, not the four numbers of a quaternion.
        if (type == typeof(Quaternion))
        {
            return new JsonObject { ["type"] = "number", ["description"] = "Degrees, anticlockwise" };
        }

        if (type == typeof(Color))
        {
            return Ref("color");
        }

        if (type == typeof(Sprite))
        {
            return Ref("sprite");
        }

        // The element type goes back through Setting, so lists nest: float[][] becomes a list of
        // lists of numbers.
        if (type.IsArray)
        {
            return ListOf(Setting(type.GetElementType()!));
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return ListOf(Setting(type.GetGenericArguments()[0]));
        }

        // Objects, components and interfaces cannot be written out as values, so a level names the
        // object instead and the setting is a string.
        if (type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type) || type.IsInterface)
        {
            return Ref("reference");
        }

        // Both conditions must hold, or the type falls through to the end. There {} would accept
        // anything, so its "not" accepts nothing, and a level that gives such a setting is marked
        // wrong.
        if (SettingShapes.Record(type) is { } record && FieldBinder.RecordConstructor(record.Type) is { } constructor)
        {
            return Record(record.Type, constructor);
        }

        // The binder refuses such a setting, so the schema offers nothing for it.
        return new JsonObject { ["not"] = new JsonObject() };
    }

    /// <summary>
    /// The constructor's parameters decide which keys there are, and the attributes are read from
    /// the fields. The annotation on the type keeps its public fields when the program is trimmed.
    /// </summary>
    private static JsonObject Record([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type, ConstructorInfo constructor)
    {
        var properties = new JsonObject();
        var required = new JsonArray();
        foreach (var p in constructor.GetParameters())
        {
            // Each parameter must have a public field with exactly its name, since the attributes
            // are looked up there.
            var field = type.GetField(p.Name!)!;
            properties[p.Name!] = Setting(p.ParameterType, field);
            // Unlike in Fields, no instance is made to look for a starting value, so a required
            // member must always be written.
            if (field.IsDefined(typeof(RequiredAttribute)))
            {
                required.Add((JsonNode)p.Name!);
            }
        }

        var record = new JsonObject { ["type"] = "object", ["additionalProperties"] = false, ["properties"] = properties };
        if (required.Count > 0)
        {
            record["required"] = required;
        }

        return record;
    }

    /// <summary>
    /// An entry's properties, one for each key its reader accepts, so the two
    /// cannot drift apart: a key the reader takes that the schema cannot
    /// describe stops the schema being written.
    /// </summary>
    private static JsonObject Properties(IEnumerable<string> keys, string entry, Func<string, JsonObject?> describe)
    {
        // The check runs one way: a key in the set without a description throws, while a
        // description for a key outside the set is simply not used.
        var properties = new JsonObject();
        foreach (var key in keys)
        {
            properties[key] = describe(key) ?? throw new InvalidOperationException($"The level schema does not describe the {entry} key '{key}' the reader accepts");
        }

        return properties;
    }

    /// <summary>
    /// Both counts are inclusive, so 2 and 3 accept [x, y] as well as [x, y, z].
    /// </summary>
    private static JsonObject Numbers(int least, int most, string description) => new()
    {
        ["type"] = "array",
        ["items"] = new JsonObject { ["type"] = "number" },
        ["minItems"] = least,
        ["maxItems"] = most,
        ["description"] = description,
    };

    /// <summary>
    /// The item becomes a child of the new list, so it must not already belong to another node.
    /// </summary>
    private static JsonObject ListOf(JsonObject item) => new() { ["type"] = "array", ["items"] = item };

    private static JsonObject Ref(string definition) => new() { ["$ref"] = "#/definitions/" + definition };

    private static JsonObject Text(string description) => new() { ["type"] = "string", ["description"] = description };

    /// <summary>
    /// Keeps the order it is given, so callers sort first where the order matters. Each text is
    /// cast to a node to become an element of the array.
    /// </summary>
    private static JsonArray Texts(IEnumerable<string> texts) => [.. texts.Select(t => (JsonNode)t)];
}
