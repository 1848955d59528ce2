namespace InPlace.Services.Ads;

/// <summary>
/// What the network says about the response that filled an ad. A network that
/// reports nothing gives <see cref="Empty"/>, whose description is empty.
/// </summary>
public sealed class ResponseInfo
{
    internal ResponseInfo(string responseId, string adapterName, string description, bool personalised)
    {
        Personalised = personalised;
        ResponseId = responseId;
        AdapterName = adapterName;
        Description = description;
    }

    public static ResponseInfo Empty { get; } = new(string.Empty, string.Empty, string.Empty, personalised: false);

    public string ResponseId { get; }

    /// <summary>The mediation adapter that served the ad.</summary>
    public string AdapterName { get; }

    public string Description { get; }

    /// <summary>Whether the ad was chosen for the player, as their consent allowed when it was requested.</summary>
    public bool Personalised { get; }

    public override string ToString() => Description;
}
