using System.Numerics;
using InPlace.Engine.Hosting;
using InPlace.Engine.Input;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Hosting;

/// <summary>The game with no window: fixed 60 frames per second, as fast as the CPU allows, the pointer resting mid-screen.</summary>
public static class HeadlessLoop
{
    public const float DeltaTime = 1f / 60f;

    /// <summary>
    /// Runs <paramref name="frames"/> frames, or until <paramref name="stop"/> fires or
    /// <paramref name="done"/> says so; the pointer comes from <paramref name="pointer"/> when given.
    /// </summary>
    public static void Run(GameHost host, int? frames, CancellationToken stop, IPointerSource? pointer = null, Func<bool>? done = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var resting = new PointerSample(new Vector2(Screen.Width / 2f, Screen.Height / 2f), IsDown: false);
        var count = 0L;
        while ((frames is null || count < frames) && !stop.IsCancellationRequested && !(done?.Invoke() ?? false))
        {
            host.RunFrame(DeltaTime, pointer?.Next(host.World) ?? resting);
            count++;
        }
    }
}
