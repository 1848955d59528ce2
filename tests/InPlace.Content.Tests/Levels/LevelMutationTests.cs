using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using InPlace.Content.Art;
using InPlace.Content.Checking;
using InPlace.Content.Levels;
using InPlace.Content.Tests.Replays;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Shipped level files of every puzzle family, each changed at random the way
/// a slip of a level author's hand changes one: a setting dropped or given an
/// absurd number, a list cut short or naming an entry twice, a name that
/// names nothing, a scale or collider that cannot work. The level check then
/// either refuses the file, naming the file, the object and the setting, or
/// builds it and has the autoplayer solve it: never a crash, a hang, or a
/// level that loads and cannot be finished.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed partial class LevelMutationTests : IDisposable
{
    private const int MutationsPerFile = 30;

    private static readonly JsonNode[] AbsurdNumbers = [0, -0.0, 1e-320, -1, -0.5, 1.5, 1e30, 1e308, 2147483647];

    private static readonly JsonNode[] AbsurdScales = [0, -0.0, 1e-320, -1, 1e30];

    private readonly string _folder = Directory.CreateTempSubdirectory("inplace-mutations-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The first shipped file of each puzzle family, by the namespace of the components it names.</summary>
    public static TheoryData<string> OnePerFamily()
    {
        var chosen = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in LevelFiles.All())
        {
            var name = Path.GetRelativePath(LevelFiles.Root, path).Replace('\\', '/');
            var json = JsonNode.Parse(File.ReadAllText(new ShippedLevel(name).Path))!;
            foreach (var type in ComponentNames(json))
            {
                if (ComponentTypes.Find(type)?.Type.Namespace is { } family)
                {
                    chosen.TryAdd(family, name);
                }
            }
        }

        var data = new TheoryData<string>();
        foreach (var name in chosen.Values.Distinct())
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(OnePerFamily))]
    public void A_mutated_level_file_is_refused_naming_file_object_and_field_or_plays_through(string file)
    {
        var original = File.ReadAllText(new ShippedLevel(file).Path);
        // A seed of the file's own, the same on every run (string hash codes are not).
        var random = new Random(file.Aggregate(17, (h, c) => unchecked((h * 31) + c)));
        var path = Path.Combine(_folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var faults = new List<string>();
        for (var i = 0; i < MutationsPerFile; i++)
        {
            var json = JsonNode.Parse(original)!;
            var change = Mutate(json, random);
            File.WriteAllText(path, json.ToJsonString());

            var outcome = Assert.Single(LevelCheck.Run(_folder, new SpriteLibrary()).Levels);

            if (!outcome.Passed && !NamesFileObjectAndField().IsMatch(outcome.Problem!.Replace(path, "FILE", StringComparison.Ordinal)))
            {
                faults.Add($"{change}: {outcome.Problem}{Environment.NewLine}{Keep(file, i, json)}");
            }
        }

        Assert.True(faults.Count == 0, $"{file}:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>
    /// Keeps a failing mutation where the test's folder will not take it away:
    /// the autoplayer plays a file the same way every time, so checking the
    /// kept copy shows the failure again.
    /// </summary>
    private static string Keep(string file, int mutation, JsonNode json)
    {
        var folder = Path.Combine(KeptRecording.Folder, $"mutation-{file.Replace('/', '-').Replace(".json", string.Empty, StringComparison.Ordinal)}-{mutation}");
        var kept = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, json.ToJsonString());
        return $"The mutated file: {kept}{Environment.NewLine}Check it again with: dotnet run --project src/InPlace.Desktop -- --check-levels \"{folder}\"";
    }

    /// <summary>Refused with its place: the file, then an object, then one of its settings (a field, a key, or the component that lacks it).</summary>
    [GeneratedRegex(@"^FILE: object '[^']+'.*(field '|key '|component )")]
    private static partial Regex NamesFileObjectAndField();

    /// <summary>Makes one change somewhere in the file and says which.</summary>
    private static string Mutate(JsonNode file, Random random)
    {
        var objects = AllObjects(file["objects"]!.AsArray()).ToList();
        var fields = objects.SelectMany(o => Components(o).SelectMany(c => c["fields"] is JsonObject f ? f.Select(p => (Object: o, Fields: f, p.Key)) : [])).ToList();
        if (fields.Count > 0 && random.Next(3) > 0)
        {
            var (obj, owner, key) = fields[random.Next(fields.Count)];
            var value = owner[key];
            var where = $"object '{obj["name"]}', field '{key}'";
            switch (value)
            {
                case JsonArray list when list.Count > 1 && random.Next(4) == 0 && OneSpot(file, list) is { } spot:
                    return $"{where}: every entry moved to {spot}";
                case JsonArray list when list.Count > 0 && random.Next(2) == 0:
                    list.RemoveAt(random.Next(list.Count));
                    return $"{where}: one entry dropped";
                case JsonArray list when list.Count > 0:
                    list.Add(list[random.Next(list.Count)]!.DeepClone());
                    return $"{where}: an entry named twice";
                case JsonValue v when v.GetValueKind() == JsonValueKind.Number:
                    owner[key] = AbsurdNumbers[random.Next(AbsurdNumbers.Length)].DeepClone();
                    return $"{where}: {owner[key]!.ToJsonString()}";
                case JsonValue v when v.GetValueKind() == JsonValueKind.String && random.Next(2) == 0:
                    owner[key] = "Nowhere";
                    return $"{where}: names nothing";
                default:
                    owner.Remove(key);
                    return $"{where}: left out";
            }
        }

        var target = objects[random.Next(objects.Count)];
        var name = $"object '{target["name"]}'";
        if (target["collider"] is JsonObject collider && random.Next(2) == 0)
        {
            if (collider["circle"] is not null)
            {
                collider["circle"] = -0.5;
                return $"{name}: a circle of radius -0.5";
            }

            target.Remove("collider");
            return $"{name}: its collider left out";
        }

        if (target["strip"] is not null)
        {
            target["strip"]!["elements"]!.AsArray().Clear();
            return $"{name}: a strip of no pictures";
        }

        target["scale"] = AbsurdScales[random.Next(AbsurdScales.Length)].DeepClone();
        return $"{name}: scale {target["scale"]!.ToJsonString()}";
    }

    /// <summary>Lays every place a list names on the spot of its first, if the list names top-level places; that spot, or null.</summary>
    private static string? OneSpot(JsonNode file, JsonArray list)
    {
        var tops = file["objects"]!.AsArray().Select(o => o!.AsObject()).ToList();
        var named = list.Select(e => e is JsonValue v && v.GetValueKind() == JsonValueKind.String ? tops.Find(o => (string?)o["name"] == (string)v!) : null).ToList();
        // Places only (spots and marks, which nothing moves): pieces laid on one spot may still be picked apart by hand.
        if (named.Contains(null) || named.Exists(o => o!["components"] is not null || o["collider"] is not null || o["strip"] is not null))
        {
            return null;
        }

        var spot = named[0]!["position"]?.DeepClone() ?? new JsonArray(0, 0);
        foreach (var obj in named)
        {
            obj!["position"] = spot.DeepClone();
        }

        return spot.ToJsonString();
    }

    private static IEnumerable<JsonObject> AllObjects(JsonArray list)
    {
        foreach (var node in list)
        {
            var obj = node!.AsObject();
            yield return obj;
            if (obj["children"] is JsonArray children)
            {
                foreach (var child in AllObjects(children))
                {
                    yield return child;
                }
            }
        }
    }

    private static IEnumerable<JsonObject> Components(JsonObject obj) =>
        obj["components"] is JsonArray list ? list.Select(c => c!.AsObject()) : [];

    private static IEnumerable<string> ComponentNames(JsonNode file) =>
        AllObjects(file["objects"]!.AsArray()).SelectMany(Components).Select(c => (string)c["type"]!);
}
