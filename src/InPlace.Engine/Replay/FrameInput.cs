using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;

namespace InPlace.Engine.Replay;

/// <summary>Everything a frame is run with from outside: its time step, its pointer and its keys.</summary>
public readonly record struct FrameInput(float DeltaTime, PointerSample Pointer, KeySample Keys);
