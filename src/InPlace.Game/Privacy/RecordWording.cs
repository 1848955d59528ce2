using System.Globalization;
using System.Text.Json;
using InPlace.Engine.Text;
using InPlace.Services.Records;

namespace InPlace.Game.Privacy;

/// <summary>
/// Says a stored record in plain words for the player's data page: a headline
/// ("Opened level 12") and, below it, when it was and what was sent exactly.
/// The headline is in the player's language; what was sent stays as it was sent.
/// </summary>
public static class RecordWording
{
    private static readonly CultureInfo Words = CultureInfo.InvariantCulture;

    /// <summary>A record's time, in the player's own time zone, as their language writes it: "14 Jan 10:02".</summary>
    public static string When(Strings s, long unixMilliseconds) =>
        unixMilliseconds is < FirstDay or > LastDay
            ? s.Get("record.no_real_time")
            : DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).ToLocalTime().ToString(s.Get("record.date_format"), Words);

    // The calendar's ends, a day in from each so the local time stays on it: a damaged file can say anything.
    private const long FirstDay = -62_135_596_800_000 + 86_400_000;
    private const long LastDay = 253_402_300_799_999 - 86_400_000;

    /// <summary>A line of analytics.jsonl: an event or a user property.</summary>
    public static RecordText Analytics(Strings s, RecordLine line)
    {
        if (line.Record is not { } r)
        {
            return Unreadable(s, line);
        }

        if (Text(r, "event") is { } name)
        {
            var parameters = r.TryGetProperty("params", out var p) && p.ValueKind == JsonValueKind.Object ? p : default;
            var first = parameters.ValueKind == JsonValueKind.Object ? parameters.EnumerateObject().Select(Value).FirstOrDefault() : null;
            return new RecordText(EventHeadline(s, name, first), Detail(s, r, $"{name.Trim()}{Parameters(parameters)}"));
        }

        if (Text(r, "user_property") is { } property)
        {
            var value = Text(r, "value") ?? string.Empty;
            var headline = property == "level_max" ? s.Format("record.level_max", value) : s.Format("record.profile", property, value);
            return new RecordText(headline, Detail(s, r, $"user property {property}"));
        }

        return Unreadable(s, line with { Problem = "not an event or a user property" });
    }

    /// <summary>A line of attribution.jsonl: the service starting, or a paid ad impression.</summary>
    public static RecordText Attribution(Strings s, RecordLine line)
    {
        if (line.Record is not { } r)
        {
            return Unreadable(s, line);
        }

        if (r.TryGetProperty("source", out _))
        {
            var amount = r.TryGetProperty("revenue", out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble().ToString("0.######", Words) : s.Get("record.no_value");
            var currency = Text(r, "currency") ?? string.Empty;
            var network = Text(r, "network") is { } n ? $", {n}" : string.Empty;
            return new RecordText(s.Format("record.paid_ad", amount, currency).TrimEnd(), Detail(s, r, $"ad revenue from {Text(r, "source")}{network}"));
        }

        if (Text(r, "environment") is { } environment)
        {
            return new RecordText(s.Get("record.reporting_started"), Detail(s, r, $"attribution, {environment}"));
        }

        return Unreadable(s, line with { Problem = "not an ad revenue record" });
    }

    private static string EventHeadline(Strings s, string name, string? first) => (name, first) switch
    {
        ("TrackingMenuLevel", { } n) => s.Format("record.opened", Level(s, n)),
        ("TrackingEndlevel", { } n) => s.Format("record.finished_new", n),
        ("TrackingLevelBundleComplete", { } n) => s.Format("record.finished", Bundle(s, n)),
        ("TrackingUnlockLevelNormal", { } n) => s.Format("record.menu_open", Level(s, n, next: true)),
        ("TrackingLevelReward", { } n) => s.Format("record.menu_finished", Level(s, n)),
        ("TrackingLevelRewardBundle", { } n) => s.Format("record.menu_finished", Bundle(s, n)),
        _ => Humanise(s, name),
    };

    /// <summary>Level index <paramref name="text"/> as the menu numbers it (from 1, bonus levels from 1 again).</summary>
    private static string Level(Strings s, string text, bool next = false)
    {
        if (!int.TryParse(text, NumberStyles.Integer, Words, out var index))
        {
            return s.Format("record.level", text);
        }

        index += next ? 1 : 0;
        return LevelRanges.IsReward(index) ? s.Format("record.bonus_level", index - LevelRanges.FirstReward + 1) : s.Format("record.level", index + 1);
    }

    private static string Bundle(Strings s, string text) =>
        s.Format("record.bundle_level", int.TryParse(text, NumberStyles.Integer, Words, out var index) ? (index + 1).ToString(Words) : text);

    private static string Humanise(Strings s, string name)
    {
        var words = name.Trim().Replace('_', ' ');
        return words.Length == 0 ? s.Get("record.an_event") : char.ToUpperInvariant(words[0]) + words[1..];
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

    private static string Detail(Strings s, JsonElement r, string what) =>
        $"{(r.TryGetProperty("t", out var t) && t.TryGetInt64(out var ms) ? When(s, ms) : s.Get("record.no_time"))} · {what}";

    private static string? Text(JsonElement r, string name) =>
        r.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    private static RecordText Unreadable(Strings s, RecordLine line) =>
        new(s.Get("record.unreadable"), $"{line.Problem}, {line.Bytes:N0} bytes");
}

/// <summary>A record in words: the headline and the line under it.</summary>
public readonly record struct RecordText(string Headline, string Detail);
