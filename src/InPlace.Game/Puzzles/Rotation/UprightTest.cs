
namespace InPlace.Game.Puzzles.Rotation;

/// <summary>The quarter-turn pieces' upright test: an angle of exactly 0, with no tolerance.</summary>
internal static class UprightTest
{
    public static bool AllUpright(RotateObjectLv56[] pieces) => Array.TrueForAll(pieces, p => p.Angle == 0f);

    public static void Lock(RotateObjectLv56[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.SetColliderEnabled(false);
        }
    }
}
