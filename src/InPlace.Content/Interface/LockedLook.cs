using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Content.Interface;

/// <summary>
/// Makes a locked level button look locked: a grey face and a padlock while it
/// is not interactable, its own colour once the menu opens it. The menu only
/// flips the button's flag, so the look follows the flag.
/// </summary>
public sealed class LockedLook : Behaviour
{
    public Button? button;
    public Image? face;
    public Sprite? openFace;
    public Sprite? lockedFace;
    public SceneObject? padlock;

    private bool? shownLocked;

    protected override void Update()
    {
        var locked = !button!.Interactable;
        if (locked == shownLocked)
        {
            return;
        }

        shownLocked = locked;
        face!.Sprite = locked ? lockedFace : openFace;
        padlock!.SetActive(locked);
    }
}
