namespace InPlace.Services.Consent;

/// <summary>Where the consent service believes this device is.</summary>
public enum ConsentRegion
{
    /// <summary>Where a consent form must be answered before personalised ads: the default.</summary>
    ConsentRequired,

    /// <summary>Where no consent is asked for.</summary>
    ConsentNotRequired,
}
