/*
 * Checks that input recordings survive being written, read back and cut short. The Write helper
 * turns the shared Frames into the bytes of a recording, with an event in the middle and an
 * optional ending, and the tests feed all or part of those bytes to RecordingReader. The last test
 * drives a RecordingWriter by hand, to see how far the stream may lag behind the frames written.
 */
using System.Numerics;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Replay;

namespace InPlace.Engine.Tests.Replay;

public class RecordingFileTests
{
    /// <summary>
    /// The frames differ in what they carry: a held button, a touch with fractional coordinates, a
    /// point at a negative x with a wheel turn, and several keys or none. A field lost or mixed up
    /// in the format then shows as a mismatch.
    /// </summary>
    private static readonly FrameInput[] Frames =
    [
        new(1f / 60f, new PointerSample(new Vector2(270, 480), IsDown: false), KeySample.None),
        new(1f / 60f, new PointerSample(new Vector2(270, 480), IsDown: true), KeySample.None),
        new(0.0171f, new PointerSample(new Vector2(271.25f, 470.5f), IsDown: true, IsTouch: true), KeySample.None),
        new(0.0171f, new PointerSample(new Vector2(-12f, 1000f), IsDown: false, Wheel: -1.5f), new KeySample([new KeyPress(Key.Tab, Shift: true), new KeyPress(Key.F12)])),
        new(0.1f, new PointerSample(new Vector2(-12f, 1000f), IsDown: false), new KeySample([new KeyPress(Key.Enter)])),
    ];

    [Fact]
    public void What_is_written_reads_back_frame_for_frame_with_its_header_events_and_end()
    {
        var bytes = Write(Frames, end: true);

        var read = RecordingReader.Read(bytes);

        // Write adds event 5 after two frames, so it is read back with frame index 2, the frame it
        // precedes.
        Assert.Equal([new RecordedEvent(2, 5)], read.Events);
        Assert.Equal("header"u8.ToArray(), read.Header);
        Assert.Equal("end"u8.ToArray(), read.Ending);
        Assert.False(read.IsTruncated);
        Assert.Equal(Frames.Length, read.Frames.Count);
        for (var i = 0; i < Frames.Length; i++)
        {
            Assert.Equal(Frames[i].DeltaTime, read.Frames[i].DeltaTime);
            Assert.Equal(Frames[i].Pointer, read.Frames[i].Pointer);
            Assert.Equal(Frames[i].Keys.All, read.Frames[i].Keys.All);
        }
    }

    [Fact]
    public void Cut_off_anywhere_after_its_header_a_recording_reads_as_its_whole_frames_and_says_it_is_truncated()
    {
        var whole = Write(Frames, end: true);
        // The signature is 8 bytes, then come 4 more and the 6 of "header", so the header ends at
        // byte 18, the shortest cut that must still read.
        var headerEnd = "INPLREC\u0001"u8.Length + 4 + "header"u8.Length;
        var ends = new List<int>();
        var before = 0;
        for (var cut = headerEnd; cut < whole.Length; cut++)
        {
            var read = RecordingReader.Read(whole.AsSpan(0, cut));
            Assert.True(read.IsTruncated);
            // A longer cut may never give fewer frames than a shorter one.
            Assert.True(read.Frames.Count >= before, $"cut at {cut}: {read.Frames.Count} frames after {before}");
            for (var i = 0; i < read.Frames.Count; i++)
            {
                Assert.Equal(Frames[i].Pointer, read.Frames[i].Pointer);
            }

            before = read.Frames.Count;
            ends.Add(read.Frames.Count);
        }

        // The last cut lacks one byte of the file, which belongs to the ending, so all five frames
        // are still there.
        Assert.Equal(Frames.Length, ends[^1]);
        Assert.Throws<InvalidDataException>(() => RecordingReader.Read(whole.AsSpan(0, headerEnd - 1)));
        Assert.Throws<InvalidDataException>(() => RecordingReader.Read("not a recording"u8));
    }

    [Fact]
    public void Frames_reach_the_stream_at_least_once_a_second_so_a_crash_loses_no_more()
    {
        using var stream = new MemoryStream();
        var writer = new RecordingWriter(stream, "header"u8);
        var frame = new FrameInput(1f / 60f, new PointerSample(new Vector2(10, 10), IsDown: false), KeySample.None);
        for (var i = 0; i < RecordingWriter.FramesPerWrite * 3; i++)
        {
            writer.Write(frame);
            // Reads a copy of the stream while the writer is still open, which is what a crash at
            // this moment would leave behind.
            var onStream = RecordingReader.Read(stream.ToArray()).Frames.Count;
            Assert.True(writer.FrameCount - onStream < RecordingWriter.FramesPerWrite, $"{writer.FrameCount} written, {onStream} on the stream");
        }
    }

    private static byte[] Write(IEnumerable<FrameInput> frames, bool end)
    {
        using var stream = new MemoryStream();
        using (var writer = new RecordingWriter(stream, "header"u8))
        {
            var n = 0;
            foreach (var f in frames)
            {
                // The postfix increment compares the count before this frame, so the event goes in
                // ahead of the third frame.
                if (n++ == 2)
                {
                    writer.WriteEvent(5);
                }

                writer.Write(f);
            }

            if (end)
            {
                writer.End("end"u8);
            }
        }

        // Taken after the writer is disposed, so frames it still held back are included. ToArray
        // works even on a closed MemoryStream.
        return stream.ToArray();
    }
}
