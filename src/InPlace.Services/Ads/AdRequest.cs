namespace InPlace.Services.Ads;

/// <summary>What the game asks for with each load: an empty request, or one with targeting keywords.</summary>
public sealed class AdRequest
{
    public IReadOnlyList<string> Keywords { get; init; } = [];
}
