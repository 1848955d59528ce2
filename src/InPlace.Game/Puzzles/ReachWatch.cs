using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles;

/// <summary>
/// Keeps the pieces let go away from their places within reach: a piece is
/// judged on its collider once it has stopped moving (a trailing or gliding
/// piece only then shows where it ends), and again a few times a second, so
/// that a bar or banner coming up over it is noticed; one out of reach flies
/// back to where it was picked up. One per scene, made when the first piece
/// is let go.
/// </summary>
public sealed class ReachWatch : Behaviour
{
    /// <summary>Frames a piece must keep its place to count as at rest.</summary>
    private const int RestFrames = 2;

    /// <summary>Frames between two judgements of the pieces at rest.</summary>
    private const int RecheckFrames = 15;

    private readonly List<Watched> watched = [];
    private int sinceRecheck;

    /// <summary>The scene's watch, made on first use.</summary>
    public static ReachWatch In(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.FindFirst<ReachWatch>() ?? world.CreateObject("Reach watch").AddComponent<ReachWatch>();
    }

    public void Watch(Transform piece, Vector3 pickedUpAt)
    {
        Forget(piece);
        watched.Add(new Watched(piece, pickedUpAt) { Last = piece.Position });
    }

    public void Forget(Transform piece) => watched.RemoveAll(w => w.Piece == piece);

    protected override void Update()
    {
        // A bar or banner may come up, or be laid out, at any time: pieces at rest are judged again now and then.
        var recheck = ++sinceRecheck >= RecheckFrames;
        if (recheck)
        {
            sinceRecheck = 0;
        }

        for (var i = watched.Count - 1; i >= 0; i--)
        {
            var w = watched[i];
            var piece = w.Piece;
            if (piece.SceneObject.IsDestroyed || !piece.SceneObject.ActiveInHierarchy || piece.GetComponent<Collider>() is { Enabled: false })
            {
                // Gone with its level, or locked by its checker: nothing a player could still lose.
                watched.RemoveAt(i);
                continue;
            }

            if (piece.Position != w.Last)
            {
                (w.Last, w.Still, w.Judged) = (piece.Position, 0, false);
                continue;
            }

            // A full-screen ad or form goes again, and what lies under it is not lost.
            if (w.Judged ? !recheck || CoversTheMiddle() : ++w.Still < RestFrames)
            {
                continue;
            }

            w.Judged = true;
            var reachable = piece.GetComponent<Collider>() is { } collider ? Playfield.IsWithinReach(collider) : Playfield.IsWithinReach(World, piece.Position);
            if (!reachable)
            {
                piece.MoveTo(w.PickedUpAt, Playfield.ReturnSeconds);
                watched.RemoveAt(i);
            }
        }
    }

    private bool CoversTheMiddle() => World.UiUnderPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f)) is not null;

    private sealed class Watched(Transform piece, Vector3 pickedUpAt)
    {
        public Transform Piece { get; } = piece;

        public Vector3 PickedUpAt { get; } = pickedUpAt;

        public Vector3 Last { get; set; }

        public int Still { get; set; }

        public bool Judged { get; set; }
    }
}
