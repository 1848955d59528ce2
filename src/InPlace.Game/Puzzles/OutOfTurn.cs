using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles;

/// <summary>
/// What a piece does when its level's order refuses it for now: it flies back
/// to where it was picked up with the miss sound, so it neither rests on its
/// place looking accepted nor lies in the way of the pieces whose turn it is,
/// and it can be placed again in its turn.
/// </summary>
public static class OutOfTurn
{
    /// <summary>The sound of a piece sent back.</summary>
    public const string MissSound = "Miss";

    public static Tween SendBack(Transform piece, Vector3 pickedUpAt)
    {
        ArgumentNullException.ThrowIfNull(piece);
        GameSound.Play(MissSound);
        return piece.MoveTo(pickedUpAt, Playfield.ReturnSeconds);
    }
}
