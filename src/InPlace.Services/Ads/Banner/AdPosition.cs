namespace InPlace.Services.Ads.Banner;

/// <summary>Which edge of the screen a banner sits on, centred along it.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
