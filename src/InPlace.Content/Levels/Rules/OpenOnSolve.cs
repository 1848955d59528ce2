using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Puzzles.Scroll;

namespace InPlace.Content.Levels.Rules;

/// <summary>
/// Opens what a reel lock keeps shut: the moment its reels come to rest in
/// line and the level's ending begins, the <see cref="shows"/> objects come
/// on (the safe standing open) and the <see cref="hides"/> ones go (the
/// dials on its door), during the pause before the end panel, where the
/// player sees it.
/// </summary>
public sealed class OpenOnSolve : Behaviour
{
    [Required]
    public CheckContent? reels;

    [Required]
    public SceneObject[] shows = [];

    public SceneObject[] hides = [];

    private bool opened;

    protected override void Update()
    {
        if (opened || reels is not { HasEndLevelStarted: true })
        {
            return;
        }

        opened = true;
        foreach (var o in hides)
        {
            o.SetActive(false);
        }

        foreach (var o in shows)
        {
            o.SetActive(true);
        }
    }
}
