/*
 * Shows groups cumulatively: each click handler passes its number to ShowFirst, which sets all
 * five groups anew, so the result does not depend on earlier clicks.
 */
using InPlace.Engine.Core;

namespace InPlace.Game.UI;

/// <summary>A row of up to five groups: the player presses button n and groups 1 to n show, the rest hide.</summary>
public sealed class ButtonController : Behaviour
{
    public SceneObject? ui1;
    public SceneObject? ui2;
    public SceneObject? ui3;
    public SceneObject? ui4;
    public SceneObject? ui5;

    public void OnButton1Click() => ShowFirst(1);

    public void OnButton2Click() => ShowFirst(2);

    public void OnButton3Click() => ShowFirst(3);

    public void OnButton4Click() => ShowFirst(4);

    public void OnButton5Click() => ShowFirst(5);

    /// <summary>
    /// A null slot is skipped, which lets a row have fewer than five groups.
    /// </summary>
    public void SetUIActive(SceneObject? ui) => ui?.SetActive(true);

    public void SetUIInactive(SceneObject? ui) => ui?.SetActive(false);

    private void ShowFirst(int count)
    {
        SceneObject?[] groups = [ui1, ui2, ui3, ui4, ui5];
        for (var i = 0; i < groups.Length; i++)
        {
            // The index starts at 0, so count 3 shows ui1 to ui3 and hides ui4 and ui5.
            if (i < count)
            {
                SetUIActive(groups[i]);
            }
            else
            {
                SetUIInactive(groups[i]);
            }
        }
    }
}
