using System.Runtime.InteropServices;
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>
/// Fills a frame's draw list. The world's part stays in the list from one
/// frame to the next, in draw order: a renderer is drawn again only when it
/// was told that its picture changed (a setting, its place in the world), and
/// the renderers are sorted again only when one came or went or a change put
/// one out of place (a piece raised while held, moved in depth). A frame in
/// which nothing moved costs nothing for the world, however much it shows.
/// The UI, and the keyboard's focus ring over all, are laid out after it every frame.
/// </summary>
internal sealed class DrawListBuilder
{
    private static readonly Comparison<Entry> DrawOrder = Compare;

    private readonly World _world;
    private readonly List<Entry> _sorted = [];
    private readonly List<int> _everyFrame = [];
    private readonly List<int> _changed = [];
    private ComponentList<WorldRenderer>? _source;
    private int _sourceVersion;
    private ScreenMapping _screen;
    private int _worldItems;

    public DrawListBuilder(World world)
    {
        _world = world;
    }

    public void Build(DrawList list)
    {
        var camera = _world.MainCamera;
        list.Background = camera?.BackgroundColor ?? Color.Black;
        list.SetUpcoming(_world.UpcomingTextures.Refresh());
        var screen = new ScreenMapping(_world.Camera);
        var redraws = _world.Redraws;

        var renderers = _world.FindAll<WorldRenderer>();
        var everything = screen != _screen;
        if (!ReferenceEquals(renderers, _source) || renderers.Version != _sourceVersion)
        {
            Collect(renderers);
            everything = true;
        }
        else if (!everything)
        {
            everything = !RedrawChanged(list, screen, redraws);
        }

        foreach (var r in redraws)
        {
            r.RedrawPending = false;
        }

        redraws.Clear();
        _screen = screen;
        if (everything)
        {
            EmitAll(list, screen);
        }

        list.TruncateTo(_worldItems);

        // Canvases made since the pointer phase (a scene load, an ad on screen) draw this frame too.
        _world.Ui.Prepare();
        _world.Ui.Emit(list);

        // Over everything, ads included: the player has to see where the keys are.
        _world.KeyboardPointer.Emit(list);
        list.ReleaseUnused();
    }

    private void Collect(ComponentList<WorldRenderer> renderers)
    {
        _sorted.Clear();
        foreach (var r in renderers)
        {
            _sorted.Add(new Entry(r));
        }

        (_source, _sourceVersion) = (renderers, renderers.Version);
        Sort();
    }

    private void Sort()
    {
        _sorted.Sort(DrawOrder);
        _everyFrame.Clear();
        var entries = CollectionsMarshal.AsSpan(_sorted);
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].Renderer.DrawIndex = i;
            if (entries[i].Renderer.RedrawsEveryFrame)
            {
                _everyFrame.Add(i);
            }
        }
    }

    /// <summary>Draws again, in their places, the renderers told of a change; false when that is not enough and everything must be drawn again.</summary>
    private bool RedrawChanged(DrawList list, in ScreenMapping screen, List<WorldRenderer> redraws)
    {
        var entries = CollectionsMarshal.AsSpan(_sorted);
        _changed.Clear();
        foreach (var r in redraws)
        {
            var i = r.DrawIndex;
            if (i >= 0 && i < entries.Length && entries[i].Renderer == r)
            {
                entries[i].Refresh();
                _changed.Add(i);
            }
        }

        // Only a changed renderer can have moved out of place among the others.
        foreach (var i in _changed)
        {
            if ((i > 0 && Compare(entries[i - 1], entries[i]) > 0) || (i + 1 < entries.Length && Compare(entries[i], entries[i + 1]) > 0))
            {
                Sort();
                return false;
            }
        }

        return Reemit(list, screen, _changed) && Reemit(list, screen, _everyFrame);
    }

    private bool Reemit(DrawList list, in ScreenMapping screen, List<int> indices)
    {
        var entries = CollectionsMarshal.AsSpan(_sorted);
        foreach (var i in indices)
        {
            ref var e = ref entries[i];
            var shows = e.Renderer.Emit(screen, out var item);
            if (shows != e.Slot >= 0)
            {
                // Something that showed nothing now shows, or the other way round: the items shift.
                return false;
            }

            if (shows)
            {
                list.Set(e.Slot, item);
            }
        }

        return true;
    }

    private void EmitAll(DrawList list, in ScreenMapping screen)
    {
        list.TruncateTo(0);
        var entries = CollectionsMarshal.AsSpan(_sorted);
        for (var i = 0; i < entries.Length; i++)
        {
            ref var e = ref entries[i];
            e.Refresh();
            if (e.Renderer.Emit(screen, out var item))
            {
                e.Slot = list.Count;
                list.Add(item);
            }
            else
            {
                e.Slot = -1;
            }
        }

        _worldItems = list.Count;
    }

    private static int Compare(Entry a, Entry b) => RenderOrder.Compare(a.OnTop, a.Order, a.Depth, a.Serial, b.OnTop, b.Order, b.Depth, b.Serial);

    /// <summary>A renderer with its sort keys as last read and the place of its item in the list; the serial never changes.</summary>
    private struct Entry(WorldRenderer renderer)
    {
        public readonly WorldRenderer Renderer = renderer;
        public readonly long Serial = renderer.SceneObject.Serial;
        public bool OnTop = renderer.DrawnOnTop;
        public int Order = renderer.SortingOrder;
        public float Depth = renderer.Transform.Position.Z;
        public int Slot = -1;

        public void Refresh()
        {
            OnTop = Renderer.DrawnOnTop;
            Order = Renderer.SortingOrder;
            Depth = Renderer.Transform.Position.Z;
        }
    }
}
