namespace InPlace.Engine.Replay;

/// <summary>Where a frame's whole input comes from instead of the loop's devices: a replay.</summary>
public interface IFrameSource
{
    /// <summary>The input of the frame about to run.</summary>
    FrameInput Next(Core.World world);
}
