using System.Numerics;
using InPlace.Desktop.Platform;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Puts draw items' quads into raylib's batch: corners taken to window pixels,
/// texture coordinates as they are (every GPU texture of the renderer stores
/// its bottom row first, matching v up). A run of quads of one texture stays
/// in one open quad list, so each quad costs only its vertices; raylib starts
/// a new draw call or flushes a full buffer by itself.
/// </summary>
public sealed class QuadBatch
{
    private uint _open;

    public void Add(uint textureId, in DrawItem item, in Letterbox box, Raylib_cs.Color color)
    {
        if (textureId != _open)
        {
            Close();
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            _open = textureId;
        }

        Rlgl.Color4ub(color.R, color.G, color.B, color.A);

        // Raylib's quads go round the corners: top left, bottom left, bottom right, top right.
        Vertex(box.ToWindow(item.TopLeft), item.UvTopLeft);
        Vertex(box.ToWindow(item.BottomLeft), item.UvBottomLeft);
        Vertex(box.ToWindow(item.BottomRight), item.UvBottomRight);
        Vertex(box.ToWindow(item.TopRight), item.UvTopRight);
    }

    /// <summary>Ends the open run; call before anything else draws, and at the end of the frame.</summary>
    public void Close()
    {
        if (_open != 0)
        {
            Rlgl.End();
            _open = 0;
        }
    }

    private static void Vertex(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }
}
