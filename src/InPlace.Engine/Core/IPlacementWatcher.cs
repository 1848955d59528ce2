namespace InPlace.Engine.Core;

/// <summary>Something that keeps what it derived from a transform's world placement until told that placement went stale.</summary>
public interface IPlacementWatcher
{
    /// <summary>
    /// <paramref name="transform"/>'s world values are about to change. Called
    /// in the middle of the change: note it, and read the transform later.
    /// </summary>
    void PlacementChanged(Transform transform);
}
