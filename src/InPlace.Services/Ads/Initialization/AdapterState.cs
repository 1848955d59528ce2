/*
 * Tells whether an adapter came up; AdServer credits the first Ready one.
 */
namespace InPlace.Services.Ads.Initialization;

public enum AdapterState
{
    NotReady,
    Ready,
}
