using System.Buffers.Binary;
using System.Numerics;

namespace InPlace.Engine.Replay;

/// <summary>
/// Writes a recording as it is played: the header at once, then the frames
/// into a buffer of its own that goes to the stream once a second of frames
/// (or a full buffer) has gathered, so a frame costs a few bytes of copying
/// and no allocation, and a crash loses at most the last second. What has
/// reached the stream always reads as a whole recording cut short.
/// </summary>
public sealed class RecordingWriter : IDisposable
{
    /// <summary>Frames gathered before they go to the stream.</summary>
    public const int FramesPerWrite = 60;

    private readonly Stream _stream;
    private readonly byte[] _buffer = new byte[16 * 1024];
    private int _used;
    private int _unwritten;
    private float _deltaTime = float.NaN;
    private Vector2 _position = new(float.NaN);
    private bool _ended;

    /// <param name="stream">Owned from here on; written to from its current position.</param>
    /// <param name="header">What the recording is of, as its reader will want it back.</param>
    public RecordingWriter(Stream stream, ReadOnlySpan<byte> header)
    {
        _stream = stream ?? throw new ArgumentNullException(nameof(stream));
        _stream.Write(RecordingFormat.Mark);
        WriteBlock(_stream, header);
    }

    /// <summary>Frames written so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>True once the end record is written: nothing more goes in.</summary>
    public bool IsEnded => _ended;

    public void Write(in FrameInput frame)
    {
        if (_ended)
        {
            return;
        }

        if (_used > _buffer.Length - RecordingFormat.MaxFrameBytes)
        {
            Flush();
        }

        var span = _buffer.AsSpan(_used);
        var pointer = frame.Pointer;
        var at = 1;
        byte tag = 0;
        if (BitConverter.SingleToInt32Bits(frame.DeltaTime) != BitConverter.SingleToInt32Bits(_deltaTime))
        {
            tag |= RecordingFormat.NewDeltaTime;
            BinaryPrimitives.WriteSingleLittleEndian(span[at..], frame.DeltaTime);
            at += 4;
            _deltaTime = frame.DeltaTime;
        }

        if (!SameBits(pointer.ScreenPosition, _position))
        {
            tag |= RecordingFormat.NewPosition;
            BinaryPrimitives.WriteSingleLittleEndian(span[at..], pointer.ScreenPosition.X);
            BinaryPrimitives.WriteSingleLittleEndian(span[(at + 4)..], pointer.ScreenPosition.Y);
            at += 8;
            _position = pointer.ScreenPosition;
        }

        tag |= pointer.IsDown ? RecordingFormat.Down : (byte)0;
        tag |= pointer.IsTouch ? RecordingFormat.Touch : (byte)0;
        if (pointer.Wheel != 0f)
        {
            tag |= RecordingFormat.Wheel;
            BinaryPrimitives.WriteSingleLittleEndian(span[at..], pointer.Wheel);
            at += 4;
        }

        var keys = frame.Keys.Presses;
        if (keys is { Count: > 0 })
        {
            tag |= RecordingFormat.Keys;
            var count = Math.Min(keys.Count, RecordingFormat.MaxKeysPerFrame);
            span[at++] = (byte)count;
            for (var i = 0; i < count; i++)
            {
                var press = keys[i];
                span[at++] = (byte)(((int)press.Key & 0x7F) | (press.Shift ? RecordingFormat.Shift : 0));
            }
        }

        span[0] = tag;
        _used += at;
        FrameCount++;
        if (++_unwritten >= FramesPerWrite)
        {
            Flush();
        }
    }

    /// <summary>Notes something the host told the game before the next frame, as <paramref name="code"/> (0 to 63).</summary>
    public void WriteEvent(int code)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(code);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(code, RecordingFormat.MaxEventCode);
        if (_ended)
        {
            return;
        }

        if (_used > _buffer.Length - RecordingFormat.MaxFrameBytes)
        {
            Flush();
        }

        _buffer[_used++] = (byte)(RecordingFormat.FirstEvent | code);
    }

    /// <summary>Sends the frames gathered so far to the stream.</summary>
    public void Flush()
    {
        if (_used > 0)
        {
            _stream.Write(_buffer, 0, _used);
            _used = 0;
        }

        _unwritten = 0;
        _stream.Flush();
    }

    /// <summary>Writes the end record, <paramref name="ending"/> in it: the recording is whole.</summary>
    public void End(ReadOnlySpan<byte> ending)
    {
        if (_ended)
        {
            return;
        }

        Flush();
        AppendEnd(_stream, ending);
        _ended = true;
    }

    /// <summary>Ends a recording cut short (a copy of one still being written) where it stands.</summary>
    public static void AppendEnd(Stream stream, ReadOnlySpan<byte> ending)
    {
        ArgumentNullException.ThrowIfNull(stream);
        stream.WriteByte(RecordingFormat.End);
        WriteBlock(stream, ending);
    }

    public void Dispose()
    {
        if (!_ended)
        {
            Flush();
        }

        _stream.Dispose();
    }

    private static void WriteBlock(Stream stream, ReadOnlySpan<byte> block)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, block.Length);
        stream.Write(length);
        stream.Write(block);
        stream.Flush();
    }

    private static bool SameBits(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);
}
