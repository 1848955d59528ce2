namespace InPlace.Services.Ads.Initialization;

/// <summary>What initialisation reports: the state of every mediation adapter, by name, in the network's order.</summary>
public sealed class InitializationStatus
{
    private readonly OrderedDictionary<string, AdapterStatus> _adapters;

    internal InitializationStatus(IEnumerable<KeyValuePair<string, AdapterStatus>> adapters)
    {
        _adapters = new OrderedDictionary<string, AdapterStatus>(adapters);
    }

    /// <summary>Adapter name to status; enumerating it keeps the network's order.</summary>
    public IReadOnlyDictionary<string, AdapterStatus> AdapterStatusMap => _adapters;
}
