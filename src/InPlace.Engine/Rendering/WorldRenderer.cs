using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Something drawn in the world, in sorting order (higher on top).</summary>
public abstract class WorldRenderer : Behaviour
{
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    internal abstract void Emit(DrawList list, in CameraView view);

    protected static Vector2 ToScreen(in Matrix4x4 world, in CameraView view, Vector2 local) =>
        view.WorldToScreen2(Vector3.Transform(new Vector3(local, 0f), world));

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var r = (WorldRenderer)source;
        SortingOrder = r.SortingOrder;
        Color = r.Color;
        Enabled = r.Enabled;
    }
}
