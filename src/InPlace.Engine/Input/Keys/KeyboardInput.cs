namespace InPlace.Engine.Input.Keys;

/// <summary>Polling of the keyboard: the keys pressed this frame.</summary>
public sealed class KeyboardInput
{
    private IReadOnlyList<KeyPress> _presses = [];

    /// <summary>This frame's presses, in order.</summary>
    public IReadOnlyList<KeyPress> Presses => _presses;

    /// <summary>True when <paramref name="key"/> was pressed this frame.</summary>
    public bool WentDown(Key key)
    {
        foreach (var p in _presses)
        {
            if (p.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    internal void Apply(in KeySample sample) => _presses = sample.All;
}
