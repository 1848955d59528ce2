namespace InPlace.Game.Audio;

/// <summary>Plays a sound by code name through the sound player, if there is one yet.</summary>
public static class GameSound
{
    /// <summary>A name left empty in a setting, or a run without a sound player, plays nothing.</summary>
    public static void Play(string? codeName)
    {
        if (codeName is not null && AudioManager.Instance is { IsDestroyed: false } player)
        {
            player.Play(codeName);
        }
    }
}
