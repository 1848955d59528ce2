namespace InPlace.Content.Autoplay;

public enum AutoplayOutcome
{
    Playing,

    /// <summary>Nothing is left to play: a panel without Next, or the last level.</summary>
    Finished,

    /// <summary>A level could not be played or solved; the message names it.</summary>
    Failed,
}
