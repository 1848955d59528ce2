using InPlace.Engine.Logging;
using InPlace.Services.Files;

namespace InPlace.Services.Analytics;

/// <summary>
/// The offline analytics service: every event and user property is appended
/// at once to analytics.jsonl in the data directory, one JSON object a line.
/// Nothing is batched or queued; a line that cannot be written is lost with a warning.
/// </summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLinesFile _file;
    private readonly TimeProvider _clock;

    public AnalyticsService(string dataDirectory, Log log, TimeProvider? clock = null)
    {
        _file = new JsonLinesFile(dataDirectory, FileName, log);
        _clock = clock ?? TimeProvider.System;
    }

    public string FilePath => _file.FilePath;

    /// <summary>Records event <paramref name="name"/> with its parameters in the order given.</summary>
    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(parameters);
        var t = UnixClock.Milliseconds(_clock);
        _file.Append(json =>
        {
            json.WriteNumber("t", t);
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var p in parameters)
            {
                if (p.IsNumber)
                {
                    json.WriteNumber(p.Name, p.Number);
                }
                else
                {
                    json.WriteString(p.Name, p.Text);
                }
            }

            json.WriteEndObject();
        });
    }

    public void SetUserProperty(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        var t = UnixClock.Milliseconds(_clock);
        _file.Append(json =>
        {
            json.WriteNumber("t", t);
            json.WriteString("user_property", name);
            json.WriteString("value", value);
        });
    }
}
