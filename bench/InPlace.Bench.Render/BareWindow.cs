/*
 * Shows an empty window at 60 frames a second until the given seconds have passed since its first
 * frame, or until it is closed, then reports the first frame's timestamp, the peak memory and the
 * processor time.
 */
using System.Diagnostics;
using InPlace.Desktop.Platform;
using Raylib_cs;

namespace InPlace.Bench.Render;

/// <summary>A bare raylib window of the game's size and flags, cleared every frame: what start-up and memory are held against.</summary>
internal static class BareWindow
{
    public static void Run(double seconds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(DesktopWindow.Flags);
        Raylib.InitWindow(540, 960, "bare raylib");
        Raylib.SetTargetFPS(60);
        long firstFrame = 0;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(251, 231, 198, 255));
            Raylib.EndDrawing();
            var now = Stopwatch.GetTimestamp();
            // Zero means no frame has been shown yet; later frames keep the first timestamp, so
            // window creation is not counted in the run.
            firstFrame = firstFrame == 0 ? now : firstFrame;
            if (Stopwatch.GetElapsedTime(firstFrame, now).TotalSeconds >= seconds)
            {
                break;
            }
        }

        ChildReport.Write(("first-frame", firstFrame), ("peak-kib", ProcessMemory.PeakResidentKib()), ("cpu-ms", ProcessMemory.CpuMilliseconds()));
        Raylib.CloseWindow();
    }
}
