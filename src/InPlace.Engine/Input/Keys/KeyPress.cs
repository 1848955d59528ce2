namespace InPlace.Engine.Input.Keys;

/// <summary>One press of a key (or one repeat while it is held), with Shift held or not.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false);
