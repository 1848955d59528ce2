namespace InPlace.Engine.Replay;

/// <summary>
/// The layout of a recording: a mark and a header, then one record per frame
/// whose first byte says what changed since the frame before (so a frame that
/// changes nothing costs a byte), with events of the host between them (a
/// byte each), and last an end record. Every record stands on its own, so a
/// file cut off anywhere still reads up to its last whole frame.
/// </summary>
internal static class RecordingFormat
{
    /// <summary>"INPLREC" and the layout's version.</summary>
    public static ReadOnlySpan<byte> Mark => "INPLREC\u0001"u8;

    public const byte NewDeltaTime = 0x01;
    public const byte NewPosition = 0x02;
    public const byte Down = 0x04;
    public const byte Touch = 0x08;
    public const byte Wheel = 0x10;
    public const byte Keys = 0x20;

    /// <summary>First bytes from here to <see cref="FirstOther"/> are events, their code in the low bits.</summary>
    public const byte FirstEvent = 0x40;

    public const int MaxEventCode = 0x3F;

    /// <summary>First bytes at or above this are neither frames nor events.</summary>
    public const byte FirstOther = 0x80;

    public const byte End = 0x80;

    /// <summary>A key press in one byte: the key, and the top bit for Shift.</summary>
    public const byte Shift = 0x80;

    /// <summary>More presses than this in one frame are not a person's; the rest are dropped.</summary>
    public const int MaxKeysPerFrame = 255;

    /// <summary>The longest frame record: a tag, a time step, a position, a wheel, the key count and the keys.</summary>
    public const int MaxFrameBytes = 1 + 4 + 8 + 4 + 1 + MaxKeysPerFrame;
}
