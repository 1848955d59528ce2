namespace InPlace.Services.Ads.Initialization;

/// <summary>How one mediation adapter came out of initialisation, and how long it took.</summary>
public sealed record AdapterStatus(AdapterState InitializationState, string Description, int LatencyMillis);
