namespace InPlace.Services.Ads;

/// <summary>How sure the network is of a paid value.</summary>
public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
