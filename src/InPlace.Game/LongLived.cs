using InPlace.Engine.Core;

namespace InPlace.Game;

/// <summary>
/// The rule of the long-lived services: the first to wake becomes the
/// instance and survives scene loads; a later one (a start-up scene loaded
/// again) destroys its own object. One from an earlier world may linger
/// destroyed; only a live one keeps the job.
/// </summary>
internal static class LongLived
{
    /// <returns>True when <paramref name="candidate"/> became the instance.</returns>
    public static bool Claim<T>(ref T? instance, T candidate)
        where T : Behaviour
    {
        if (instance is { IsDestroyed: false })
        {
            candidate.World.Destroy(candidate.SceneObject);
            return false;
        }

        instance = candidate;
        candidate.World.DontDestroyOnLoad(candidate.SceneObject);
        return true;
    }
}
