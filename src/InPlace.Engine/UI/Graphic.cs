using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

/// <summary>A visible UI element. With <see cref="RaycastTarget"/> it catches the pointer (and hides it from the world).</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>A colour a button lays over its graphic for its pressed or disabled look.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal Color DrawColor => Color * Tint;

    internal abstract void Emit(DrawList list, in CameraView view, in ClipRect clip);

    /// <summary>The rectangle's corners on screen: bottom-left, bottom-right, top-left, top-right.</summary>
    internal void ScreenCorners(in CameraView view, Span<Vector2> corners)
    {
        Span<Vector3> world = stackalloc Vector3[4];
        Rect.GetWorldCorners(world);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = view.WorldToScreen2(world[i]);
        }
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var g = (Graphic)source;
        Color = g.Color;
        RaycastTarget = g.RaycastTarget;
        Enabled = g.Enabled;
    }
}
