using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Puzzles;

namespace InPlace.Content.Levels;

/// <summary>What of a level counts as its pieces.</summary>
internal static class LevelPieces
{
    /// <summary>What the player presses or what the hint poses solved; checkers and rules are neither.</summary>
    public static bool IsPiece(Behaviour b) =>
        b is ISolvedPose || b.GetType().IsDefined(typeof(RequiresColliderAttribute), inherit: true);
}
