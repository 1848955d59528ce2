using System.Text.Json;
using InPlace.Engine.Logging;
using InPlace.Services.Attribution;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Attribution;

public sealed class AttributionServiceTests : IDisposable
{
    /// <summary>
    /// Twelve characters long, which the masking test relies on: eight are hidden and the last four
    /// stay visible.
    /// </summary>
    private const string Token = "k3q9x7m2a1zb";

    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _logged = new();
    private readonly AttributionService _attribution;

    public AttributionServiceTests()
    {
        _attribution = new AttributionService(_dir.Path, _logged.Log, SteppedClock.AtUnixMs(1_700_000_000_000));
    }

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(AttributionEnvironment.Sandbox, AttributionLogLevel.Verbose, "sandbox", "verbose")]
    [InlineData(AttributionEnvironment.Production, AttributionLogLevel.Suppress, "production", "suppress")]
    public void Starting_writes_one_line_with_the_token_environment_and_log_level(
        AttributionEnvironment environment, AttributionLogLevel level, string environmentText, string levelText)
    {
        _attribution.Start(new AttributionConfig(Token, environment) { LogLevel = level });

        var line = Assert.Single(JsonLines.Read(_attribution.FilePath));
        // Names are compared as an ordered list, so an added, missing or moved field fails the
        // test.
        Assert.Equal(["t", "token", "environment", "log_level"], JsonLines.Names(line));
        Assert.Equal(1_700_000_000_000, line.GetProperty("t").GetInt64());
        Assert.Equal(environmentText, line.GetProperty("environment").GetString());
        Assert.Equal(levelText, line.GetProperty("log_level").GetString());
        Assert.True(_attribution.IsStarted);
    }

    [Fact]
    public void The_token_is_recorded_masked_never_in_the_clear()
    {
        _attribution.Start(new AttributionConfig(Token, AttributionEnvironment.Sandbox));

        var line = Assert.Single(JsonLines.Read(_attribution.FilePath));
        // One star for each of the first eight characters, then the last four as they are.
        Assert.Equal("********a1zb", line.GetProperty("token").GetString());
        Assert.DoesNotContain(Token, File.ReadAllText(_attribution.FilePath), StringComparison.Ordinal);
        // Masking the file is not enough: log messages must not carry the full token either.
        Assert.DoesNotContain(_logged.Entries, e => e.Message.Contains(Token, StringComparison.Ordinal));
    }

    [Fact]
    public void A_revenue_record_from_micros_reads_back_as_the_same_number_with_absent_fields_null()
    {
        _attribution.Start(new AttributionConfig(Token, AttributionEnvironment.Sandbox));

        // The way the game converts a paid value: micros to float, divided in single precision.
        var revenue = new AdRevenue("ads_sdk");
        // 1,500,000 micros divided by 1,000,000 is 1.5, which a float holds exactly, so widening
        // it to double adds no stray digits. A value such as 0.1f would widen to about
        // 0.100000001.
        revenue.SetRevenue((double)((float)1_500_000L / 1_000_000f), "EUR");
        _attribution.TrackAdRevenue(revenue);

        var line = JsonLines.Read(_attribution.FilePath)[1];
        Assert.Equal(["t", "source", "revenue", "currency", "network", "ad_unit", "placement"], JsonLines.Names(line));
        Assert.Equal("ads_sdk", line.GetProperty("source").GetString());
        Assert.Equal(JsonValueKind.Number, line.GetProperty("revenue").ValueKind);
        // The raw text is checked as well as the parsed number, because a longer spelling such as
        // 1.50 would parse to the same double.
        Assert.Equal("1.5", line.GetProperty("revenue").GetRawText());
        Assert.Equal(1.5, line.GetProperty("revenue").GetDouble());
        Assert.Equal("EUR", line.GetProperty("currency").GetString());
        // The names above already showed that these fields exist; here their values must be JSON
        // null, not empty text.
        Assert.Equal(JsonValueKind.Null, line.GetProperty("network").ValueKind);
        Assert.Equal(JsonValueKind.Null, line.GetProperty("ad_unit").ValueKind);
        Assert.Equal(JsonValueKind.Null, line.GetProperty("placement").ValueKind);
    }

    [Fact]
    public void A_full_record_keeps_every_field_as_text_and_a_record_without_revenue_has_nulls()
    {
        _attribution.Start(new AttributionConfig(Token, AttributionEnvironment.Sandbox));
        var full = new AdRevenue("mediation_sdk") { Network = "HouseAds", AdUnit = "unit-1", Placement = "end_level" };
        full.SetRevenue(0.0125, "USD");
        _attribution.TrackAdRevenue(full);
        // SetRevenue is never called on this record. It is still written, with revenue and
        // currency both null, so a missing amount cannot be mistaken for zero.
        _attribution.TrackAdRevenue(new AdRevenue("ads_sdk"));

        var lines = JsonLines.Read(_attribution.FilePath);
        Assert.Equal(0.0125, lines[1].GetProperty("revenue").GetDouble());
        Assert.Equal("HouseAds", lines[1].GetProperty("network").GetString());
        Assert.Equal("unit-1", lines[1].GetProperty("ad_unit").GetString());
        Assert.Equal("end_level", lines[1].GetProperty("placement").GetString());
        Assert.Equal(JsonValueKind.Null, lines[2].GetProperty("revenue").ValueKind);
        Assert.Equal(JsonValueKind.Null, lines[2].GetProperty("currency").ValueKind);
    }

    [Fact]
    public void It_starts_once_and_takes_no_records_before_it_started()
    {
        // Nothing is queued for later: the file does not exist after this call, and after Start it
        // holds the start record alone.
        _attribution.TrackAdRevenue(new AdRevenue("ads_sdk"));
        Assert.False(File.Exists(_attribution.FilePath));

        _attribution.Start(new AttributionConfig(Token, AttributionEnvironment.Sandbox));
        // Differs from the first call in token and environment, so the "sandbox" found below
        // proves that the first configuration stays in force.
        _attribution.Start(new AttributionConfig("otherothertk", AttributionEnvironment.Production));

        var line = Assert.Single(JsonLines.Read(_attribution.FilePath));
        Assert.Equal("sandbox", line.GetProperty("environment").GetString());
        // One warning for the record tracked too early and one for the repeated Start.
        Assert.Equal(2, _logged.Entries.Count(e => e.Level == LogLevel.Warning));
    }
}
