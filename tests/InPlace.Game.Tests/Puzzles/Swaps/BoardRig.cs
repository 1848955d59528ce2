using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Puzzles.Swaps;

/// <summary>
/// A board laid out in a <see cref="SwapRig"/>: pieces in solution order, each
/// carrying the same lists, and up to four arrangements of marks. Without an
/// end panel a solved board still freezes, which is how these tests see it end.
/// </summary>
internal static class BoardRig
{
    public static List<Behaviour> Pieces(SwapRig rig, Type member, Vector2[] at, params Vector2[][] arrangements)
    {
        var pieces = new List<Behaviour>();
        for (var i = 0; i < at.Length; i++)
        {
            pieces.Add(rig.Add(member, $"Piece {i}", at[i]));
        }

        var lists = new List<List<Transform>>();
        for (var a = 0; a < arrangements.Length; a++)
        {
            lists.Add([.. arrangements[a].Select((p, i) => rig.Mark($"Mark {a}.{i}", p))]);
        }

        var board = pieces.Select(p => p.Transform).ToList();
        foreach (var piece in pieces)
        {
            Wire(piece, board, lists);
        }

        return pieces;
    }

    private static void Wire(Behaviour piece, List<Transform> board, List<List<Transform>> lists)
    {
        List<Transform> At(int a) => a < lists.Count ? [.. lists[a]] : [.. lists[0]];
        switch (piece)
        {
            case BoardPiece<Endlevel> normal:
                (normal.movableObjects, normal.comparisonObjects, normal.comparisonObjects1) = ([.. board], At(0), At(1));
                break;
            case BoardPiece<EndlevelReward> reward:
                (reward.movableObjects, reward.comparisonObjects, reward.comparisonObjects1) = ([.. board], At(0), At(1));
                break;
        }

        switch (piece)
        {
            case DragAndSwapLv12 cars:
                cars.comparisonObjects2 = At(2);
                break;
            case DragAndSwapLv48 pots:
                (pots.comparisonObjects2, pots.comparisonObjects3) = (At(2), At(3));
                break;
            case Lv32 planets:
                planets.comparisonObjects2 = At(2);
                break;
        }
    }
}
