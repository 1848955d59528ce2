namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A right-hand piece (a right glove) the player drops on another right-hand piece to swap the two.</summary>
public sealed class DragAndSwapRight : FreeSwapPiece;
