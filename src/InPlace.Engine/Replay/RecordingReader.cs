/*
 * Turns the bytes of a recording back into its header, frames, host events and end record. Read
 * checks the mark, takes the header block, then picks a branch for each record by its first byte:
 * end, event or frame. A frame holds only what changed, so time step and pointer position carry
 * over from one frame to the next, and records must be decoded in order from the start. A bad mark
 * or header throws; a cut after that ends the loop and leaves the ending null.
 */
using System.Buffers.Binary;
using System.Numerics;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;

namespace InPlace.Engine.Replay;

/// <summary>Reads what <see cref="RecordingWriter"/> wrote, up to its last whole frame when the file was cut short.</summary>
public static class RecordingReader
{
    /// <exception cref="InvalidDataException">The bytes are not a recording, or are cut off before its header ends.</exception>
    public static Recording Read(ReadOnlySpan<byte> bytes)
    {
        var mark = RecordingFormat.Mark;
        if (bytes.Length < mark.Length || !bytes[..mark.Length].SequenceEqual(mark))
        {
            throw new InvalidDataException("This is not a recording of this game (or one of a layout this build does not read).");
        }

        var at = mark.Length;
        var header = ReadBlock(bytes, ref at) ?? throw new InvalidDataException("The recording is cut off inside its header.");
        var frames = new List<FrameInput>();
        var events = new List<RecordedEvent>();
        var deltaTime = 0f;
        var position = Vector2.Zero;
        byte[]? ending = null;
        while (at < bytes.Length)
        {
            var tag = bytes[at];
            if (tag >= RecordingFormat.FirstOther)
            {
                // Reading stops here whatever the tag; an unknown tag or a cut end block leaves
                // the ending null, so the recording counts as truncated.
                at++;
                ending = tag == RecordingFormat.End ? ReadBlock(bytes, ref at) : null;
                break;
            }

            if (tag >= RecordingFormat.FirstEvent)
            {
                at++;
                // The frame count so far is the index of the next frame: after three frames, tag
                // 0x45 becomes code 5 before frame 3.
                events.Add(new RecordedEvent(frames.Count, tag & RecordingFormat.MaxEventCode));
                continue;
            }

            if (!TryReadFrame(bytes, ref at, ref deltaTime, ref position, out var frame))
            {
                break;
            }

            frames.Add(frame);
        }

        return new Recording(header, frames, events, ending);
    }

    /// <summary>
    /// Works on copies of the cursor, time step and position, and stores them back only once the
    /// whole record is read, so a cut record changes nothing.
    /// </summary>
    private static bool TryReadFrame(ReadOnlySpan<byte> bytes, ref int at, ref float deltaTime, ref Vector2 position, out FrameInput frame)
    {
        frame = default;
        var p = at;
        var tag = bytes[p++];
        var dt = deltaTime;
        var pos = position;
        if ((tag & RecordingFormat.NewDeltaTime) != 0)
        {
            if (!Take(bytes, ref p, 4, out var s))
            {
                return false;
            }

            dt = BinaryPrimitives.ReadSingleLittleEndian(s);
        }

        if ((tag & RecordingFormat.NewPosition) != 0)
        {
            if (!Take(bytes, ref p, 8, out var s))
            {
                return false;
            }

            pos = new Vector2(BinaryPrimitives.ReadSingleLittleEndian(s), BinaryPrimitives.ReadSingleLittleEndian(s[4..]));
        }

        var wheel = 0f;
        if ((tag & RecordingFormat.Wheel) != 0)
        {
            if (!Take(bytes, ref p, 4, out var s))
            {
                return false;
            }

            wheel = BinaryPrimitives.ReadSingleLittleEndian(s);
        }

        var keys = KeySample.None;
        if ((tag & RecordingFormat.Keys) != 0)
        {
            // The count byte must be taken first, as it sizes the second take.
            if (!Take(bytes, ref p, 1, out var count) || !Take(bytes, ref p, count[0], out var codes))
            {
                return false;
            }

            var presses = new KeyPress[codes.Length];
            for (var i = 0; i < codes.Length; i++)
            {
                // 0x81 is key 1 with Shift, 0x01 the same key without.
                presses[i] = new KeyPress((Key)(codes[i] & ~RecordingFormat.Shift), (codes[i] & RecordingFormat.Shift) != 0);
            }

            keys = new KeySample(presses);
        }

        var pointer = new PointerSample(pos, (tag & RecordingFormat.Down) != 0, (tag & RecordingFormat.Touch) != 0, wheel);
        frame = new FrameInput(dt, pointer, keys);
        (at, deltaTime, position) = (p, dt, pos);
        return true;
    }

    private static byte[]? ReadBlock(ReadOnlySpan<byte> bytes, ref int at)
    {
        if (!Take(bytes, ref at, 4, out var length))
        {
            return null;
        }

        var n = BinaryPrimitives.ReadInt32LittleEndian(length);
        // A negative length would pass the check in Take and make Slice throw. A zero length gives
        // an empty array, not null, so an empty ending still counts as finished.
        return n >= 0 && Take(bytes, ref at, n, out var block) ? block.ToArray() : null;
    }

    private static bool Take(ReadOnlySpan<byte> bytes, ref int at, int count, out ReadOnlySpan<byte> taken)
    {
        // Subtracting, rather than adding count to the cursor, cannot overflow on a huge stored
        // length.
        if (bytes.Length - at < count)
        {
            taken = default;
            return false;
        }

        taken = bytes.Slice(at, count);
        at += count;
        return true;
    }
}
