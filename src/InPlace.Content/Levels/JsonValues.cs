/*
 * Reads typed values out of JSON elements, checking the element's kind first because the
 * JsonElement getters throw exceptions of their own on a wrong one. Mismatches become a
 * LevelLoadException worded by Wrong and Describe, and the vector readers share Numbers for the
 * length check and the items.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>Reads the plain values of a level file; each failure says what was wanted and what was found.</summary>
internal static class JsonValues
{
    /// <summary>
    /// A number too large for a float, such as 1e39, can be read as infinity, so the finite test is
    /// what refuses it.
    /// </summary>
    public static float Number(JsonElement e, string where) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var v) && float.IsFinite(v)
            ? v
            : throw Wrong(where, "a number", e);

    /// <summary>
    /// Both 2.5 and 3000000000 fail here: one has a fraction, the other overflows an int.
    /// </summary>
    public static int Integer(JsonElement e, string where) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v) ? v : throw Wrong(where, "a whole number", e);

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

    /// <summary>[x, y] or [x, y, z]; z defaults to <paramref name="z"/>.</summary>
    public static Vector3 Vector3(JsonElement e, string where, float z = 0f)
    {
        var v = Numbers(e, where, 2, 3);
        // With z given as 1, [3, 4] becomes (3, 4, 1), while [3, 4, 5] keeps its own 5.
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
            throw new LevelLoadException($"{where}: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in a throw expression.
    /// </summary>
    public static LevelLoadException Wrong(string where, string wanted, JsonElement got) =>
        new($"{where}: wants {wanted}, got {Describe(got)}");

    private static float[] Numbers(JsonElement e, string where, int min, int max)
    {
        // The kind must be tested first, as GetArrayLength throws on anything but an array.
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
