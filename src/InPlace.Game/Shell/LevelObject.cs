using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.Shell;

/// <summary>What a menu needs of one level button: the button, its star and its ad badge.</summary>
public sealed class LevelObject : Behaviour
{
    public Button? levelButton;

    /// <summary>Turns golden once the level has been completed.</summary>
    public Image? stars;

    /// <summary>The ad badge of a level unlocked by a rewarded ad; hidden once it is unlocked.</summary>
    public SceneObject? rewardImage;
}
