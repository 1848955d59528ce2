using System.Globalization;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Scroll;

/// <summary>
/// Watches the reels the player scrolls and ends the level, once, when every
/// reel has come to rest at its own correct picture: a reel still held or
/// still turning does not count yet.
/// </summary>
public sealed class CheckContent : Behaviour, ISolvedPose
{
    [Required]
    public Endlevel? endLevelScript;

    [Range(0f, 1f)]
    public float scrollView1CorrectPosition;
    [Range(0f, 1f)]
    public float scrollView2CorrectPosition;
    [Range(0f, 1f)]
    public float scrollView3CorrectPosition;
    [Range(0.001f, 0.5f)]
    public float scrollViewErrorThreshold = 0.1f;

    /// <summary>
    /// The reels, in the order of their correct positions. Each is compared
    /// with its own position: one reel's report never stands for the others.
    /// </summary>
    [Required]
    [Distinct]
    [Minimum(totalScrollViewCount)]
    [Maximum(totalScrollViewCount)]
    public ScrollRect[] scrollViews = [];

    private const int totalScrollViewCount = 3;

    private int scrollViewReachedCount;
    private bool hasEndLevelStarted;

    /// <summary>The reels have come to rest in line and the ending has begun: what they lock may open.</summary>
    public bool HasEndLevelStarted => hasEndLevelStarted;

    /// <summary>A reel reports its new normalised position (x across, y unused).</summary>
    public void OnScrollValueChanged(Vector2 scrollPosition)
    {
        Log.Info(ScrollLine(scrollPosition));
        scrollViewReachedCount = 0;
        for (var i = 0; i < Math.Min(totalScrollViewCount, scrollViews.Length); i++)
        {
            if (MathF.Abs(scrollViews[i].HorizontalNormalizedPosition - CorrectPosition(i)) <= scrollViewErrorThreshold)
            {
                scrollViewReachedCount++;
            }
        }

        EndIfInLine();
    }

    /// <summary>
    /// The log's line for a position. A reel held and moved changes position
    /// every frame, so the lines of the hundred-odd places a reel can stand at
    /// are made once and kept, rather than a new one each frame.
    /// </summary>
    private static string ScrollLine(Vector2 position)
    {
        var hundredths = MathF.Round(position.X * 100f);
        if (position.Y != 0f || hundredths is < 0f or >= 101f)
        {
            return Format(position);
        }

        var k = (int)hundredths;
        return ScrollLines[k] ??= Format(new Vector2(k / 100f, 0f));

        static string Format(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"Scroll Position: ({p.X:F2}, {p.Y:F2})");
    }

    private static readonly string?[] ScrollLines = new string?[101];

    /// <summary>The correct position of reel <paramref name="index"/> (0 to 2).</summary>
    public float CorrectPosition(int index) => index switch
    {
        0 => scrollView1CorrectPosition,
        1 => scrollView2CorrectPosition,
        2 => scrollView3CorrectPosition,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "There are three reels"),
    };

    /// <summary>Each reel at its correct picture.</summary>
    public void PoseSolved()
    {
        for (var i = 0; i < Math.Min(totalScrollViewCount, scrollViews.Length); i++)
        {
            scrollViews[i].HorizontalNormalizedPosition = CorrectPosition(i);
        }
    }

    protected override void Start()
    {
        foreach (var strip in scrollViews)
        {
            strip.AddValueChangedListener(OnScrollValueChanged);
        }
    }

    // A reel held still on its picture reports no change when it is let go: its coming to rest is watched here.
    protected override void Update()
    {
        if (!hasEndLevelStarted && scrollViewReachedCount == totalScrollViewCount)
        {
            EndIfInLine();
        }
    }

    private void EndIfInLine()
    {
        // Every later change keeps the reels in line just as well; the level ends the first time.
        if (scrollViewReachedCount != totalScrollViewCount || hasEndLevelStarted || !Array.TrueForAll(scrollViews, IsResting))
        {
            return;
        }

        hasEndLevelStarted = true;
        StartRoutine(EndLevelSequence.WithoutAdvert(endLevelScript));
    }

    private static bool IsResting(ScrollRect strip) =>
        strip.GetComponent<ScrollEmoji>() is { } reel ? reel.IsResting : strip is { IsDragging: false, Velocity: 0f };
}
