using InPlace.Engine.Discovery;

namespace InPlace.Game;

/// <summary>The game's classes a level file may name: its puzzle pieces and completion checkers, found by the build.</summary>
[ComponentCatalogue("InPlace.Game.Puzzles", "InPlace.Game.Completion")]
public static partial class LevelComponents
{
    public static partial IReadOnlyList<ComponentKind> Kinds { get; }
}
