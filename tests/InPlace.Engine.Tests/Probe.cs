/*
 * Records the engine callbacks a component receives, so tests can check which ones ran, on which
 * object and in what order. Several probes can be given the same list to get one common sequence.
 */
using InPlace.Engine.Core;

namespace InPlace.Engine.Tests;

/// <summary>Writes its lifecycle calls into a shared journal as "Name:Call".</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Journal { get; set; } = [];

    public Action<Probe>? OnAwake { get; set; }

    public Action<Probe>? OnUpdate { get; set; }

    protected override void Awake()
    {
        // Noted before the hook runs, so entries caused by the hook come after this one.
        Note("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    protected override void OnPointerDown() => Note("Down");

    protected override void OnPointerDrag() => Note("Drag");

    protected override void OnPointerUp() => Note("Up");

    private void Note(string call) => Journal.Add($"{Name}:{call}");
}
