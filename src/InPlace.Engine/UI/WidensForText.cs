using InPlace.Engine.Core;
using InPlace.Engine.Text;

namespace InPlace.Engine.UI;

/// <summary>
/// A rectangle (a chip, a tag) that widens to hold its label's text in one
/// line at its size, never narrower than it was made: a word runs longer in
/// one language than in another. Its anchors must be one point.
/// </summary>
public sealed class WidensForText : Behaviour
{
    public Label? label;

    /// <summary>Room left beside the text, both sides together.</summary>
    public float padding = 24f;

    private float? _madeWidth;

    protected override void Update()
    {
        if (label is null || !World.Services.TryGet<ITextMeasure>(out var measure))
        {
            return;
        }

        var rect = (RectTransform)Transform;
        _madeWidth ??= rect.SizeDelta.X;
        var wanted = MathF.Max(_madeWidth.Value, MathF.Ceiling(TextFit.Widest(label.Text, label.FontSize, label.Bold, measure) + padding));
        rect.SizeDelta = rect.SizeDelta with { X = wanted };
    }
}
