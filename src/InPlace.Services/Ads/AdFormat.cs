/*
 * Keys ad serving and earnings by format; one missing from ImpressionMicros earns 0.
 */
namespace InPlace.Services.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    Native,
}
