namespace InPlace.Engine.Input.Keys;

/// <summary>The keys the game listens to; the host maps its keyboard onto these.</summary>
public enum Key
{
    Tab,
    Enter,
    Space,
    Escape,
    Left,
    Right,
    Up,
    Down,

    /// <summary>Turns a held piece anticlockwise.</summary>
    Q,

    /// <summary>Turns a held piece clockwise.</summary>
    E,

    /// <summary>Taps what has the focus.</summary>
    T,

    /// <summary>Sound on and off.</summary>
    M,

    /// <summary>Shows and hides the key help.</summary>
    F1,

    /// <summary>Long lists: a screenful up or down, to the start or the end.</summary>
    PageUp,
    PageDown,
    Home,
    End,

    /// <summary>Opens the player's own data.</summary>
    D,

    /// <summary>Saves a problem report.</summary>
    F12,
}
