using System.Globalization;
using System.Text.Json;
using InPlace.Services.Records;

namespace InPlace.Game.Privacy;

/// <summary>
/// Says a stored record in plain words for the player's data page: a headline
/// ("Opened level 12") and, below it, when it was and what was sent exactly.
/// </summary>
public static class RecordWording
{
    private static readonly CultureInfo Words = CultureInfo.InvariantCulture;

    /// <summary>A record's time, in the player's own time zone: "14 Jan 10:02".</summary>
    public static string When(long unixMilliseconds) =>
        unixMilliseconds is < FirstDay or > LastDay
            ? "at no real time"
            : DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).ToLocalTime().ToString("d MMM HH:mm", Words);

    // The calendar's ends, a day in from each so the local time stays on it: a damaged file can say anything.
    private const long FirstDay = -62_135_596_800_000 + 86_400_000;
    private const long LastDay = 253_402_300_799_999 - 86_400_000;

    /// <summary>A line of analytics.jsonl: an event or a user property.</summary>
    public static RecordText Analytics(RecordLine line)
    {
        if (line.Record is not { } r)
        {
            return Unreadable(line);
        }

        if (Text(r, "event") is { } name)
        {
            var parameters = r.TryGetProperty("params", out var p) && p.ValueKind == JsonValueKind.Object ? p : default;
            var first = parameters.ValueKind == JsonValueKind.Object ? parameters.EnumerateObject().Select(Value).FirstOrDefault() : null;
            return new RecordText(EventHeadline(name, parameters, first), Detail(r, $"{name.Trim()}{Parameters(parameters)}"));
        }

        if (Text(r, "user_property") is { } property)
        {
            var value = Text(r, "value") ?? string.Empty;
            var headline = property == "level_max" ? $"Highest level reached: {value}" : $"Your profile: {property} is {value}";
            return new RecordText(headline, Detail(r, $"user property {property}"));
        }

        return Unreadable(line with { Problem = "not an event or a user property" });
    }

    /// <summary>A line of attribution.jsonl: the service starting, or a paid ad impression.</summary>
    public static RecordText Attribution(RecordLine line)
    {
        if (line.Record is not { } r)
        {
            return Unreadable(line);
        }

        if (r.TryGetProperty("source", out _))
        {
            var amount = r.TryGetProperty("revenue", out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble().ToString("0.######", Words) : "no value";
            var currency = Text(r, "currency") ?? string.Empty;
            var network = Text(r, "network") is { } n ? $", {n}" : string.Empty;
            return new RecordText($"A paid ad was shown: {amount} {currency}".TrimEnd(), Detail(r, $"ad revenue from {Text(r, "source")}{network}"));
        }

        if (Text(r, "environment") is { } environment)
        {
            return new RecordText("Ad revenue reporting started", Detail(r, $"attribution, {environment}"));
        }

        return Unreadable(line with { Problem = "not an ad revenue record" });
    }

    private static string EventHeadline(string name, JsonElement parameters, string? first) => (name, first) switch
    {
        ("TrackingMenuLevel", { } n) => $"Opened {Level(n)}",
        ("TrackingEndlevel", { } n) => $"Finished a new level ({n} so far)",
        ("TrackingLevelBundleComplete", { } n) => $"Finished {Bundle(n)}",
        ("TrackingUnlockLevelNormal", { } n) => $"The menu showed {Level(n, next: true)} open",
        ("TrackingLevelReward", { } n) => $"The menu showed {Level(n)} finished",
        ("TrackingLevelRewardBundle", { } n) => $"The menu showed {Bundle(n)} finished",
        _ => Humanise(name),
    };

    /// <summary>Level index <paramref name="text"/> as the menu numbers it (from 1, bonus levels from 1 again).</summary>
    private static string Level(string text, bool next = false)
    {
        if (!int.TryParse(text, NumberStyles.Integer, Words, out var index))
        {
            return $"level {text}";
        }

        index += next ? 1 : 0;
        return LevelRanges.IsReward(index) ? $"bonus level {index - LevelRanges.FirstReward + 1}" : $"level {index + 1}";
    }

    private static string Bundle(string text) =>
        int.TryParse(text, NumberStyles.Integer, Words, out var index) ? $"spring festival level {index + 1}" : $"spring festival level {text}";

    private static string Humanise(string name)
    {
        var words = name.Trim().Replace('_', ' ');
        return words.Length == 0 ? "An event" : char.ToUpperInvariant(words[0]) + words[1..];
    }

    private static string Parameters(JsonElement parameters)
    {
        if (parameters.ValueKind != JsonValueKind.Object)
        {
            return string.Empty;
        }

        var each = parameters.EnumerateObject().Select(p => $"{p.Name}: {Value(p)}").ToList();
        return each.Count == 0 ? string.Empty : $" ({string.Join(", ", each)})";
    }

    private static string? Value(JsonProperty p) => p.Value.ValueKind switch
    {
        JsonValueKind.String => p.Value.GetString(),
        _ => p.Value.GetRawText(),
    };

    private static string Detail(JsonElement r, string what) =>
        r.TryGetProperty("t", out var t) && t.TryGetInt64(out var ms) ? $"{When(ms)} · {what}" : $"no time · {what}";

    private static string? Text(JsonElement r, string name) =>
        r.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    private static RecordText Unreadable(RecordLine line) =>
        new("A line that cannot be read", $"{line.Problem}, {line.Bytes:N0} bytes");
}

/// <summary>A record in words: the headline and the line under it.</summary>
public readonly record struct RecordText(string Headline, string Detail);
