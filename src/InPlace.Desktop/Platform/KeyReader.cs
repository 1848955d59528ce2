using InPlace.Engine.Input.Keys;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>
/// Reads the keyboard for one frame. Raylib's key state is sampled once a
/// frame, so a key pressed and let go between two frames (as a quick tap, or
/// a script, does) would be missed; its queue of pressed keys keeps them all.
/// Shift counts when it is held, when it was pressed just before the key in
/// the same frame, or when it was let go in the frame the key came: a quick
/// Shift+arrow can have its Shift seen down one frame and up the next, with
/// the arrow.
/// </summary>
public static class KeyReader
{
    /// <summary>Keys that repeat while held, as a held key repeats in a text box.</summary>
    private static readonly KeyboardKey[] Repeating = [KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Tab, KeyboardKey.Q, KeyboardKey.E, KeyboardKey.PageUp, KeyboardKey.PageDown];

    /// <summary>This frame's keys, kept from frame to frame so reading them allocates nothing.</summary>
    private static readonly List<KeyboardKey> Pressed = [];

    /// <param name="fullscreen">Set when F11 (the window's own key) was pressed.</param>
    public static KeySample Read(out bool fullscreen)
    {
        var shiftDown = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        var shiftLetGo = Raylib.IsKeyReleased(KeyboardKey.LeftShift) || Raylib.IsKeyReleased(KeyboardKey.RightShift);
        var pressed = Pressed;
        pressed.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            pressed.Add((KeyboardKey)code);
        }

        foreach (var key in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                pressed.Add(key);
            }
        }

        return Collect(shiftDown, shiftLetGo, pressed, out fullscreen);
    }

    /// <summary>The frame's presses, in order, from the keys that came this frame and the Shift keys' state.</summary>
    /// <param name="shiftDown">A Shift key is down at the end of the frame.</param>
    /// <param name="shiftLetGo">A Shift key that was down at the end of the last frame is up now.</param>
    internal static KeySample Collect(bool shiftDown, bool shiftLetGo, List<KeyboardKey> pressed, out bool fullscreen)
    {
        fullscreen = false;
        var shift = shiftDown || shiftLetGo;
        List<KeyPress>? presses = null;
        foreach (var key in pressed)
        {
            if (key is KeyboardKey.LeftShift or KeyboardKey.RightShift)
            {
                shift = true;
            }
            else if (key == KeyboardKey.F11)
            {
                fullscreen = true;
            }
            else if (Map(key) is { } mapped)
            {
                (presses ??= []).Add(new KeyPress(mapped, shift));
            }
        }

        return presses is null ? KeySample.None : new KeySample(presses);
    }

    public static Key? Map(KeyboardKey key) => key switch
    {
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Q => Key.Q,
        KeyboardKey.E => Key.E,
        KeyboardKey.T => Key.T,
        KeyboardKey.M => Key.M,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.D => Key.D,
        KeyboardKey.F12 => Key.F12,
        _ => null,
    };
}
