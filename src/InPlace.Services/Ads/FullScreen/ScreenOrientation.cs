/*
 * Tells upright from sideways; an unset value reads as Portrait.
 */
namespace InPlace.Services.Ads.FullScreen;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
