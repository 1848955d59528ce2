using InPlace.Engine.Core;

namespace InPlace.Game.Audio;

/// <summary>Plays one code name when a scene event calls <see cref="PlaySound"/>.</summary>
public sealed class SoundsController : Behaviour
{
    public string CodeName = string.Empty;

    public void PlaySound() => AudioManager.Instance!.Play(CodeName);
}
