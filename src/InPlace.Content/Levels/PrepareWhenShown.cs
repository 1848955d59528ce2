using InPlace.Engine.Core;

namespace InPlace.Content.Levels;

/// <summary>
/// Starts making a level ready when its object is shown: on an end panel the
/// level Next leads to, on an intro the level behind it. The seconds the panel
/// or the intro is on screen are the preparation's.
/// </summary>
public sealed class PrepareWhenShown : Behaviour
{
    /// <summary>The object holding the level to prepare; none for the level Next leads to.</summary>
    public SceneObject? level;

    protected override void OnEnable()
    {
        if (FindObjectOfType<LevelPreparer>() is not { } preparer)
        {
            return;
        }

        if (level is null)
        {
            preparer.PrepareNextLevel();
        }
        else
        {
            preparer.Prepare(level.GetComponent<LevelContent>());
        }
    }
}
