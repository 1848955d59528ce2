/*
 * Turns the JSON text of a level file into a LevelFile tree and refuses keys and shapes it does
 * not know. Read loads the text and hands it to Parse, which first checks that texts are valid
 * Unicode, then checks the keys, then walks the objects, with ReadObjects and ReadObject calling
 * each other for children. Positions, sprites, colliders and component fields pass through as raw
 * JSON elements, so their contents are not judged here. The problems it looks for are thrown as
 * LevelLoadException, with the place in the file carried from method to method as a string.
 * Nothing is kept between calls.
 */
using System.Text.Json;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// Reads a level file strictly: an unknown key, a missing name or a value of
/// the wrong shape is an error that names the file and the object.
/// </summary>
public static class LevelFileReader
{
    /// <summary>
    /// These key sets serve twice: CheckKeys refuses a key outside them, and LevelSchema writes one
    /// property for each of their keys. A key added here must also be described there, or writing
    /// the schema throws.
    /// </summary>
    internal static readonly HashSet<string> FileKeys = ["$schema", "title", "instruction", "hint", "objects"];
    internal static readonly HashSet<string> ObjectKeys = ["name", "position", "rotation", "scale", "active", "sprite", "quad", "cover", "mark", "strip", "collider", "children", "components"];
    internal static readonly HashSet<string> ComponentKeys = ["type", "fields"];

    public static LevelFile Read(string path) => Parse(path, ReadText(path));

    /// <summary>The file's text, or an error naming the file when it cannot be read.</summary>
    public static string ReadText(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Reading a folder as a file fails with an access error, which would be reported below as
        // a file that cannot be read, so folders are told apart first.
        if (Directory.Exists(path))
        {
            throw new LevelLoadException($"{path}: is a folder, not a level file");
        }

        string text;
        try
        {
            // Both exceptions for a missing file derive from IOException, so their catch has to
            // stay ahead of the general one to give the plainer message.
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new LevelLoadException($"{path}: there is no such level file", ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new LevelLoadException($"{path}: cannot be read: {ex.Message}", ex);
        }

        return text;
    }

    /// <summary>
    /// Takes text already in memory and does not touch the disk: the path only goes into messages
    /// and into the LevelFile, where LevelHint uses it as the name of a hint that has none.
    /// </summary>
    public static LevelFile Parse(string path, string json)
    {
        JsonDocument document;
        try
        {
            // Comments and a comma after the last entry are accepted, as authors write these files
            // by hand; other departures from JSON are refused.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            throw new LevelLoadException($"{path}: is not valid JSON: {ex.Message}", ex);
        }

        // The elements are kept beyond the document's lifetime, so they are cloned out of it.
        using (document)
        {
            var root = document.RootElement.Clone();
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new LevelLoadException($"{path}: the file must hold one JSON object");
            }

            // This has to come before any other reading. Taking a key or text with a lone
            // surrogate out of an element throws InvalidOperationException, which the methods
            // below do not catch.
            CheckTexts(path, root, "the file");
            CheckKeys(root, FileKeys, $"{path}: the file");
            // A file without "objects" gives an empty list, while "objects": null is an error,
            // since null is not a list.
            var objects = root.TryGetProperty("objects", out var list)
                ? ReadObjects(path, list, "the file's objects")
                : [];
            return new LevelFile(
                path,
                RequiredText(path, root, "title"),
                RequiredText(path, root, "instruction"),
                root.TryGetProperty("hint", out var hint) ? ExpectString(path, hint, "the file, field 'hint'") : null,
                objects);
        }
    }

    /// <summary>
    /// Reads the file's own objects and, called again from ReadObject, the children of each one.
    /// The place is given without the path, which the messages here put in front.
    /// </summary>
    private static List<ObjectEntry> ReadObjects(string path, JsonElement list, string where)
    {
        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new LevelLoadException($"{path}: {where} must be a list");
        }

        // The limit counts one list, not the whole tree, and exactly MostEntries still passes. It
        // is tested before any entry is read.
        if (list.GetArrayLength() > JsonValues.MostEntries)
        {
            throw new LevelLoadException($"{path}: {where} must list at most {JsonValues.MostEntries}");
        }

        var result = new List<ObjectEntry>();
        foreach (var item in list.EnumerateArray())
        {
            result.Add(ReadObject(path, item));
        }

