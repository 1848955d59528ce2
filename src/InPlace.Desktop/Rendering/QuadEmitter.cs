using System.Numerics;
using InPlace.Desktop.Platform;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Puts a draw item's quad into raylib's batch: its four corners taken to
/// window pixels, its texture coordinates as they are (every GPU texture of the
/// renderer stores its bottom row first, matching v up). Consecutive quads of
/// one texture share a draw call.
/// </summary>
public static class QuadEmitter
{
    public static void Emit(uint textureId, in DrawItem item, in Letterbox box, Raylib_cs.Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);

        // Raylib's quads are fans round the corners: top left, bottom left, bottom right, top right.
        Vertex(box.ToWindow(item.TopLeft), item.UvTopLeft);
        Vertex(box.ToWindow(item.BottomLeft), item.UvBottomLeft);
        Vertex(box.ToWindow(item.BottomRight), item.UvBottomRight);
        Vertex(box.ToWindow(item.TopRight), item.UvTopRight);
        Rlgl.End();
    }

    private static void Vertex(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }
}
