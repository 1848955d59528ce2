/*
 * Checks the analytics service, which appends events and user properties to one file as JSON, one
 * record to a line. Each test logs through the service and reads the file back with JsonLines, so
 * the format on disk is what is verified, down to the order of names and the JSON types. A
 * temporary directory, a recorded log and a clock moved by hand keep the results repeatable. Write
 * failures are expected in the log, not as exceptions.
 */
using System.Text.Json;
using InPlace.Engine.Logging;
using InPlace.Services.Analytics;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Analytics;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _logged = new();
    /// <summary>
    /// Starts at 123 ms past a whole second, so a timestamp cut to seconds would be noticed.
    /// </summary>
    private readonly SteppedClock _clock = SteppedClock.AtUnixMs(1_700_000_000_123);
    private readonly AnalyticsService _analytics;

    public AnalyticsServiceTests()
    {
        _analytics = new AnalyticsService(_dir.Path, _logged.Log, _clock);
    }

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void An_event_is_one_line_with_its_parameters_in_order_and_their_own_types()
    {
        _analytics.LogEvent(
            "ad_impression",
            new AnalyticsParameter("ad_platform", "MediationNetwork"),
            new AnalyticsParameter("value", 1.5),
            new AnalyticsParameter("level", "12"),
            new AnalyticsParameter("currency", "USD"));

        // Single shows that four parameters still make one line, not one line each.
        var line = Assert.Single(JsonLines.Read(_dir.File(AnalyticsService.FileName)));
        Assert.Equal(["t", "event", "params"], JsonLines.Names(line));
        Assert.Equal(1_700_000_000_123, line.GetProperty("t").GetInt64());
        Assert.Equal("ad_impression", line.GetProperty("event").GetString());
        var p = line.GetProperty("params");
        Assert.Equal(["ad_platform", "value", "level", "currency"], JsonLines.Names(p));
        Assert.Equal(JsonValueKind.Number, p.GetProperty("value").ValueKind);
        Assert.Equal(1.5, p.GetProperty("value").GetDouble());

        // Text that looks like a number is still text.
        Assert.Equal(JsonValueKind.String, p.GetProperty("level").ValueKind);
        Assert.Equal("12", p.GetProperty("level").GetString());
        // A successful write must leave the log empty; warnings are kept for failures.
        Assert.Empty(_logged.Entries);
    }

    [Fact]
    public void Names_and_values_are_kept_exactly_even_odd_ones()
    {
        // The trailing space must not be trimmed, and the line break in the value must be escaped.
        // Written raw, it would split the record over two lines and break the one-record-per-line
        // format.
        _analytics.LogEvent("level_failed ", new AnalyticsParameter("note", "a \"b\"\nc"));
        _analytics.LogEvent("game_open");

        var lines = JsonLines.Read(_analytics.FilePath);
        Assert.Equal(2, lines.Count);
        Assert.Equal("level_failed ", lines[0].GetProperty("event").GetString());
        Assert.Equal("a \"b\"\nc", lines[0].GetProperty("params").GetProperty("note").GetString());
        // An event without parameters still gets an empty params object, so a reader never meets a
        // missing or null one.
        Assert.Equal(JsonValueKind.Object, lines[1].GetProperty("params").ValueKind);
        Assert.Empty(lines[1].GetProperty("params").EnumerateObject());
    }

    [Fact]
    public void User_properties_and_events_share_the_file_in_call_order_each_with_its_own_time()
    {
        _analytics.SetUserProperty("level_max", "7");
        // The clock stands still unless moved, so this step is the whole gap between the two
        // records: 373 - 123 = 250 ms.
        _clock.Advance(TimeSpan.FromMilliseconds(250));
        _analytics.LogEvent("TrackingMenuLevel", new AnalyticsParameter("Level", "7"));

        var lines = JsonLines.Read(_analytics.FilePath);
        Assert.Equal(["t", "user_property", "value"], JsonLines.Names(lines[0]));
        Assert.Equal("level_max", lines[0].GetProperty("user_property").GetString());
        Assert.Equal(JsonValueKind.String, lines[0].GetProperty("value").ValueKind);
        Assert.Equal("7", lines[0].GetProperty("value").GetString());
        Assert.Equal(1_700_000_000_373 - 1_700_000_000_123, lines[1].GetProperty("t").GetInt64() - lines[0].GetProperty("t").GetInt64());
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_number_json_cannot_hold_is_refused_by_the_caller_side(double value)
    {
        // JSON has no notation for NaN or the infinities. The constructor throws, so the bad value
        // never gets as far as a write.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnalyticsParameter("value", value));
    }

    [Fact]
    public void A_write_that_fails_is_a_warning_and_the_game_goes_on()
    {
        // A directory sitting at the file's own path makes opening it for writing fail. Both calls
        // must return normally and leave one warning each.
        Directory.CreateDirectory(_analytics.FilePath);

        _analytics.LogEvent("game_open");
        _analytics.SetUserProperty("level_max", "1");

        Assert.Equal(2, _logged.Entries.Count(e => e.Level == LogLevel.Warning));
    }
}
