using System.Numerics;
using InPlace.Engine.Hosting;
using InPlace.Engine.Input;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Hosting;

/// <summary>The game with no window: fixed 60 frames per second, as fast as the CPU allows, the pointer resting mid-screen.</summary>
public static class HeadlessLoop
{
    public const float DeltaTime = 1f / 60f;

    /// <summary>Runs <paramref name="frames"/> frames, or until <paramref name="stop"/> fires or <paramref name="done"/> says so.</summary>
    public static void Run(FrameDriver driver, int? frames, CancellationToken stop, Func<bool>? done = null)
    {
        ArgumentNullException.ThrowIfNull(driver);
        var resting = new PointerSample(new Vector2(Screen.Width / 2f, Screen.Height / 2f), IsDown: false);
        driver.Run(frames, stop, done, () => driver.RunFrame(DeltaTime, resting));
    }
}
