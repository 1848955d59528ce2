namespace InPlace.Services.Ads;

/// <summary>A paid value wrapped for handlers written against the event-arguments pattern.</summary>
public sealed class AdValueEventArgs(AdValue adValue) : EventArgs
{
    public AdValue AdValue { get; } = adValue ?? throw new ArgumentNullException(nameof(adValue));
}
