namespace InPlace.Services.Attribution;

/// <summary>Where the attribution service files what it is told; sandbox keeps test runs out of the real figures.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
