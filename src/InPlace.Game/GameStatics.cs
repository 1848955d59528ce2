using InPlace.Game.Audio;

namespace InPlace.Game;

/// <summary>The game's process-wide statics, put back to their start values between tests.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        AudioManager.Instance = null;
        AudioManager.SoundEnabled = true;
    }
}
