/*
 * Builds the level menu's object tree in code and wires it to a LevelMenuManager. The manager is
 * created first so that the button handlers can call it, and its fields are filled last, once the
 * objects they refer to exist. Tests then drive the menu through the manager or the buttons and
 * read the result from the exposed objects.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>
/// "MainScene" as the game sets it up: a button per level with its star and,
/// from index 66, its ad badge; buttons 1 to 64 locked, the first background
/// shown, the popup closed and its apply button hidden.
/// </summary>
internal sealed class LevelMenuScene
{
    public LevelMenuScene(World w, int levelCount)
    {
        var canvas = Ui.Canvas(w);
        var menu = canvas.AddComponent<LevelMenuManager>();
        Manager = menu;

        BG = Ui.Rect(w, "BG", canvas, new Vector2(1080, 1920));
        BG.AddComponent<Image>();
        BG1 = Ui.Rect(w, "BG1", canvas, new Vector2(1080, 1920));
        BG1.AddComponent<Image>();
        BG1.SetActive(false);

        // Levels 1 to 65 start locked, while level 0 and those from 66 up can be clicked from the
        // outset.
        Levels = MenuButtons.Build(w, canvas, levelCount, level => level is >= 1 and <= 64 || level == 65, level => level >= 66);
        for (var level = 0; level < levelCount; level++)
        {
            // A for loop's variable is shared by its closures; without this copy each handler
            // would pass levelCount instead of its own level.
            var number = level;
            Action open = number >= 66 ? () => menu.UnlockedLevelRewards(number) : () => menu.OnClickLevel(number);
            Levels[level].levelButton!.AddListener(open);
        }

        StarCount = Ui.Rect(w, "Stars", canvas, new Vector2(200, 80)).AddComponent<Label>();

        ChangeBG = Ui.Rect(w, "ChangeBG", canvas, new Vector2(900, 1200));
        ChangeBG.AddComponent<Image>();
        SelectButton = Ui.Rect(w, "Select", ChangeBG, new Vector2(300, 120)).AddComponent<Button>();
        // Hidden in its own right, so opening the popup around it does not reveal it.
        SelectButton.SceneObject.SetActive(false);
        ChangeBG.SetActive(false);

        menu.levelObjects = Levels;
        menu.goldenStar = MenuButtons.GoldenStar;
        menu.totalStarsText = StarCount;
        menu.ChangeBG = ChangeBG;
        menu.selectButton = SelectButton;
        menu.BG = BG;
        menu.BG1 = BG1;
    }

    public LevelMenuManager Manager { get; }

    public LevelObject[] Levels { get; }

    public Label StarCount { get; }

    public SceneObject BG { get; }

    public SceneObject BG1 { get; }

    public SceneObject ChangeBG { get; }

    public Button SelectButton { get; }
}
