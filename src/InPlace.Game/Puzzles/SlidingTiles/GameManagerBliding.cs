using System.Collections;
using System.Globalization;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Timing;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SlidingTiles;

/// <summary>
/// The sliding picture puzzle: a picture cut into size x size tiles with the
/// bottom-right one left out. It shows the picture whole, shuffles itself,
/// and the player taps tiles beside the gap to slide them in until the
/// picture is whole again.
/// </summary>
public sealed class GameManagerBliding : Behaviour, ISolvedPose, IPressReader
{
    /// <summary>Seconds the whole picture shows before the shuffle.</summary>
    private const float ShowWholeSeconds = 0.5f;

    /// <summary>The most tiles a side: a larger board no longer fits a fingertip per tile, and its shuffle takes too long to undo.</summary>
    public const int MaxSize = 5;

    /// <summary>The space between tiles, in the board's local units (it spans 2).</summary>
    private const float GapThickness = 0.01f;

    // Given by the scene, so the compiler never sees them written.
    [SceneSetting]
    [Required]
    private Transform? gameTransform = null;

    [SceneSetting]
    [Required]
    [RequiresCollider]
    private Transform? pieceTemplate = null;
    private List<Transform> pieces = [];
    private int emptyLocation;
    private bool shuffling;

    [Required]
    public Endlevel? endLevelScript;
    private bool levelCompleted;

    [Minimum(2)]
    [Maximum(MaxSize)]
    public int size;

    /// <summary>What the tiles lie on: each tile is a child, named after its home cell.</summary>
    public Transform? Board => gameTransform;

    /// <summary>The taps it reads land on its tiles.</summary>
    public bool ReadsPressesOn(Collider collider) => pieces.Contains(collider.Transform);

    /// <summary>The whole picture, every tile in its home cell and the gap bottom right.</summary>
    public void PoseSolved()
    {
        if (pieces.Count == 0)
        {
            CreateGamePieces(GapThickness);
            return;
        }

        var home = pieces.OrderBy(HomeCell).ToList();
        for (var cell = 0; cell < home.Count; cell++)
        {
            home[cell].LocalPosition = CellCentre(cell);
        }

        pieces = home;
        emptyLocation = (size * size) - 1;
    }

    protected override void Start()
    {
        // A board needs a tile beside the gap, or the shuffle would never find a move.
        if (size < 2)
        {
            Log.Error($"{Name}: a sliding tile board needs a size of at least 2, not {size}");

            // With no board there is nothing to solve: an empty board must not read as a whole picture.
            Enabled = false;
            return;
        }

        pieces = [];
        CreateGamePieces(GapThickness);
        shuffling = true;
        StartRoutine(WaitShuffle(ShowWholeSeconds));
    }

    protected override void Update()
    {
        if (PolledPointer.WentDown(Pointer))
        {
            var point = Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));
            var hit = Physics.CastAtPoint(new Vector2(point.X, point.Y));
            if (hit.Collider is { } collider)
            {
                // Something else of the level may be under the tap: only a tile slides.
                var i = pieces.IndexOf(collider.Transform);
                if (i >= 0)
                {
                    TryMove(i);
                }
            }
        }

        if (!levelCompleted && !shuffling && CheckCompletion())
        {
            StartRoutine(ShowEndLevelDelayed());
            levelCompleted = true;
        }
    }

    private void CreateGamePieces(float gapThickness)
    {
        var w = 1f / size;
        var e = gapThickness / 2f;
        for (var r = 0; r < size; r++)
        {
            for (var c = 0; c < size; c++)
            {
                var cell = (r * size) + c;
                var tile = Instantiate(pieceTemplate!.SceneObject, gameTransform).Transform;
                pieces.Add(tile);
                tile.LocalPosition = CellCentre(cell);
                var scale = (2f * w) - gapThickness;
                tile.LocalScale = new Vector3(scale, scale, scale);
                tile.SceneObject.Name = string.Format(CultureInfo.InvariantCulture, "{0}", cell);
                if (r == size - 1 && c == size - 1)
                {
                    emptyLocation = (size * size) - 1;
                    tile.SceneObject.SetActive(false);
                    continue;
                }

                if (tile.GetComponent<QuadMeshRenderer>() is { } quad)
                {
                    quad.Mesh = quad.Mesh.Copy();
                    quad.Mesh.SetUv(
                        new Vector2((w * c) + e, 1f - (w * (r + 1)) + e),
                        new Vector2((w * (c + 1)) - e, 1f - (w * (r + 1)) + e),
                        new Vector2((w * c) + e, 1f - (w * r) - e),
                        new Vector2((w * (c + 1)) - e, 1f - (w * r) - e));
                }

                // The template is kept out of play in the level, so its clones are switched on here.
                tile.SceneObject.SetActive(true);
            }
        }
    }

    /// <summary>Tries the four ways into the gap in their fixed order; the first that fits moves the tile.</summary>
    private bool TryMove(int i) =>
        SwapIfValid(i, -size, size) || SwapIfValid(i, size, size) || SwapIfValid(i, -1, 0) || SwapIfValid(i, 1, size - 1);

    private bool SwapIfValid(int i, int offset, int colCheck)
    {
        if (i % size == colCheck || i + offset != emptyLocation)
        {
            return false;
        }

        (pieces[i], pieces[emptyLocation]) = (pieces[emptyLocation], pieces[i]);
        (pieces[i].LocalPosition, pieces[emptyLocation].LocalPosition) = (pieces[emptyLocation].LocalPosition, pieces[i].LocalPosition);
        emptyLocation = i;
        return true;
    }

    private IEnumerator WaitShuffle(float duration)
    {
        yield return Wait.Seconds(duration);

        // A scramble that lands on the whole picture, or a tap away from it, is no puzzle: scramble on.
        do
        {
            Shuffle();
        }
        while (CheckCompletion() || IsOneMoveFromSolved());

        shuffling = false;
    }

    private void Shuffle()
    {
        var moves = 0;
        var last = 0;
        while (moves < size * size * size)
        {
            var k = Random.Range(0, size * size);
            if (k == last)
            {
                continue;
            }

            last = emptyLocation;
            if (TryMove(k))
            {
                moves++;
            }
        }
    }

    private bool CheckCompletion()
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Name != i.ToString(CultureInfo.InvariantCulture))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True when one tap, on the tile in the home corner, would make the picture whole.</summary>
    private bool IsOneMoveFromSolved()
    {
        var corner = (size * size) - 1;
        if (emptyLocation != corner - 1 && emptyLocation != corner - size)
        {
            return false;
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var home = i == corner ? emptyLocation : i == emptyLocation ? corner : i;
            if (pieces[i].Name != home.ToString(CultureInfo.InvariantCulture))
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);

    /// <summary>Cell centres on a grid that fills the board's -1..1, row 0 at the top.</summary>
    private Vector3 CellCentre(int cell)
    {
        var w = 1f / size;
        var (r, c) = (cell / size, cell % size);
        return new Vector3((2f * w * c) - 1f + w, 1f - (2f * w * r) - w, 0f);
    }

    private static int HomeCell(Transform tile) => int.Parse(tile.Name, CultureInfo.InvariantCulture);
}
