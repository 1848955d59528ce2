using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A lid that shuts over what was packed: once every piece of the level that
/// ends itself is placed, the open lid folds down onto its hinge and the shut
/// one unfolds over the case, while the end panel is still on its way.
/// </summary>
public sealed class ClosesWhenPacked : Behaviour
{
    /// <summary>The lid standing open, its pivot on the hinge.</summary>
    [Required]
    public SceneObject? openLid;

    /// <summary>The lid shut, hidden until it closes, its pivot on the hinge.</summary>
    [Required]
    public SceneObject? shutLid;

    /// <summary>Seconds each half of the swing takes: the open lid folding down, then the shut one coming over.</summary>
    [Range(0.05f, 1f)]
    public float foldSeconds = 0.18f;

    private bool isShut;

    protected override void Update()
    {
        if (isShut || !EveryPiecePlaced())
        {
            return;
        }

        isShut = true;
        StartRoutine(Close());
    }

    private bool EveryPiecePlaced()
    {
        var any = false;
        foreach (var piece in FindObjectsOfType<SelfFinishingPiece>())
        {
            if (!piece.IsPlaced)
            {
                return false;
            }

            any = true;
        }

        return any;
    }

    private IEnumerator Close()
    {
        openLid!.Transform.ScaleTo(new Vector3(1f, 0f, 1f), foldSeconds);
        yield return Wait.Seconds(foldSeconds);
        openLid.SetActive(false);
        shutLid!.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        shutLid.SetActive(true);
        shutLid.Transform.ScaleTo(Vector3.One, foldSeconds);
        yield return Wait.Seconds(foldSeconds);
        GameSound.Play("Drop");
    }
}
