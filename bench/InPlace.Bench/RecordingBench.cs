using System.Diagnostics;
using System.Numerics;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Rendering;
using InPlace.Engine.Replay;

namespace InPlace.Bench;

/// <summary>
/// What recording every play costs: a level's frames with a finger moving on
/// every one of them, with the recording on and off (runs taken in turn, so
/// a busy machine weighs on both alike), and the recording's own writer on
/// its own over a minute of such frames, with the file it leaves.
/// </summary>
internal static class RecordingBench
{
    /// <summary>A minute at 60 frames a second.</summary>
    public const int MinuteOfFrames = 3600;

    public static (FrameStats Off, FrameStats On) Level(int level, int repeats)
    {
        var off = new List<FrameStats>();
        var on = new List<FrameStats>();
        for (var r = 0; r < repeats + 1; r++)
        {
            // The first round of each warms the JIT and is not kept.
            var a = Measure(level, record: false);
            var b = Measure(level, record: true);
            if (r > 0)
            {
                (off, on) = ([.. off, a], [.. on, b]);
            }
        }

        return (FrameStats.MedianOf(off), FrameStats.MedianOf(on));
    }

    /// <summary>The writer alone: nanoseconds a frame on average, the worst frame (the one that hands a second's frames to the file) and the minute's file size.</summary>
    public static (double NanosPerFrame, double WorstMicros, long BytesPerMinute) Writer()
    {
        var path = Path.Combine(Path.GetTempPath(), $"inplace-bench-{Environment.ProcessId}.rec");
        try
        {
            var frames = Frames(MinuteOfFrames);
            Write(path, frames);
            var worst = 0.0;
            var started = Stopwatch.GetTimestamp();
            using (var writer = new RecordingWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0), "{}"u8))
            {
                foreach (var f in frames)
                {
                    var at = Stopwatch.GetTimestamp();
                    writer.Write(f);
                    worst = Math.Max(worst, Stopwatch.GetElapsedTime(at).TotalMicroseconds);
                }
            }

            var total = Stopwatch.GetElapsedTime(started);
            return (total.TotalNanoseconds / frames.Length, worst, new FileInfo(path).Length);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static FrameStats Measure(int level, bool record)
    {
        using var session = record ? GameSession.AtLevelRecorded(level) : GameSession.AtLevel(level);
        var frame = 0;
        void Frame()
        {
            Finger(session, frame++);
            session.Step();
        }

        for (var i = 0; i < SceneBench.WarmUpFrames; i++)
        {
            Frame();
        }

        if (record && session.Recorder is not { IsRecording: true })
        {
            throw new InvalidOperationException($"Level {level} was not being recorded");
        }

        return FrameStats.Measure(SceneBench.MeasuredFrames * 4, Frame);
    }

    /// <summary>A finger down on the screen's middle, circling, let go once a second: every frame's pointer is new.</summary>
    private static void Finger(GameSession session, int frame)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var (sin, cos) = MathF.SinCos(frame * 0.1f);
        var at = middle + new Vector2(cos * 150f, sin * 150f);
        if (frame % 60 == 59)
        {
            session.Host.PointerUp();
        }
        else if (frame % 60 == 0)
        {
            session.Host.PointerDownAtScreen(at);
        }
        else
        {
            session.Host.PointerMoveToScreen(at);
        }
    }

    /// <summary>A minute of a finger always moving, at a window's uneven frame times, with a key now and then.</summary>
    private static FrameInput[] Frames(int count)
    {
        var random = new Random(1);
        var keys = new KeySample([new KeyPress(Key.Tab)]);
        var frames = new FrameInput[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 0.1f);
            var pointer = new PointerSample(new Vector2(270f + (cos * 150f), 480f + (sin * 150f)), IsDown: i % 60 != 59);
            frames[i] = new FrameInput(0.0160f + ((float)random.NextDouble() * 0.0015f), pointer, i % 90 == 0 ? keys : KeySample.None);
        }

        return frames;
    }

    private static void Write(string path, FrameInput[] frames)
    {
        // Once through first, for the JIT.
        using var writer = new RecordingWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0), "{}"u8);
        foreach (var f in frames)
        {
            writer.Write(f);
        }
    }
}
