using InPlace.Engine.Logging;
using InPlace.Services.Files;

namespace InPlace.Services.Attribution;

/// <summary>
/// The offline attribution service. Starting it writes one line to
/// attribution.jsonl in the data directory; every ad-revenue record after that
/// is one more line. Like the real service it starts once per run and takes no
/// records before it has started.
/// </summary>
public sealed class AttributionService
{
    public const string FileName = "attribution.jsonl";

    private readonly JsonLinesFile _file;
    private readonly Log _log;
    private readonly TimeProvider _clock;

    public AttributionService(string dataDirectory, Log log, TimeProvider? clock = null)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _file = new JsonLinesFile(dataDirectory, FileName, log);
        _clock = clock ?? TimeProvider.System;
    }

    public string FilePath => _file.FilePath;

    public bool IsStarted { get; private set; }

    public void Start(AttributionConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        if (IsStarted)
        {
            _log.Warning("Attribution: already started; a second start is ignored.");
            return;
        }

        IsStarted = true;
        var t = UnixClock.Milliseconds(_clock);

        // The token identifies the app to the service; the file only needs to show which one was used.
        var token = TokenMask.Mask(config.AppToken);
        _file.Append(json =>
        {
            json.WriteNumber("t", t);
            json.WriteString("token", token);
            json.WriteString("environment", JsonName(config.Environment));
            json.WriteString("log_level", JsonName(config.LogLevel));
        });
    }

    public void TrackAdRevenue(AdRevenue revenue)
    {
        ArgumentNullException.ThrowIfNull(revenue);
        if (!IsStarted)
        {
            _log.Warning($"Attribution: ad revenue from {revenue.Source} dropped; the service has not been started.");
            return;
        }

        var t = UnixClock.Milliseconds(_clock);
        _file.Append(json =>
        {
            json.WriteNumber("t", t);
            json.WriteString("source", revenue.Source);
            if (revenue.Revenue is { } amount)
            {
                json.WriteNumber("revenue", amount);
            }
            else
            {
                json.WriteNull("revenue");
            }

            // A null text is written as JSON null: absent fields stay in the line, empty.
            json.WriteString("currency", revenue.Currency);
            json.WriteString("network", revenue.Network);
            json.WriteString("ad_unit", revenue.AdUnit);
            json.WriteString("placement", revenue.Placement);
        });
    }

    private static string JsonName<T>(T value)
        where T : struct, Enum => value.ToString().ToLowerInvariant();
}
