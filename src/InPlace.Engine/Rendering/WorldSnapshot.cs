using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>
/// Draws the sprites of one object tree into a picture, as a camera would
/// show them, whether or not the tree is active: a copy of a scene that is
/// never played can be pictured this way. Objects switched off below the
/// root, and renderers switched off, are left out; the root's own flag is not
/// looked at. The picture refers to the sprites' textures and is painted by
/// the backend like any other drawing.
/// </summary>
public static class WorldSnapshot
{
    public static Drawing Draw(SceneObject root, in CameraView view, int width, int height, Color background)
    {
        ArgumentNullException.ThrowIfNull(root);
        var drawing = new Drawing(width, height);
        drawing.Rect(0, 0, width, height, background);

        var renderers = new List<WorldRenderer>();
        Collect(root, renderers);
        renderers.Sort(RenderOrder.Instance);
        var list = new DrawList();
        foreach (var r in renderers)
        {
            r.Emit(list, view);
        }

        var scale = new Vector2(width / Screen.Width, height / Screen.Height);
        foreach (ref readonly var item in list.Items)
        {
            drawing.Add(new TexturedQuadShape(
                item.Texture,
                ToPicture(item.BottomLeft, scale, height),
                ToPicture(item.BottomRight, scale, height),
                ToPicture(item.TopLeft, scale, height),
                ToPicture(item.TopRight, scale, height),
                item.UvBottomLeft,
                item.UvBottomRight,
                item.UvTopLeft,
                item.UvTopRight,
                item.Color));
        }

        return drawing;
    }

    private static void Collect(SceneObject obj, List<WorldRenderer> renderers)
    {
        foreach (var b in obj.Behaviours)
        {
            if (b is WorldRenderer { Enabled: true } r)
            {
                renderers.Add(r);
            }
        }

        foreach (var child in obj.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
            {
                Collect(child.SceneObject, renderers);
            }
        }
    }

    /// <summary>Screen pixels (origin bottom left, y up) to the picture's (origin top left, y down).</summary>
    private static Vector2 ToPicture(Vector2 screen, Vector2 scale, int height) => new(screen.X * scale.X, height - (screen.Y * scale.Y));
}
