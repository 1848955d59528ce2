namespace InPlace.Engine.Replay;

/// <summary>A recording as read back: its header, its frames, the host's events between them and, when it was finished, its end record.</summary>
public sealed record Recording(byte[] Header, IReadOnlyList<FrameInput> Frames, IReadOnlyList<RecordedEvent> Events, byte[]? Ending)
{
    /// <summary>No end record: the run stopped (a crash, a kill) while it was being written.</summary>
    public bool IsTruncated => Ending is null;
}

/// <summary>Something the host told the game between two frames (the app paused), before the frame of index <paramref name="BeforeFrame"/>.</summary>
public readonly record struct RecordedEvent(int BeforeFrame, int Code);
