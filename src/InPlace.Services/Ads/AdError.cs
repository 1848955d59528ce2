namespace InPlace.Services.Ads;

/// <summary>
/// Why a load or a show failed: a code, a short message and the full
/// description that puts both together with the error's domain.
/// </summary>
public sealed class AdError
{
    public const string NetworkDomain = "inplace.ads";

    internal AdError(AdErrorCode code, string message)
    {
        Code = code;
        Message = message;
    }

    public AdErrorCode Code { get; }

    public string Message { get; }

    public string Domain => NetworkDomain;

    public string Description => $"Code: {(int)Code}; Domain: {Domain}; Message: {Message}";

    public override string ToString() => Description;
}
