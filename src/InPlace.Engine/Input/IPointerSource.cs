namespace InPlace.Engine.Input;

/// <summary>Where a frame's pointer comes from when no hand is on the mouse: an autoplayer, a replay.</summary>
public interface IPointerSource
{
    /// <summary>The pointer for the frame about to run.</summary>
    PointerSample Next(Core.World world);
}
