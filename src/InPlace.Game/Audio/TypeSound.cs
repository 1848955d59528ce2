namespace InPlace.Game.Audio;

/// <summary>What kind of sound a catalogue entry is. Only a label: nothing plays differently.</summary>
public enum TypeSound
{
    EFFECT = 0,
    MUSIC = 1,
}
