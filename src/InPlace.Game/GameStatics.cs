using InPlace.Engine.Discovery;

namespace InPlace.Game;

/// <summary>
/// The game's process-wide statics, put back to their start values between
/// tests: every class of the game that keeps statics gives an internal
/// <c>ResetStatics()</c>, and the build calls each from <see cref="Reset"/>.
/// </summary>
[StaticMemberCatalogue("ResetStatics")]
public static partial class GameStatics
{
    public static partial void Reset();
}
