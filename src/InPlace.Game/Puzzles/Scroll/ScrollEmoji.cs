using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Engine.UI;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Game.Puzzles.Scroll;

/// <summary>
/// A reel of pictures the player scrolls sideways: it spins to a random
/// picture at the start, glides to a picture when asked, and draws the
/// pictures passing its middle larger, so the one in the middle looks chosen.
/// Let go, or turned by the wheel, it comes to rest on a whole picture.
/// </summary>
public sealed class ScrollEmoji : Behaviour, ISolvedPose
{
    /// <summary>Seconds the glide's smoothing takes to close most of the way.</summary>
    private const float SmoothTime = 0.5f;

    /// <summary>A glide this close to its target has arrived.</summary>
    private const float ArrivedWithin = 0.0001f;

    /// <summary>Canvas pixels a second below which a reel let go stops gliding on and settles on its nearest picture.</summary>
    private const float SettleSpeed = 200f;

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

    /// <summary>Where the glide put the reel last frame; a reel found elsewhere was turned by something else, the wheel.</summary>
    private float glidedTo;

    /// <summary>Which picture is right is its checker's knowledge, and the checker poses the reels.</summary>
    public void PoseSolved()
    {
    }

    /// <summary>Neither held, gliding nor spinning on, and right on a picture.</summary>
    public bool IsResting => scrollRect is { IsDragging: false, Velocity: 0f } && !isScrolling && MathF.Abs(Steps - MathF.Round(Steps)) < ArrivedWithin * Last;

    /// <summary>The reel's position counted in pictures from the first.</summary>
    private float Steps => scrollRect!.HorizontalNormalizedPosition * Last;

    private int Last => Math.Max(1, uiElements.Length - 1);

    /// <summary>Starts a glide to element <paramref name="index"/>; indices outside the reel are ignored.</summary>
    public void ScrollToElement(int index)
    {
        if (index < 0 || index >= uiElements.Length)
        {
            return;
        }

        targetNormalizedPosition = Carousel.PositionOf(index, uiElements.Length);
        isScrolling = true;
        glidedTo = scrollRect?.HorizontalNormalizedPosition ?? 0f;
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
        if (scrollRect is not null)
        {
            Settle(scrollRect);
        }

        Carousel.EnlargeNear(Camera, Transform.Position, uiElements, maxScale);
    }

    private void Settle(ScrollRect strip)
    {
        if (strip.IsDragging)
        {
            // The finger has the reel: no glide pulls against it.
            isScrolling = false;
            currentVelocity = 0f;
            return;
        }

        if (isScrolling && MathF.Abs(Unwrapped(strip.HorizontalNormalizedPosition, glidedTo) - glidedTo) > ArrivedWithin)
        {
            // Turned by the wheel while gliding: the glide goes on from the picture the wheel turned to.
            var turned = MathF.Round((Unwrapped(strip.HorizontalNormalizedPosition, glidedTo) - glidedTo) * Last);
            var index = ((((int)MathF.Round(targetNormalizedPosition * Last) + (int)turned) % uiElements.Length) + uiElements.Length) % uiElements.Length;
            targetNormalizedPosition = Carousel.PositionOf(index, uiElements.Length);
        }
        else if (!isScrolling && MathF.Abs(strip.Velocity) < SettleSpeed && MathF.Abs(Steps - MathF.Round(Steps)) >= ArrivedWithin * Last)
        {
            // Let go between two pictures, or slowed down there: it settles on the nearer one.
            strip.StopMovement();
            var nearest = (((int)MathF.Round(Steps) % uiElements.Length) + uiElements.Length) % uiElements.Length;
            ScrollToElement(nearest);
            currentVelocity = 0f;
        }

        if (isScrolling)
        {
            var from = Unwrapped(strip.HorizontalNormalizedPosition, targetNormalizedPosition);
            var position = GameMath.SmoothDamp(from, targetNormalizedPosition, ref currentVelocity, SmoothTime, float.PositiveInfinity, Time.DeltaTime);
            if (MathF.Abs(position - targetNormalizedPosition) < ArrivedWithin)
            {
                position = targetNormalizedPosition;
                isScrolling = false;
            }

            strip.HorizontalNormalizedPosition = position;
            glidedTo = strip.HorizontalNormalizedPosition;
        }
    }

    /// <summary>
    /// A looping reel's position taken the short way round from
    /// <paramref name="towards"/>: one picture past the last is the first again.
    /// </summary>
    private float Unwrapped(float position, float towards)
    {
        if (scrollRect is not { LoopLength: > 0f })
        {
            return position;
        }

        var turn = uiElements.Length / (float)Last;
        while (position - towards > turn / 2f)
        {
            position -= turn;
        }

        while (towards - position > turn / 2f)
        {
            position += turn;
        }

        return position;
    }
}
