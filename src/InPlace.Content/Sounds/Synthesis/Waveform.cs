namespace InPlace.Content.Sounds.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Square,

    /// <summary>Random values drawn at the tone's frequency and blended between: lower rates sound darker.</summary>
    Noise,
}
