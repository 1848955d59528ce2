namespace InPlace.Desktop.Hosting;

/// <summary>The frame time the game is given.</summary>
public static class FrameDelta
{
    /// <summary>A stall (a window drag, a slow bake) longer than this plays as this, so nothing jumps across the screen.</summary>
    public const float Max = 0.1f;

    public static float Clamp(float seconds) => float.IsNaN(seconds) ? 0f : Math.Clamp(seconds, 0f, Max);
}
