using InPlace.Engine.Core;
using InPlace.Engine.Text;
using InPlace.Engine.UI;

namespace InPlace.Content.Levels;

/// <summary>The title and the one-line instruction of the level on screen, in the player's language.</summary>
public sealed class LevelCaption : Behaviour
{
    private LevelText? _title;
    private LevelText? _instruction;
    private int _shownVersion = -1;

    internal Label? Title { get; set; }

    internal Label? Instruction { get; set; }

    public string TitleText => Title?.Text ?? string.Empty;

    public string InstructionText => Instruction?.Text ?? string.Empty;

    public void Show(LevelText title, LevelText instruction)
    {
        (_title, _instruction) = (title, instruction);
        Lay();
    }

    /// <summary>Clears the caption: no level is shown.</summary>
    public void Clear()
    {
        (_title, _instruction) = (null, null);
        Lay();
    }

    // The language can change while a level is shown; its caption follows.
    protected override void Update()
    {
        if (_shownVersion != Version)
        {
            Lay();
        }
    }

    private int Version => World.Services.TryGet<Strings>(out var strings) ? strings.Version : 0;

    private void Lay()
    {
        var language = World.Services.TryGet<Strings>(out var strings) ? strings.Language : Strings.Fallback;
        _shownVersion = Version;
        if (Title is not null)
        {
            Title.Text = _title?.In(language) ?? string.Empty;
        }

        if (Instruction is not null)
        {
            var instruction = _instruction?.In(language) ?? string.Empty;
            Instruction.Text = instruction;
            Instruction.Transform.Parent!.SceneObject.SetActive(instruction.Length > 0);
        }
    }
}
