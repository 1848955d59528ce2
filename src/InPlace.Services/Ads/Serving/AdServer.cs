using System.Diagnostics.CodeAnalysis;
using InPlace.Engine.Mathematics;
using InPlace.Services.Ads.Initialization;

namespace InPlace.Services.Ads.Serving;

/// <summary>
/// Answers requests the moment they are made: an invalid request, a device
/// that cannot reach the network or a miss of the fill rate is an error,
/// anything else one of the house ads. All its chances come from the world's
/// seeded generator, so a test replays exactly.
/// </summary>
/// <param name="reachable">Whether the device has a network now; without one nothing is served.</param>
internal sealed class AdServer(GameRandom random, AdNetworkSettings settings, Func<bool> reachable)
{
    public bool TryServe(
        AdFormat format,
        string adUnitId,
        AdRequest request,
        [NotNullWhen(true)] out ServedAd? ad,
        [NotNullWhen(false)] out AdError? error)
    {
        ad = null;
        error = null;
        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            error = new AdError(AdErrorCode.InvalidRequest, $"Invalid request: a {format} request needs an ad unit id.");
            return false;
        }

        if (!reachable())
        {
            error = new AdError(AdErrorCode.NetworkError, $"Network error: the {format} request for ad unit {adUnitId} could not reach the network.");
            return false;
        }

        // A full fill rate draws nothing: it always fills, and the game's random sequence is left alone.
        if (settings.FillRate < 1.0 && random.Value >= settings.FillRate)
        {
            error = new AdError(AdErrorCode.NoFill, $"No fill: no {format} ad to show for ad unit {adUnitId}.");
            return false;
        }

        var creative = CreativeCatalogue.All[random.Range(0, CreativeCatalogue.All.Count)];
        var responseId = $"{random.Range(0, int.MaxValue):x8}{random.Range(0, int.MaxValue):x8}";
        ad = new ServedAd(creative, Response(responseId, adUnitId, request));
        return true;
    }

    private ResponseInfo Response(string responseId, string adUnitId, AdRequest request)
    {
        if (!settings.ProvidesResponseInfo)
        {
            return ResponseInfo.Empty;
        }

        var adapter = settings.Adapters.FirstOrDefault(a => a.Value.InitializationState == AdapterState.Ready).Key ?? "none";
        var personalised = settings.MayPersonalise();
        var description = $"Response ID: {responseId}; Adapter: {adapter}; Ad unit: {adUnitId}; Personalised: {(personalised ? "yes" : "no")}";
        if (request.Keywords.Count > 0)
        {
            description += $"; Keywords: {string.Join(", ", request.Keywords)}";
        }

        return new ResponseInfo(responseId, adapter, description, personalised);
    }
}
