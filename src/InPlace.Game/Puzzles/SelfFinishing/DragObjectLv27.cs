namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>An egg for its cup in the carton: it lands only close to the cup.</summary>
public sealed class DragObjectLv27 : SoundingBoxPiece;
