namespace InPlace.Services.Mediation;

/// <summary>
/// The mediation network's ad-info lookup: the latest impression it served
/// for an ad unit. Offline it knows only what it was told to report.
/// </summary>
public sealed class MediationNetwork
{
    private readonly Dictionary<string, MediationAdInfo> _latest = new(StringComparer.Ordinal);

    /// <summary>Records an impression, as the network would after serving one.</summary>
    public void Report(MediationAdInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _latest[info.AdUnitIdentifier] = info;
    }

    /// <summary>The latest impression of <paramref name="adUnitId"/>, or an empty record with no revenue.</summary>
    public MediationAdInfo GetAdInfo(string adUnitId) =>
        _latest.TryGetValue(adUnitId, out var info) ? info : new MediationAdInfo(adUnitId, string.Empty, string.Empty, string.Empty, 0d);
}
