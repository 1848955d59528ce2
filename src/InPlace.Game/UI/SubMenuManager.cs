using InPlace.Engine.Core;

namespace InPlace.Game.UI;

/// <summary>A sub-menu the player opens and closes with one button.</summary>
public sealed class SubMenuManager : Behaviour
{
    public SceneObject? subMenu;

    /// <summary>Whether the component believes the sub-menu is open; a close from elsewhere leaves it as it was.</summary>
    private bool isSubMenuActive;

    public void ToggleSubMenu()
    {
        subMenu!.SetActive(!isSubMenuActive);
        isSubMenuActive = !isSubMenuActive;
    }

    public void CloseMenu() => subMenu!.SetActive(false);
}
