namespace InPlace.Services.Consent;

/// <summary>A pretend geography for the test devices listed; other devices are answered as they are.</summary>
public sealed class ConsentDebugSettings
{
    public DebugGeography DebugGeography { get; init; }

    public IReadOnlyList<string> TestDeviceHashedIds { get; init; } = [];
}
