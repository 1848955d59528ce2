using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Text;

/// <summary>Where a block of text of a measured size goes, in pixels with y down.</summary>
public static class TextLayout
{
    /// <summary>
    /// The top left corner for text of <paramref name="size"/> aligned in the
    /// box from <paramref name="left"/> to <paramref name="right"/> and centred
    /// vertically on <paramref name="middleY"/>. A box of no width aligns on a point.
    /// </summary>
    public static Vector2 Place(float left, float right, float middleY, Vector2 size, TextAlign align)
    {
        var x = align switch
        {
            TextAlign.Left => left,
            TextAlign.Right => right - size.X,
            _ => ((left + right) / 2f) - (size.X / 2f),
        };
        return new Vector2(x, middleY - (size.Y / 2f));
    }
}
