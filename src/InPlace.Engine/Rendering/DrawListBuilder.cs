using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>Fills a frame's draw list from the active renderers.</summary>
internal sealed class DrawListBuilder
{
    private readonly World _world;
    private readonly List<WorldRenderer> _sorted = [];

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

        _sorted.Clear();
        _world.FindAll<WorldRenderer>().CopyTo(_sorted);
        _sorted.Sort(RenderOrder.Instance);
        foreach (var r in _sorted)
        {
            r.Emit(list, view);
        }

        // Canvases made since the pointer phase (a scene load, an ad on screen) draw this frame too.
        _world.Ui.Prepare();
        _world.Ui.Emit(list);
    }
}
