namespace InPlace.Services.Attribution;

/// <summary>What the attribution service is started with: the app's token, the environment and the log level.</summary>
public sealed class AttributionConfig
{
    public AttributionConfig(string appToken, AttributionEnvironment environment)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appToken);
        AppToken = appToken;
        Environment = environment;
    }

    public string AppToken { get; }

    public AttributionEnvironment Environment { get; }

    public AttributionLogLevel LogLevel { get; set; } = AttributionLogLevel.Info;
}
