using InPlace.Engine.Input;

namespace InPlace.Game.Puzzles;

/// <summary>
/// Presses read by polling the pointer instead of through a collider, for
/// pieces that listen to the whole screen. A press the UI took (the top bar,
/// the end panel, an ad's close button) belongs to the UI, down to its release,
/// so it never also turns or slides a piece.
/// </summary>
public static class PolledPointer
{
    /// <summary>The primary button, or the first touch, went down this frame on the level.</summary>
    public static bool WentDown(PointerInput pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        return !pointer.IsClaimedByUi && (pointer.WentDown || (pointer.TouchCount > 0 && pointer.GetTouch(0).Phase == TouchPhase.Began));
    }

    /// <summary>The primary button, or the first touch, went up this frame after a press on the level.</summary>
    public static bool WentUp(PointerInput pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        return !pointer.IsClaimedByUi && (pointer.WentUp || (pointer.TouchCount > 0 && pointer.GetTouch(0).Phase == TouchPhase.Ended));
    }
}
