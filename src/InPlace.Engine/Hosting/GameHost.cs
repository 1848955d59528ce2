using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Rendering;
using InPlace.Engine.Storage;

namespace InPlace.Engine.Hosting;

/// <summary>
/// Runs a world one frame at a time, in a fixed order: time, pointer (UI
/// first, then world colliders), frame systems, starts, updates, timed
/// routines, tweens, end-of-frame routines, destruction, scene load, draw list.
/// </summary>
public class GameHost
{
    private readonly DrawListBuilder _drawListBuilder;
    private readonly List<IFrameSystem> _systems = [];

    public GameHost(World world)
    {
        World = world ?? throw new ArgumentNullException(nameof(world));
        _drawListBuilder = new DrawListBuilder(world);
    }

    public World World { get; }

    /// <summary>What the last frame shows.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Raised after every frame, once its draw list is built.</summary>
    public event Action? FrameEnded;

    /// <summary>Adds a service that is ticked every frame before the behaviours update.</summary>
    public void AddSystem(IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        _systems.Add(system);
    }

    /// <summary>Gives the world its settings store in <paramref name="dataDirectory"/>, saved from the frame loop.</summary>
    public SettingsStore UseSettingsStore(string dataDirectory)
    {
        var store = new SettingsStore(dataDirectory, World.Log);
        World.UsePrefs(store);
        AddSystem(store);
        return store;
    }

    public void RunFrame(float deltaTime, in PointerSample pointer) => RunFrame(deltaTime, pointer, KeySample.None);

    public void RunFrame(float deltaTime, in PointerSample pointer, in KeySample keys)
    {
        var world = World;
        world.Time.Advance(deltaTime);
        world.Pointer.Apply(pointer);
        world.Keyboard.Apply(keys);
        world.Ui.Prepare();
        world.Pointer.IsClaimedByUi = world.Ui.RoutePointer();
        world.Router.Route(claimedByUi: world.Pointer.IsClaimedByUi);

        foreach (var system in _systems)
        {
            try
            {
                system.Tick(world);
            }
            catch (Exception ex)
            {
                world.Log.Error($"{system.GetType().Name} failed: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
            }
        }

        world.Lifecycle.RunStarts();
        world.Lifecycle.RunUpdates();
        world.Routines.RunTimed();
        world.Tweens.Advance(deltaTime);
        world.Routines.RunEndOfFrame();
        world.FlushDestroys();
        world.Scenes.ApplyPendingLoad();
        _drawListBuilder.Build(DrawList);
        FrameEnded?.Invoke();
    }
}

/// <summary>A service ticked once a frame on the main thread (queued SDK callbacks, timers).</summary>
public interface IFrameSystem
{
    void Tick(World world);
}
