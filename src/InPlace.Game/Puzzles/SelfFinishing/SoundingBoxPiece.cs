using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>A box piece that sounds its landing: its own drop sound, then "CorrectPlace".</summary>
public abstract class SoundingBoxPiece : BoxPiece<Endlevel>
{
    /// <summary>Named by the levels beside <see cref="DropObject"/>; a press of these pieces plays nothing.</summary>
    public string? DragObject;
    public string? DropObject;

    protected override void Settle()
    {
        base.Settle();
        GameSound.Play(DropObject);
        GameSound.Play("CorrectPlace");
    }
}
