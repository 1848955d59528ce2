using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>
/// Fills a frame's draw list from the active renderers. The renderers are
/// kept in draw order between frames and sorted again only when one came or
/// went, or when one is found out of place (a piece raised while held, moved
/// in depth) as they are drawn.
/// </summary>
internal sealed class DrawListBuilder
{
    private static readonly Comparison<Entry> DrawOrder = Compare;

    private readonly World _world;
    private readonly List<Entry> _sorted = [];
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
        var screen = new ScreenMapping(view);

        var renderers = _world.FindAll<WorldRenderer>();
        if (!ReferenceEquals(renderers, _source) || renderers.Version != _sourceVersion)
        {
            _sorted.Clear();
            foreach (var r in renderers)
            {
                _sorted.Add(new Entry(r));
            }

            (_source, _sourceVersion) = (renderers, renderers.Version);
            _sorted.Sort(DrawOrder);
        }

        if (!EmitInOrder(list, screen))
        {
            // Keys past the one out of place are still last frame's.
            foreach (ref var e in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_sorted))
            {
                e.Refresh();
            }

            list.TruncateTo(0);
            _sorted.Sort(DrawOrder);
            EmitInOrder(list, screen);
        }

        // Canvases made since the pointer phase (a scene load, an ad on screen) draw this frame too.
        _world.Ui.Prepare();
        _world.Ui.Emit(list);
        list.ReleaseUnused();
    }

    /// <summary>Emits the renderers in their kept order; false, part way, at the first one out of place.</summary>
    private bool EmitInOrder(DrawList list, in ScreenMapping screen)
    {
        var entries = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_sorted);
        for (var i = 0; i < entries.Length; i++)
        {
            ref var e = ref entries[i];
            e.Refresh();
            if (i > 0 && Compare(entries[i - 1], e) > 0)
            {
                return false;
            }

            e.Renderer.Emit(list, screen);
        }

        return true;
    }

    private static int Compare(Entry a, Entry b)
    {
        if (a.Order != b.Order)
        {
            return a.Order.CompareTo(b.Order);
        }

        // Farther (larger z, the camera looks along +z) draws first.
        if (a.Depth != b.Depth)
        {
            return b.Depth.CompareTo(a.Depth);
        }

        return a.Serial.CompareTo(b.Serial);
    }

    /// <summary>A renderer with its sort keys as last read; the serial never changes.</summary>
    private struct Entry(WorldRenderer renderer)
    {
        public readonly WorldRenderer Renderer = renderer;
        public readonly long Serial = renderer.SceneObject.Serial;
        public int Order = renderer.SortingOrder;
        public float Depth = renderer.Transform.Position.Z;

        public void Refresh()
        {
            Order = Renderer.SortingOrder;
            Depth = Renderer.Transform.Position.Z;
        }
    }
}
