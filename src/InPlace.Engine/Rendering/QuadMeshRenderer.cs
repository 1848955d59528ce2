using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Draws a <see cref="QuadMesh"/> with a texture: the picture-tile puzzles cut one image this way.</summary>
public sealed class QuadMeshRenderer : WorldRenderer
{
    public QuadMesh Mesh { get; set; } = new();

    public Texture? Texture { get; set; }

    /// <summary>The mesh may be shared and re-cut by any of its renderers, none of which would know.</summary>
    internal override bool RedrawsEveryFrame => true;

    internal override bool Emit(in ScreenMapping screen, out DrawItem item)
    {
        var uv = Mesh.Uv;
        screen.Corners(Transform.LocalToWorld, new Vector2(-0.5f), new Vector2(0.5f), out var bl, out var br, out var tl, out var tr);
        item = new DrawItem
        {
            Kind = DrawKind.Quad,
            Texture = Texture,
            BottomLeft = bl,
            BottomRight = br,
            TopLeft = tl,
            TopRight = tr,
            UvBottomLeft = uv[0],
            UvBottomRight = uv[1],
            UvTopLeft = uv[2],
            UvTopRight = uv[3],
            Color = Color,
        };
        return true;
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var r = (QuadMeshRenderer)source;

        // A clone shares its template's mesh until it is given its own, as a
        // tile that re-cuts its texture coordinates must.
        Mesh = r.Mesh;
        Texture = r.Texture;
    }
}
