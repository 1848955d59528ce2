/*
 * Turns JSON elements from a level file into floats, ints, lists, texts, vectors and colors, or
 * throws a LevelLoadException. Callers pass in `where`, the place in the file, and it opens each
 * message. The ranged and vector readers build on the plain number reader, so its checks hold for
 * them too. No state is kept, so calls may come in any order.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>Reads the plain values of a level file; each failure says what was wanted and what was found.</summary>
internal static class JsonValues
{
    /// <summary>The most entries a list of a level file may hold: far more than a screen shows, far fewer than stall a load.</summary>
    public const int MostEntries = 1000;

    /// <summary>
    /// The kind is tested first because TryGetSingle throws on an element that is not a number. A
    /// value such as 1e400 can parse to infinity, so IsFinite refuses it and the message gives the
    /// float range instead of "a number".
    /// </summary>
    public static float Number(JsonElement e, string where) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var v) && float.IsFinite(v)
            ? v
            : throw Wrong(where, e.ValueKind == JsonValueKind.Number ? $"a number from {-float.MaxValue:G3} to {float.MaxValue:G3}" : "a number", e);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Number(JsonElement e, string where, float min, float max)
    {
        var v = Number(e, where);
        return v >= min && v <= max ? v : throw Wrong(where, $"a number from {Show(min)} to {Show(max)}", e);
    }

    /// <summary>
    /// Only whole-number notation within int's range passes: 3 is read, while 1.5 and 3000000000
    /// are refused with the range in the message.
    /// </summary>
    public static int Integer(JsonElement e, string where) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v)
            ? v
            : throw Wrong(where, e.ValueKind == JsonValueKind.Number ? $"a whole number from {int.MinValue} to {int.MaxValue}" : "a whole number", e);

    /// <summary>A list of at most <see cref="MostEntries"/>.</summary>
    public static JsonElement.ArrayEnumerator List(JsonElement e, string where)
    {
        if (e.ValueKind != JsonValueKind.Array)
        {
            throw Wrong(where, "a list", e);
        }

        // Exactly 1000 entries pass and 1001 are refused. Only the count is checked here; the
        // caller must check each entry as it enumerates.
        return e.GetArrayLength() <= MostEntries ? e.EnumerateArray() : throw Wrong(where, $"a list of at most {MostEntries}", e);
    }

    public static bool Bool(JsonElement e, string where) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(where, "true or false", e),
    };

    public static string Text(JsonElement e, string where) =>
        e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Wrong(where, "a text", e);

    public static Vector2 Vector2(JsonElement e, string where)
    {
        var v = Numbers(e, where, 2, 2);
        return new Vector2(v[0], v[1]);
    }

    /// <summary>[x, y], each from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Vector2 Vector2(JsonElement e, string where, float min, float max)
    {
        var v = Vector2(e, where);
        return v.X >= min && v.X <= max && v.Y >= min && v.Y <= max ? v : throw Wrong(where, $"two numbers from {Show(min)} to {Show(max)}", e);
    }

    /// <summary>[x, y] or [x, y, z]; z defaults to <paramref name="z"/>.</summary>
    public static Vector3 Vector3(JsonElement e, string where, float z = 0f)
    {
        // With z given as 1, [2, 3] becomes (2, 3, 1), while [2, 3, 4] keeps its own 4.
        var v = Numbers(e, where, 2, 3);
        return new Vector3(v[0], v[1], v.Length == 3 ? v[2] : z);
    }

    public static Color Color(JsonElement e, string where)
    {
        var text = Text(e, where);
        try
        {
            return Engine.Rendering.Color.FromHex(text);
        }
        catch (FormatException ex)
        {
            // Rethrown as the type LevelContent catches when it builds; a bare FormatException
            // would escape it.
            throw new LevelLoadException($"{where}: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so callers can use it in a throw expression.
    /// </summary>
    public static LevelLoadException Wrong(string where, string wanted, JsonElement got) =>
        new($"{where}: wants {wanted}, got {Describe(got)}");

    private static string Show(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static float[] Numbers(JsonElement e, string where, int min, int max)
    {
        // The kind must be tested first, since GetArrayLength throws on anything but an array. The
        // length bounds let callers index the result without checking again.
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() < min || e.GetArrayLength() > max)
        {
            throw Wrong(where, min == max ? $"a list of {min} numbers" : $"a list of {min} to {max} numbers", e);
        }

        return [.. e.EnumerateArray().Select(x => Number(x, where))];
    }

    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{e.GetString()}\"",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.Array => $"a list of {e.GetArrayLength().ToString(CultureInfo.InvariantCulture)}",
        JsonValueKind.Object => "an object",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        _ => "nothing",
    };
}
