using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Replay;

namespace InPlace.Engine.Hosting;

/// <summary>
/// Runs a host's frames one after another, the same way in the window, in a
/// headless run and in tests: the pointer of each frame comes from the
/// <see cref="PointerSource"/> when one is set (the autoplayer), else from the
/// keys while they steer it, else from the device; a <see cref="Source"/>
/// (a replay) gives the whole input instead, and a <see cref="Recorder"/> is
/// told each frame's input. A run ends at its frame budget, when it is
/// stopped, or when it says it is done.
/// </summary>
public sealed class FrameDriver
{
    public FrameDriver(GameHost host)
    {
        Host = host ?? throw new ArgumentNullException(nameof(host));
    }

    public GameHost Host { get; }

    /// <summary>When set, the pointer of every frame comes from here instead of the device.</summary>
    public IPointerSource? PointerSource { get; set; }

    /// <summary>When set, every frame's time step, pointer and keys come from here, and the loop's devices are not read.</summary>
    public IFrameSource? Source { get; set; }

    /// <summary>When set, told the input of every frame before it runs.</summary>
    public IFrameRecorder? Recorder { get; set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    public void RunFrame(float deltaTime, in PointerSample device) => RunFrame(deltaTime, device, KeySample.None);

    public void RunFrame(float deltaTime, in PointerSample device, in KeySample keys)
    {
        var world = Host.World;
        var frame = Source?.Next(world) ?? new FrameInput(deltaTime, PointerSource?.Next(world) ?? world.KeyboardPointer.Steer(keys, device), keys);
        Recorder?.Record(frame);
        Host.RunFrame(frame.DeltaTime, frame.Pointer, frame.Keys);
        FrameCount++;
    }

    /// <summary>
    /// Calls <paramref name="frame"/> (which runs one frame) until <paramref name="frames"/>
    /// frames have run in all, <paramref name="stop"/> fires or <paramref name="done"/> holds.
    /// </summary>
    public void Run(int? frames, CancellationToken stop, Func<bool>? done, Action frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        while ((frames is null || FrameCount < frames) && !stop.IsCancellationRequested && !(done?.Invoke() ?? false))
        {
            frame();
        }
    }
}
