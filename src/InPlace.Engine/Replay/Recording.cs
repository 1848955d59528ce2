namespace InPlace.Engine.Replay;

/// <summary>A recording as read back: its header, its frames and, when it was finished, its end record.</summary>
public sealed record Recording(byte[] Header, IReadOnlyList<FrameInput> Frames, byte[]? Ending)
{
    /// <summary>No end record: the run stopped (a crash, a kill) while it was being written.</summary>
    public bool IsTruncated => Ending is null;
}