        return result;
    }

    /// <summary>
    /// Builds one object and, through its "children", everything below it. The recursion stays
    /// shallow because JsonDocument refuses JSON nested deeper than its default of 64 levels.
    /// </summary>
    private static ObjectEntry ReadObject(string path, JsonElement o)
    {
        if (o.ValueKind != JsonValueKind.Object)
        {
            throw new LevelLoadException($"{path}: every object must be a JSON object, not {o.ValueKind}");
        }

        // The name is read before the keys are checked so that later messages can say which object
        // is wrong; until then it is just "an object".
        var name = RequiredString(path, o, "name", "an object");
        var where = $"{path}: object '{name}'";
        CheckKeys(o, ObjectKeys, where);
        // An object is active unless it says otherwise. Only a JSON true or false will do: "false"
        // in quotes, 0 and null are refused.
        var active = true;
        if (o.TryGetProperty("active", out var a))
        {
            active = a.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw new LevelLoadException($"{where}, field 'active': wants true or false"),
            };
        }

        var components = new List<ComponentEntry>();
        if (o.TryGetProperty("components", out var list))
        {
            if (list.ValueKind != JsonValueKind.Array)
            {
                throw new LevelLoadException($"{where}, field 'components': must be a list");
            }

            foreach (var c in list.EnumerateArray())
            {
                components.Add(ReadComponent(where, c));
            }
        }

        // The optional entries are not looked into here. Children come out in file order, and a
        // missing "children" or "components" gives an empty list rather than null.
        return new ObjectEntry(
            name,
            Optional(o, "position"),
            Optional(o, "rotation"),
            Optional(o, "scale"),
            active,
            Optional(o, "sprite"),
            Optional(o, "quad"),
            Optional(o, "cover"),
            Optional(o, "mark"),
            Optional(o, "strip"),
            Optional(o, "collider"),
            o.TryGetProperty("children", out var children) ? ReadObjects(path, children, $"object '{name}', field 'children'") : [],
            components);
    }

    /// <summary>
    /// Reads the class name and the raw fields without checking that such a class or setting
    /// exists. Unlike in ReadObjects, the place passed in already starts with the path.
    /// </summary>
    private static ComponentEntry ReadComponent(string where, JsonElement c)
    {
        if (c.ValueKind != JsonValueKind.Object)
        {
            throw new LevelLoadException($"{where}, field 'components': every component must be a JSON object");
        }

        CheckKeys(c, ComponentKeys, $"{where}, a component");
        if (!c.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
        {
            throw new LevelLoadException($"{where}, a component: needs a 'type' naming its class");
        }

        var fields = new List<KeyValuePair<string, JsonElement>>();
        if (c.TryGetProperty("fields", out var f))
        {
            if (f.ValueKind != JsonValueKind.Object)
            {
                throw new LevelLoadException($"{where}, component {type.GetString()}: 'fields' must be a JSON object");
            }

            // Fields stay a list of pairs, not a dictionary, so they keep the file's order and a
            // key written twice appears twice. The values belong to the cloned root and outlive
            // the parsed document.
            foreach (var p in f.EnumerateObject())
            {
                fields.Add(new(p.Name, p.Value));
            }
        }

        return new ComponentEntry(type.GetString()!, fields);
    }

    /// <summary>
    /// C# null means the key is absent. A key written as null comes back as an element of kind
    /// Null, so whoever takes the entry can tell the two apart.
    /// </summary>
    private static JsonElement? Optional(JsonElement o, string key) => o.TryGetProperty(key, out var v) ? v : null;

    private static string RequiredString(string path, JsonElement o, string key, string where)
    {
        if (!o.TryGetProperty(key, out var v))
        {
            throw new LevelLoadException($"{path}: {where} needs a '{key}'");
        }

        return ExpectString(path, v, $"{where}, field '{key}'");
    }

    /// <summary>
    /// A text the player reads: one string (English only) or an object of
    /// strings by language code, English among them.
    /// </summary>
    private static LevelText RequiredText(string path, JsonElement o, string key)
    {
        if (!o.TryGetProperty(key, out var v))
        {
            throw new LevelLoadException($"{path}: the file needs a '{key}'");
        }

        var where = $"{path}: the file, field '{key}'";
        switch (v.ValueKind)
        {
            case JsonValueKind.String:
                return new LevelText(v.GetString()!);
            case JsonValueKind.Object:
                // Codes are matched exactly and an unknown one is refused, so a mistyped language
                // cannot go unnoticed. If a code is repeated, the last text wins.
                var byLanguage = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var p in v.EnumerateObject())
                {
                    if (!Languages.IsKnown(p.Name))
                    {
                        throw new LevelLoadException($"{where}: unknown language '{p.Name}' (known: {string.Join(", ", Languages.All)})");
                    }

                    byLanguage[p.Name] = p.Value.ValueKind == JsonValueKind.String
                        ? p.Value.GetString()!
                        : throw new LevelLoadException($"{where}, language '{p.Name}': wants a text, got {p.Value.ValueKind}");
                }

                // This also catches an empty object, which passes through the loop without an
                // error.
                return byLanguage.ContainsKey(Languages.English)
                    ? new LevelText(byLanguage)
                    : throw new LevelLoadException($"{where}: needs its English text under '{Languages.English}'");
            default:
                throw new LevelLoadException($"{where}: wants a text, or texts by language such as {{\"{Languages.English}\": ...}}, got {v.ValueKind}");
        }
    }

    /// <summary>
    /// Refuses null as well as numbers and lists, so GetString cannot return null here. An empty
    /// string passes.
    /// </summary>
    private static string ExpectString(string path, JsonElement v, string where) =>
        v.ValueKind == JsonValueKind.String ? v.GetString()! : throw new LevelLoadException($"{path}: {where}: wants a text, got {v.ValueKind}");

    /// <summary>
    /// A text holding a lone surrogate (such as "\ud800") parses but cannot be
    /// read back, so every text and key is tried once, up front, where the
    /// message can still say which object and field holds it.
    /// </summary>
    private static void CheckTexts(string path, JsonElement e, string where)
    {
        // Numbers, true, false and null hold no text and fall through. The place grows with each
        // step down, so the first list entry of the file is "the file, field 'objects'[0]".
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                if (!Readable(e))
                {
                    throw new LevelLoadException($"{path}: {where}: holds a text that is not valid Unicode");
                }

                break;
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in e.EnumerateArray())
                {
                    CheckTexts(path, item, $"{where}[{i++}]");
                }

                break;
            // A readable name starts the place afresh, so a deep child is named directly. For a
            // component, "object 'Cup', field 'components'[0]" is cut at its last ", field" and
            // becomes "object 'Cup', component DragCupLv3". A name that cannot be read leaves the
            // place as it was, and the loop below then reports it.
            case JsonValueKind.Object:
                // Said the way the builder says it: "object 'Cup', component DragCupLv3, field 'dragSound'".
                if (e.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String && Readable(name))
                {
                    where = $"object '{name.GetString()}'";
                }
                else if (e.TryGetProperty("type", out var type) && type.ValueKind == JsonValueKind.String && Readable(type))
                {
                    where = $"{where[..where.LastIndexOf(", field", StringComparison.Ordinal)]}, component {type.GetString()}";
                }

                foreach (var p in e.EnumerateObject())
                {
                    string key;
                    try
                    {
                        key = p.Name;
                    }
                    catch (InvalidOperationException)
                    {
                        throw new LevelLoadException($"{path}: {where}: holds a key that is not valid Unicode");
                    }

                    // The "fields" key adds nothing to the place, so a setting follows its
                    // component directly in the message.
                    CheckTexts(path, p.Value, key == "fields" ? where : $"{where}, field '{key}'");
                }

                break;
        }
    }

    /// <summary>
    /// Call it only on an element of kind String: GetString throws the same exception for a number,
    /// which would then pass for bad Unicode.
    /// </summary>
    private static bool Readable(JsonElement text)
    {
        try
        {
            _ = text.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Stops at the first unknown key. Case counts, so "Title" is unknown. A missing key is not
    /// noticed here; the Required methods see to that. The element must be a JSON object, and the
    /// place must already hold the path.
    /// </summary>
    private static void CheckKeys(JsonElement o, HashSet<string> allowed, string where)
    {
        foreach (var p in o.EnumerateObject())
        {
            if (!allowed.Contains(p.Name))
            {
                throw new LevelLoadException($"{where}: unknown key '{p.Name}' (known: {string.Join(", ", allowed)})");
            }
        }
    }
}
