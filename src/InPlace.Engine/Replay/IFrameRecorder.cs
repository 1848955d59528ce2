namespace InPlace.Engine.Replay;

/// <summary>Told every frame's input just before the frame runs, so a crash in the frame is already on record.</summary>
public interface IFrameRecorder
{
    void Record(in FrameInput frame);
}
