namespace InPlace.Services.Attribution;

/// <summary>How talkative the attribution service's own logging is, from everything to nothing.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
