namespace InPlace.Content.Tests;

/// <summary>Tests that run the game share its process-wide statics, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "Game statics";
}
