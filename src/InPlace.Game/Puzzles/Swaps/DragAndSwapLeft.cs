namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A left-hand piece (a left glove) the player drops on another left-hand piece to swap the two.</summary>
public sealed class DragAndSwapLeft : FreeSwapPiece;
