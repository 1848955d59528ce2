using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A zone that counts the tagged bodies that bump into it and, at the second,
/// writes to the console whether both were the right kind. It answers only to
/// 3D physics bodies, which the game's flat pieces never are, so no level of
/// this game plays it.
/// </summary>
public sealed class TargetZoneScript : Behaviour
{
    public string? tagname;
    private readonly List<SceneObject> collidedObjects = [];

    /// <summary>A 3D physics body began touching this one.</summary>
    public void OnCollisionEnter(SceneObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Tag == tagname && !collidedObjects.Contains(other))
        {
            collidedObjects.Add(other);
        }

        if (collidedObjects.Count == 2)
        {
            Log.Info(collidedObjects.TrueForAll(o => o.Tag == tagname) ? "Correct" : "Incorrect");
        }
    }
}
