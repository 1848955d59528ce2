using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>
/// A sprite that can be scratched away: it draws its cover with a hole
/// wherever a live <see cref="SurfaceMark"/> lies among its descendants, so
/// what lies beneath shows through. The marks are gathered each time it is
/// drawn; without a backend that wears covers they still keep their places
/// and sizes, which is all the game's rules look at.
/// </summary>
public sealed class ScratchSurface : WorldRenderer
{
    private readonly List<CoverMark> _gathered = [];

    /// <summary>The cover.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The marks as last gathered.</summary>
    public CoverMarks Marks { get; } = new();

    /// <summary>Gathers the marks that lie on the cover now.</summary>
    public CoverMarks GatherMarks()
    {
        _gathered.Clear();
        if (Sprite is { } cover && Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            var children = Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                Gather(children[i].SceneObject, cover, toLocal);
            }
        }

        Marks.Update(_gathered);
        return Marks;
    }

    /// <summary>Its marks are gathered from its descendants as it is drawn, so it is drawn afresh every frame.</summary>
    internal override bool RedrawsEveryFrame => true;

    internal override bool Emit(in ScreenMapping screen, out DrawItem item)
    {
        if (Sprite is not { } sprite)
        {
            item = default;
            return false;
        }

        item = SpriteRenderer.QuadOf(sprite, Transform.LocalToWorld, screen, flipX: false, Color);
        item.Marks = GatherMarks();
        return true;
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        Sprite = ((ScratchSurface)source).Sprite;
    }

    private void Gather(SceneObject obj, Sprite cover, in Matrix4x4 toLocal)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetComponent<SurfaceMark>() is { IsActiveAndEnabled: true, Sprite: { } brush })
        {
            var size = brush.Size;
            var min = -brush.Pivot * size;
            var max = min + size;
            var toCover = obj.Transform.LocalToWorld * toLocal;
            var (uvMin, uvMax) = brush.Uv;
            _gathered.Add(new CoverMark(
                brush.Texture,
                uvMin,
                uvMax,
                OnCover(cover, toCover, min),
                OnCover(cover, toCover, new Vector2(max.X, min.Y)),
                OnCover(cover, toCover, new Vector2(min.X, max.Y)),
                OnCover(cover, toCover, max)));
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Gather(children[i].SceneObject, cover, toLocal);
        }
    }

    /// <summary>A point of the brush (in its own units) in the cover texture's coordinates.</summary>
    private static Vector2 OnCover(Sprite cover, in Matrix4x4 brushToCover, Vector2 brushPoint)
    {
        var local = Vector3.Transform(new Vector3(brushPoint, 0f), brushToCover);
        var size = cover.Size;
        var inSprite = (new Vector2(local.X, local.Y) / size) + cover.Pivot;
        var (uvMin, uvMax) = cover.Uv;
        return uvMin + (inSprite * (uvMax - uvMin));
    }
}
