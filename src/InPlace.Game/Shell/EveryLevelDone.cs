using InPlace.Engine.Core;

namespace InPlace.Game.Shell;

/// <summary>
/// On the last normal level the end panel tells the player that every level
/// is done, in place of its usual line; its Next then leads home.
/// </summary>
public sealed class EveryLevelDone : Behaviour
{
    /// <summary>The line that says every level is done.</summary>
    public SceneObject? note;

    /// <summary>The line the panel shows after any other level.</summary>
    public SceneObject? usual;

    // Next moves on inside the scene, so the level can change under the panel at any frame.
    protected override void Update()
    {
        var last = LevelMenuManager.currentLevel == LevelRanges.LastNormal;
        if (note!.ActiveSelf != last)
        {
            note.SetActive(last);
        }

        if (usual!.ActiveSelf == last)
        {
            usual.SetActive(!last);
        }
    }
}
