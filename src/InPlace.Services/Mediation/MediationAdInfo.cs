namespace InPlace.Services.Mediation;

/// <summary>What the mediation network reports of one impression of an ad unit.</summary>
public sealed record MediationAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
