namespace InPlace.Services.Consent;

/// <summary>Where a test device pretends to be, for trying the consent flow.</summary>
public enum DebugGeography
{
    Disabled,

    /// <summary>Inside the European Economic Area, where consent is asked for.</summary>
    Eea,

    /// <summary>Outside it, where it is not.</summary>
    NotEea,
}
