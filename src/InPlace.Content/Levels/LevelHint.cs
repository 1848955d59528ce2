using InPlace.Engine.Core;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Levels;

/// <summary>
/// Sits on the hint panel's picture: each time the panel opens, the hint catalogue is
/// asked for the hint of the level being played, its picture made from the
/// level the first time it is wanted in a run.
/// </summary>
public sealed class LevelHint : Behaviour
{
    protected override void OnEnable()
    {
        if (CurrentLevel() is not { Context: { } context } content || FileOf(content) is not { } file || HintManager.Instance is not { IsDestroyed: false } hints)
        {
            return;
        }

        var name = CodeName(file);
        if (!Array.Exists(hints.hints, h => string.Equals(h.CodeName, name, StringComparison.Ordinal)))
        {
            hints.hints = [.. hints.hints, new Hint { CodeName = name, Image = HintPicture.Make(file, context, content.Transform) }];
        }

        hints.ShowHint(name);
    }

    /// <summary>The file's own hint name; a file that gives none is known by its path.</summary>
    public static string CodeName(LevelFile file) => file.Hint ?? file.Path;

    /// <summary>The content of the level the scene's host shows, built or still behind its intro.</summary>
    private LevelContent? CurrentLevel()
    {
        var root = FindObjectOfType<LevelManager>() is { } game ? At(game.levels, LevelMenuManager.currentLevel)
            : FindObjectOfType<LevelBundle>() is { } bundle ? At(bundle.levels, LevelBundleManager.currentLvBundle)
            : null;
        return root?.GetComponentInChildren<LevelContent>(includeInactive: true);
    }

    /// <summary>The level's file as built, or read now for a level still waiting behind its intro; null when it cannot be read.</summary>
    private LevelFile? FileOf(LevelContent content)
    {
        if (content.Level is { } built)
        {
            return built;
        }

        try
        {
            return LevelFileReader.Read(content.file);
        }
        catch (LevelLoadException ex)
        {
            Log.Error(ex.Message);
            return null;
        }
    }

    private static SceneObject? At(SceneObject[] levels, int index) => index >= 0 && index < levels.Length ? levels[index] : null;
}
