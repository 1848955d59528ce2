using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

/// <summary>
/// The root of a UI tree: a 1080 x 1920 pixel rectangle laid over the main
/// camera's view. Canvases draw after the world, lowest sorting order first,
/// and the highest one takes the pointer first. A canvas may sit under a world
/// object, so that it comes and goes with it; it is laid over the camera all
/// the same.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int SortingOrder { get; set; }

    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>Not inside another UI rectangle: the canvas is a UI tree of its own.</summary>
    internal bool IsRoot => Transform.Parent is not RectTransform;

    protected override void Awake()
    {
        if (Transform is not RectTransform rect)
        {
            throw new InvalidOperationException($"Canvas '{Name}' needs a RectTransform");
        }

        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(Screen.Width, Screen.Height));
        FitToCamera();
    }

    /// <summary>Lays the canvas over the camera's view, one canvas pixel to one screen pixel.</summary>
    internal void FitToCamera()
    {
        var view = World.Camera;
        var scale = view.UnitsPerPixel;
        if (IsRoot)
        {
            Transform.Position = new Vector3(view.Position.X, view.Position.Y, 0f);
            var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
            Transform.LocalScale = new Vector3(scale / parentScale.X, scale / parentScale.Y, 1f);
        }
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map) => SortingOrder = ((Canvas)source).SortingOrder;
}
