using InPlace.Engine.Input;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>Reads the mouse as the game's one pointer, in logical canvas pixels.</summary>
public static class MouseReader
{
    /// <summary>
    /// Raylib keeps the button as a state sampled once a frame, so a press and
    /// release inside one frame is not seen; a person's click spans several frames.
    /// </summary>
    public static PointerSample Read(in Letterbox letterbox) => new(
        letterbox.ToLogical(Raylib.GetMousePosition()),
        Raylib.IsMouseButtonDown(MouseButton.Left),
        IsTouch: false,
        Wheel: Raylib.GetMouseWheelMove());
}
