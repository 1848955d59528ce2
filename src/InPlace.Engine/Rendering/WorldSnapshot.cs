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
        var canvases = new List<UI.Canvas>();
        Collect(root, renderers, canvases);
        renderers.Sort(RenderOrder.Renderers);
        var list = new DrawList();
        var screen = new ScreenMapping(view);
        foreach (var r in renderers)
        {
            if (r.Emit(screen, out var item))
            {
                list.Add(item);
            }
        }

        // The tree's own screen layer (a level's scroll strips) lies over its world, as it does in play.
        canvases.Sort((a, b) => a.SortingOrder.CompareTo(b.SortingOrder));
        foreach (var canvas in canvases)
        {
            UI.UiSystem.EmitDetached(canvas.SceneObject, list, view);
        }

        var scale = new Vector2(width / Screen.Width, height / Screen.Height);
        foreach (var drawn in list.Items)
        {
            // Words are left out, and what a mask clips is cut to it.
            if (drawn.Kind != DrawKind.Quad || !TryClip(drawn, out var item))
            {
                continue;
            }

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

    private static void Collect(SceneObject obj, List<WorldRenderer> renderers, List<UI.Canvas> canvases)
    {
        foreach (var b in obj.Behaviours)
        {
            if (b is WorldRenderer { Enabled: true } r)
            {
                renderers.Add(r);
            }
            else if (b is UI.Canvas canvas)
            {
                // A canvas draws its subtree itself, with its masks.
                canvases.Add(canvas);
                return;
            }
        }

        foreach (var child in obj.Transform.Children)
        {
            // A level's canvas is kept off until the level shows; it is pictured all the same.
            if (child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<UI.Canvas>() is not null)
            {
                Collect(child.SceneObject, renderers, canvases);
            }
        }
    }

    /// <summary>An upright quad cut to its clip, its texture coordinates with it; false when nothing of it is left. Turned quads are kept whole.</summary>
    private static bool TryClip(DrawItem drawn, out DrawItem item)
    {
        item = drawn;
        if (!drawn.HasClip || drawn.BottomLeft.Y != drawn.BottomRight.Y || drawn.BottomLeft.X != drawn.TopLeft.X)
        {
            return true;
        }

        var (min, max) = (drawn.BottomLeft, drawn.TopRight);
        var clip = drawn.Clip;
        var lo = Vector2.Max(min, new Vector2(clip.X, clip.Y));
        var hi = Vector2.Min(max, new Vector2(clip.Z, clip.W));
        if (lo.X >= hi.X || lo.Y >= hi.Y || max.X <= min.X || max.Y <= min.Y)
        {
            return false;
        }

        Vector2 Uv(Vector2 p)
        {
            var t = (p - min) / (max - min);
            var bottom = Vector2.Lerp(drawn.UvBottomLeft, drawn.UvBottomRight, t.X);
            var top = Vector2.Lerp(drawn.UvTopLeft, drawn.UvTopRight, t.X);
            return Vector2.Lerp(bottom, top, t.Y);
        }

        item.BottomLeft = lo;
        item.BottomRight = new Vector2(hi.X, lo.Y);
        item.TopLeft = new Vector2(lo.X, hi.Y);
        item.TopRight = hi;
        item.UvBottomLeft = Uv(item.BottomLeft);
        item.UvBottomRight = Uv(item.BottomRight);
        item.UvTopLeft = Uv(item.TopLeft);
        item.UvTopRight = Uv(item.TopRight);
        item.HasClip = false;
        return true;
    }

    /// <summary>Screen pixels (origin bottom left, y up) to the picture's (origin top left, y down).</summary>
    private static Vector2 ToPicture(Vector2 screen, Vector2 scale, int height) => new(screen.X * scale.X, height - (screen.Y * scale.Y));
}
