using InPlace.Engine.Physics;

namespace InPlace.Engine.Input;

/// <summary>
/// A behaviour that reads presses on colliders it does not listen through, by
/// looking at the pointer itself: a board that finds which of its tiles a tap
/// hit. What offers presses to a player by other means than a hand (the keys'
/// focus ring) offers those colliders too.
/// </summary>
public interface IPressReader
{
    bool ReadsPressesOn(Collider collider);
}
