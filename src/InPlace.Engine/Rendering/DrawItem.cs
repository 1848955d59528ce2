using System.Numerics;

namespace InPlace.Engine.Rendering;

public enum DrawKind
{
    /// <summary>A textured (or, without texture, solid) quad with four corners.</summary>
    Quad,

    /// <summary>A line of text laid out in the quad's upright rectangle.</summary>
    Text,
}

/// <summary>
/// One thing to draw, already in logical screen pixels (origin bottom left, y
/// up). Corners run bottom-left, bottom-right, top-left, top-right; texture
/// coordinates have their origin at the texture's bottom left, v up.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Texture? Texture;
    public Vector2 BottomLeft;
    public Vector2 BottomRight;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 UvBottomLeft;
    public Vector2 UvBottomRight;
    public Vector2 UvTopLeft;
    public Vector2 UvTopRight;
    public Color Color;

    /// <summary>When <see cref="HasClip"/>, only pixels inside this screen rectangle (min x, min y, max x, max y) show.</summary>
    public Vector4 Clip;
    public bool HasClip;

    /// <summary>When set, the texture is a cover and these marks are worn out of it.</summary>
    public CoverMarks? Marks;

    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public bool Bold;

    public static DrawItem Quad(Texture? texture, Vector2 bl, Vector2 br, Vector2 tl, Vector2 tr, Vector2 uvMin, Vector2 uvMax, Color color) => new()
    {
        Kind = DrawKind.Quad,
        Texture = texture,
        BottomLeft = bl,
        BottomRight = br,
        TopLeft = tl,
        TopRight = tr,
        UvBottomLeft = uvMin,
        UvBottomRight = new Vector2(uvMax.X, uvMin.Y),
        UvTopLeft = new Vector2(uvMin.X, uvMax.Y),
        UvTopRight = uvMax,
        Color = color,
    };
}
