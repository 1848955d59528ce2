namespace InPlace.Game.Puzzles;

/// <summary>
/// A piece or board that can show itself as it stands in the solved level, for
/// the hint picture. The picture is drawn from a copy of the level that never
/// plays, so <see cref="PoseSolved"/> only moves, turns and recolours its own
/// objects: no sounds, no checkers, no statics. It may be called more than once,
/// until pieces placed on other pieces have followed them.
/// </summary>
public interface ISolvedPose
{
    void PoseSolved();
}
