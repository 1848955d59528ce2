using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>
/// Fills a frame's draw list from the active renderers. The renderers are
/// kept in draw order between frames and sorted again only when one came or
/// went, or when a check of neighbours finds one out of place (a piece raised
/// while held, moved in depth).
/// </summary>
internal sealed class DrawListBuilder
{
    private static readonly Comparison<WorldRenderer> DrawOrder = Compare;

    private readonly World _world;
    private readonly List<WorldRenderer> _sorted = [];
    private ComponentList<WorldRenderer>? _source;
    private int _sourceVersion;

    public DrawListBuilder(World world)
    {
        _world = world;
    }

    public void Build(DrawList list)
    {
        list.Clear();
        var camera = _world.MainCamera;
        list.Background = camera?.BackgroundColor ?? Color.Black;
        var view = _world.Camera;

        var renderers = _world.FindAll<WorldRenderer>();
        if (!ReferenceEquals(renderers, _source) || renderers.Version != _sourceVersion)
        {
            _sorted.Clear();
            renderers.CopyTo(_sorted);
            (_source, _sourceVersion) = (renderers, renderers.Version);
            _sorted.Sort(DrawOrder);
        }
        else if (!IsInDrawOrder(_sorted))
        {
            _sorted.Sort(DrawOrder);
        }

        foreach (var r in _sorted)
        {
            r.Emit(list, view);
        }

        // Canvases made since the pointer phase (a scene load, an ad on screen) draw this frame too.
        _world.Ui.Prepare();
        _world.Ui.Emit(list);
    }

    private static bool IsInDrawOrder(List<WorldRenderer> renderers)
    {
        for (var i = 1; i < renderers.Count; i++)
        {
            if (Compare(renderers[i - 1], renderers[i]) > 0)
            {
                return false;
            }
        }

        return true;
    }

    private static int Compare(WorldRenderer a, WorldRenderer b)
    {
        if (a.SortingOrder != b.SortingOrder)
        {
            return a.SortingOrder.CompareTo(b.SortingOrder);
        }

        // Farther (larger z, the camera looks along +z) draws first.
        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        if (za != zb)
        {
            return zb.CompareTo(za);
        }

        return a.SceneObject.Serial.CompareTo(b.SceneObject.Serial);
    }
}
