using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

/// <summary>A text label laid out in its rectangle; lines break at '\n'.</summary>
public sealed class Label : Graphic
{
    public Label()
    {
        RaycastTarget = false;
    }

    public string Text { get; set; } = string.Empty;

    /// <summary>Height of a line in canvas pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    internal override void Emit(DrawList list, in CameraView view, in ClipRect clip)
    {
        if (Text.Length == 0)
        {
            return;
        }

        Span<Vector2> c = stackalloc Vector2[4];
        ScreenCorners(view, c);

        // Scaled with the rectangle, so a label in a growing panel grows too;
        // by its narrower stretch, so a panel opening sideways does not show
        // its text at full height over a thin strip.
        var height = Vector2.Distance(c[0], c[2]);
        var width = Vector2.Distance(c[0], c[1]);
        var scaleY = Rect.Size.Y > 0f ? height / Rect.Size.Y : 1f;
        var scaleX = Rect.Size.X > 0f ? width / Rect.Size.X : scaleY;
        var scale = MathF.Min(scaleX, scaleY);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        var item = new DrawItem
        {
            Kind = DrawKind.Text,
            BottomLeft = min,
            BottomRight = new Vector2(max.X, min.Y),
            TopLeft = new Vector2(min.X, max.Y),
            TopRight = max,
            Color = DrawColor,
            Text = Text,
            FontSize = FontSize * scale,
            Align = Align,
            Bold = Bold,
        };
        clip.ApplyTo(ref item);
        list.Add(item);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var l = (Label)source;
        Text = l.Text;
        FontSize = l.FontSize;
        Align = l.Align;
        Bold = l.Bold;
    }
}
