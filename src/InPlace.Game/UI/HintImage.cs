using InPlace.Engine.Core;

namespace InPlace.Game.UI;

/// <summary>Marks the hint panel's own picture: the image the player sees a hint in.</summary>
public sealed class HintImage : Behaviour
{
}
