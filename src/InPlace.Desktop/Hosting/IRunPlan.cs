using InPlace.Content;
using InPlace.Content.Composition;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop.Hosting;

/// <summary>What a run does with the game once it is set up: play it (recorded), or replay a recording.</summary>
internal interface IRunPlan : IDisposable
{
    /// <summary>What the game is started with.</summary>
    GameOptions Options { get; }

    /// <summary>Given the game and the driver every frame goes through, before the first frame.</summary>
    void Attach(FrameDriver driver, GameServices services);

    /// <summary>True when the game is played here, so the window's pauses reach it; a replay plays the recorded ones.</summary>
    bool IsLive { get; }

    /// <summary>The run has nothing more to do.</summary>
    bool Done { get; }

    /// <summary>Says how the run went and gives the process's exit code.</summary>
    int Finish();
}
