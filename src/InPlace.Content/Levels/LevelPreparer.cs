using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Levels;

/// <summary>
/// Makes a level ready behind what the player sees, so the frame that shows
/// it only switches it on: its file read and parsed on a worker, its objects
/// built (switched off) in a frame of their own once it is read, and its art
/// handed to the renderer to be made a texture at a time until it is shown.
/// It lives on the level scene's UI, so leaving the scene drops what it was doing.
/// </summary>
public sealed class LevelPreparer : Behaviour
{
    private LevelContent? _preparing;

    /// <summary>The normal level Next leads to, if there is one.</summary>
    public void PrepareNextLevel()
    {
        var next = LevelMenuManager.currentLevel + 1;
        if (next <= LevelRanges.LastNormal && FindObjectOfType<LevelManager>() is { levels: { } levels } && next < levels.Length)
        {
            Prepare(levels[next].GetComponent<LevelContent>());
        }
    }

    public void Prepare(LevelContent? level)
    {
        if (level is null || level == _preparing || level.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _preparing = level;
        level.Prepare();
    }

    protected override void Update()
    {
        if (_preparing is not { } level || !level.ContinuePreparing())
        {
            return;
        }

        _preparing = null;
        if (level.IsBuilt && !level.SceneObject.ActiveInHierarchy)
        {
            World.UpcomingTextures.Add(level.SceneObject);
        }
    }
}
