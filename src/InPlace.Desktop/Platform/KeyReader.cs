using InPlace.Engine.Input.Keys;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>
/// Reads the keyboard for one frame. Raylib's key state is sampled once a
/// frame, so a key pressed and let go between two frames (as a quick tap, or
/// a script, does) would be missed; its queue of pressed keys keeps them all.
/// Shift counts when it is held, or when it was pressed just before the key
/// in the same frame.
/// </summary>
public static class KeyReader
{
    /// <summary>Keys that repeat while held, as a held key repeats in a text box.</summary>
    private static readonly KeyboardKey[] Repeating = [KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Tab, KeyboardKey.Q, KeyboardKey.E, KeyboardKey.PageUp, KeyboardKey.PageDown];

    /// <param name="fullscreen">Set when F11 (the window's own key) was pressed.</param>
    public static KeySample Read(out bool fullscreen)
    {
        fullscreen = false;
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        List<KeyPress>? presses = null;
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = (KeyboardKey)code;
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

        foreach (var key in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                (presses ??= []).Add(new KeyPress(Map(key)!.Value, shift));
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
        _ => null,
    };
}
