using InPlace.Engine.Input;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>Reads the mouse as the game's one pointer, in logical canvas pixels.</summary>
public sealed class MouseReader
{
    private readonly ClickLatch _left = new();

    public PointerSample Read(in Letterbox letterbox)
    {
        var down = _left.Update(Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left));
        return new PointerSample(letterbox.ToLogical(Raylib.GetMousePosition()), down, IsTouch: false, Wheel: Raylib.GetMouseWheelMove());
    }
}
