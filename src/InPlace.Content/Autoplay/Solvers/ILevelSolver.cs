using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>One move a solver wants made: drag from one screen point to another.</summary>
internal readonly record struct Move(Vector2 From, Vector2 To, string What);

/// <summary>Knows one kind of puzzle: sees whether the level on screen is of its kind and finds the next move.</summary>
internal interface ILevelSolver
{
    bool Recognises(World world);

    /// <summary>The next move, or null when there is nothing to do right now (the level may be ending).</summary>
    Move? NextMove(World world);
}
