using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Engine.UI;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Game.Puzzles.Scroll;

/// <summary>
/// A reel of pictures the player scrolls sideways: it spins to a random
/// picture at the start, glides to a picture when asked, and draws the
/// pictures passing its middle larger, so the one in the middle looks chosen.
/// </summary>
public sealed class ScrollEmoji : Behaviour, ISolvedPose
{
    /// <summary>Seconds the glide's smoothing takes to close most of the way.</summary>
    private const float SmoothTime = 0.5f;

    /// <summary>A glide this close to its target has arrived.</summary>
    private const float ArrivedWithin = 0.0001f;

    /// <summary>The first and last (inclusive) element a reel may start at.</summary>
    private const int FirstStart = 3;
    private const int LastStart = 12;

    [Required]
    public ScrollRect? scrollRect;

    [Required]
    [PicturesOf(nameof(scrollRect))]
    public SceneObject[] uiElements = [];

    public float maxScale = 1.1f;

    private int currentIndex;
    private bool isScrolling;
    private float targetNormalizedPosition;
    private float currentVelocity;

    /// <summary>Which picture is right is its checker's knowledge, and the checker poses the reels.</summary>
    public void PoseSolved()
    {
    }

    /// <summary>Starts a glide to element <paramref name="index"/>; indices outside the reel are ignored.</summary>
    public void ScrollToElement(int index)
    {
        if (index < 0 || index >= uiElements.Length)
        {
            return;
        }

        targetNormalizedPosition = Carousel.PositionOf(index, uiElements.Length);
        isScrolling = true;
    }

    /// <summary>One element on, unless at the last.</summary>
    public void OnSwipeLeft()
    {
        if (currentIndex < uiElements.Length - 1)
        {
            currentIndex++;
            ScrollToElement(currentIndex);
        }
    }

    /// <summary>One element back, unless at the first.</summary>
    public void OnSwipeRight()
    {
        if (currentIndex > 0)
        {
            currentIndex--;
            ScrollToElement(currentIndex);
        }
    }

    protected override void Start() => ScrollToElement(Random.Range(FirstStart, LastStart + 1));

    protected override void Update()
    {
        if (isScrolling && scrollRect is not null)
        {
            var position = GameMath.SmoothDamp(scrollRect.HorizontalNormalizedPosition, targetNormalizedPosition, ref currentVelocity, SmoothTime, float.PositiveInfinity, Time.DeltaTime);
            if (MathF.Abs(position - targetNormalizedPosition) < ArrivedWithin)
            {
                position = targetNormalizedPosition;
                isScrolling = false;
            }

            scrollRect.HorizontalNormalizedPosition = position;
        }

        Carousel.EnlargeNear(Camera, Transform.Position, uiElements, maxScale);
    }
}
