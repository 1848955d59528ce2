namespace InPlace.Services.Ads;

/// <summary>Settings every request is made under: the devices that are only ever shown test ads.</summary>
public sealed class RequestConfiguration
{
    /// <summary>The marker that makes every emulator a test device.</summary>
    public const string Simulator = "SIMULATOR";

    /// <summary>Device ids, or <see cref="Simulator"/> for every emulator.</summary>
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];
}
