using System.Globalization;
using System.Numerics;
using InPlace.Content.Autoplay;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles;

namespace InPlace.Content.Replays;

/// <summary>One piece of a level as it stands: where it is, how it is turned and sized, whether it is shown and in its place.</summary>
public sealed record PiecePose(string Path, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, bool? Placed)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"'{Path}' at ({Position.X:0.####}, {Position.Y:0.####}) turned {Rotation.Z:0.####}/{Rotation.W:0.####} scaled {Scale.X:0.####}{(Active ? "" : ", hidden")}{Placed switch { true => ", placed", false => ", not placed", null => "" }}");
}

/// <summary>
/// A level's state as a replay compares it: every piece's pose, placed or
/// not, and whether the level is complete (its end panel open), with a digest
/// of it all that is equal only when every bit is.
/// </summary>
public sealed record LevelState(IReadOnlyList<PiecePose> Pieces, bool Complete)
{
    public static LevelState Of(LevelContent level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var pieces = new List<PiecePose>();
        foreach (var child in level.Transform.Children)
        {
            Collect(child, child.SceneObject.Name, pieces);
        }

        return new LevelState(pieces, Autoplayer.OpenPanel(level.World) is not null);
    }

    /// <summary>Sixteen hex digits over every value, bit for bit.</summary>
    public string Digest
    {
        get
        {
            var hash = new Fnv();
            foreach (var p in Pieces)
            {
                hash.Add(p.Path);
                hash.Add(p.Position.X);
                hash.Add(p.Position.Y);
                hash.Add(p.Position.Z);
                hash.Add(p.Rotation.X);
                hash.Add(p.Rotation.Y);
                hash.Add(p.Rotation.Z);
                hash.Add(p.Rotation.W);
                hash.Add(p.Scale.X);
                hash.Add(p.Scale.Y);
                hash.Add(p.Scale.Z);
                hash.Add(p.Active ? 1 : 0);
                hash.Add(p.Placed switch { true => 1, false => 0, null => 2 });
            }

            hash.Add(Complete ? 1 : 0);
            return hash.Value.ToString("x16", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>What differs first between this state and <paramref name="other"/>, in words; null when nothing does.</summary>
    public string? FirstDifference(LevelState other)
    {
        ArgumentNullException.ThrowIfNull(other);
        for (var i = 0; i < Math.Max(Pieces.Count, other.Pieces.Count); i++)
        {
            var mine = i < Pieces.Count ? Pieces[i] : null;
            var theirs = i < other.Pieces.Count ? other.Pieces[i] : null;
            if (mine != theirs)
            {
                return $"{(mine?.ToString() ?? "no piece")} instead of {(theirs?.ToString() ?? "no piece")}";
            }
        }

        return Complete != other.Complete ? (Complete ? "complete instead of not complete" : "not complete instead of complete") : null;
    }

    private static void Collect(Transform t, string path, List<PiecePose> pieces)
    {
        var obj = t.SceneObject;
        if (obj.Behaviours.Any(LevelPieces.IsPiece))
        {
            var placed = obj.Behaviours.OfType<ITargetedPiece>().Select(p => (bool?)p.IsInTargetPosition()).FirstOrDefault();
            pieces.Add(new PiecePose(path, t.Position, t.Rotation, t.LossyScale, obj.ActiveInHierarchy, placed));
        }

        foreach (var child in t.Children)
        {
            Collect(child, $"{path}/{child.SceneObject.Name}", pieces);
        }
    }

    /// <summary>FNV-1a, 64 bits: the same on every run and machine, unlike the runtime's string hashes.</summary>
    private struct Fnv()
    {
        public ulong Value { get; private set; } = 14695981039346656037UL;

        public void Add(int value)
        {
            for (var i = 0; i < 4; i++)
            {
                Value = (Value ^ (byte)(value >> (8 * i))) * 1099511628211UL;
            }
        }

        public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        public void Add(string value)
        {
            foreach (var c in value)
            {
                Add(c);
            }

            Add(-1);
        }
    }
}
