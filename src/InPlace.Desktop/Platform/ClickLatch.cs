namespace InPlace.Desktop.Platform;

/// <summary>
/// Turns the mouse button's per-frame state into the "is down" the game sees.
/// A click whose press and release fall in one frame would otherwise never
/// be seen down: it is reported down for that frame and up on the next.
/// </summary>
public sealed class ClickLatch
{
    private bool _releaseNextFrame;

    public bool Update(bool pressedThisFrame, bool isDown)
    {
        if (_releaseNextFrame)
        {
            _releaseNextFrame = false;
            if (!isDown)
            {
                return false;
            }
        }

        if (pressedThisFrame && !isDown)
        {
            _releaseNextFrame = true;
            return true;
        }

        return isDown;
    }
}
