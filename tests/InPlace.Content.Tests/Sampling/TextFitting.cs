using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Engine.Text;
using InPlace.Engine.UI;

namespace InPlace.Content.Tests.Sampling;

/// <summary>Whether the texts on screen stay inside their places, measured with the font the game draws with.</summary>
internal static class TextFitting
{
    /// <summary>What of each label shown runs out of its rectangle, one line a label; empty when all fit.</summary>
    /// <param name="asWritten">Also a problem: a text that had to be shrunk or broken to fit (the English texts were written for their places).</param>
    public static List<string> Problems(World world, bool asWritten = false)
    {
        var measure = world.Services.Get<ITextMeasure>();
        var problems = new List<string>();
        foreach (var label in world.FindAll<Label>())
        {
            if (label.IsActiveAndEnabled && Problem(label.Fitted, label.Text, label.FontSize, label.Rect.Size, label.Bold, measure) is { } problem)
            {
                problems.Add($"{label.SceneObject.Name} ({label.Key ?? "no key"}): {problem}");
            }
            else if (asWritten && label.IsActiveAndEnabled && (label.Fitted.Text != label.Text || label.Fitted.Size != label.FontSize))
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture, $"{label.SceneObject.Name} ({label.Key ?? "no key"}): '{label.Text}' is laid out as '{label.Fitted.Text}' at {label.Fitted.Size:0.#} px, not as written at {label.FontSize:0.#} px"));
            }
        }

        return problems;
    }

    /// <summary>What keeps <paramref name="fitted"/>, the text <paramref name="text"/> of <paramref name="size"/> as laid out, from staying in <paramref name="box"/>; null when it does.</summary>
    public static string? Problem(FittedText fitted, string text, float size, System.Numerics.Vector2 box, bool bold, ITextMeasure measure)
    {
        var widest = TextFit.Widest(fitted.Text, fitted.Size, bold, measure);
        var room = MathF.Max(box.Y, TextFit.Height(TextFit.LineCount(text), size));
        var height = TextFit.Height(TextFit.LineCount(fitted.Text), fitted.Size);
        if (!fitted.Fits || widest > box.X + 0.5f || height > room + 0.5f)
        {
            return string.Create(CultureInfo.InvariantCulture, $"'{fitted.Text}' is {widest:0} x {height:0} at {fitted.Size:0.#} px in a place of {box.X:0} x {box.Y:0}");
        }

        return null;
    }
}
