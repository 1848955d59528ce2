namespace InPlace.Services.Consent;

/// <summary>Where the player stands on consent, as far as the consent service knows.</summary>
public enum ConsentStatus
{
    /// <summary>Not known yet: the consent information has not been updated.</summary>
    Unknown,

    /// <summary>The player is where no consent is asked for.</summary>
    NotRequired,

    /// <summary>A form must be shown and answered.</summary>
    Required,

    /// <summary>The player answered the form, one way or the other.</summary>
    Obtained,
}
