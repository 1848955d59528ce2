namespace InPlace.Engine.Input.Keys;

/// <summary>
/// What the host read from the keyboard for one frame: the presses in the
/// order they came. A key pressed and let go between two frames still counts.
/// </summary>
public readonly record struct KeySample(IReadOnlyList<KeyPress>? Presses)
{
    public static KeySample None => default;

    public IReadOnlyList<KeyPress> All => Presses ?? [];
}
