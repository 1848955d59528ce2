using System.Numerics;

namespace InPlace.Engine.Input;

/// <summary>What the host read from the mouse or the touch screen for one frame.</summary>
/// <param name="ScreenPosition">Logical screen pixels, origin bottom left.</param>
/// <param name="IsDown">The primary button (or a finger) is down.</param>
/// <param name="IsTouch">The pointer is a finger: it is also reported as the first touch.</param>
/// <param name="Wheel">Mouse-wheel steps this frame, positive away from the user.</param>
public readonly record struct PointerSample(Vector2 ScreenPosition, bool IsDown, bool IsTouch = false, float Wheel = 0f);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(TouchPhase Phase, Vector2 Position);

/// <summary>Polling of the one pointer: its position, the primary button and the first touch.</summary>
public sealed class PointerInput
{
    private bool _touch;
    private TouchPhase _phase;

    /// <summary>Screen position in logical pixels, origin bottom left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The primary button went down this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The primary button went up this frame.</summary>
    public bool WentUp { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>
    /// The UI took the current press (a button, a panel, an ad's close button):
    /// true from the frame it went down to the frame it went up. Components that
    /// poll the button instead of waiting for a press on their collider check
    /// this, so a tap on the top bar does not also play the level.
    /// </summary>
    public bool IsClaimedByUi { get; internal set; }

    public int TouchCount => _touch ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || !_touch)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {TouchCount} touches");
        }

        return new Touch(_phase, Position);
    }

    internal void Apply(in PointerSample sample)
    {
        var wasDown = IsDown;
        Delta = sample.ScreenPosition - Position;
        Position = sample.ScreenPosition;
        IsDown = sample.IsDown;
        WentDown = IsDown && !wasDown;
        WentUp = !IsDown && wasDown;
        Wheel = sample.Wheel;
        _touch = sample.IsTouch && (IsDown || WentUp);
        _phase = WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended : Delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
    }
}
