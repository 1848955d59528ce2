namespace InPlace.Game.Puzzles.Scratch;

/// <summary>A scratching tool with areas to scratch, whatever record its level describes them with.</summary>
public interface IScratchOffTool
{
    IReadOnlyList<IScratchArea> Areas { get; }

    /// <summary>Whether every checkpoint of area <paramref name="area"/> (by its index in <see cref="Areas"/>) has a mark of that area over it, as the tool counts it.</summary>
    bool IsScratched(int area);
}
