namespace InPlace.Game.Puzzles.Scratch;

/// <summary>A scratching tool with areas to scratch, whatever record its level describes them with.</summary>
public interface IScratchOffTool
{
    IReadOnlyList<IScratchArea> Areas { get; }
}
