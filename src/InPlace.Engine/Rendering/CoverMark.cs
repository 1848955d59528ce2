using System.Numerics;

namespace InPlace.Engine.Rendering;

/// <summary>
/// One mark worn into a cover: the brush it wears the cover away with (its
/// alpha says how much) and where the brush's corners fall on the cover, in
/// the cover texture's coordinates (origin bottom left, v up, 0..1 across).
/// </summary>
public readonly record struct CoverMark(
    Texture Brush,
    Vector2 BrushUvMin,
    Vector2 BrushUvMax,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector2 TopLeft,
    Vector2 TopRight);
