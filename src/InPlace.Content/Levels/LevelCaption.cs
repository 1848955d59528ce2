/*
 * Holds the labels for a level's title and instruction, which LevelContent fills when a level is
 * shown and empties when it is left; a label that is not set is skipped.
 */
using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Content.Levels;

/// <summary>The title and the one-line instruction of the level on screen.</summary>
public sealed class LevelCaption : Behaviour
{
    internal Label? Title { get; set; }

    internal Label? Instruction { get; set; }

    public string TitleText => Title?.Text ?? string.Empty;

    public string InstructionText => Instruction?.Text ?? string.Empty;

    public void Show(string title, string instruction)
    {
        if (Title is not null)
        {
            Title.Text = title;
        }

        if (Instruction is not null)
        {
            Instruction.Text = instruction;
            // The parent is switched, not just the label, so an empty instruction hides what
            // surrounds it too; the label must therefore have a parent.
            Instruction.Transform.Parent!.SceneObject.SetActive(instruction.Length > 0);
        }
    }
}
