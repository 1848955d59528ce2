/*
 * Creates a grid of level buttons under a given parent and returns their LevelObject records,
 * indexed by level. The caller's two predicates decide separately which buttons start locked and
 * which carry a badge.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>Level buttons for the menu scenes: a button, a grey star and, where asked, an ad badge.</summary>
internal static class MenuButtons
{
    /// <summary>
    /// Both stars are shared instances, so tests can tell by reference which one a button shows.
    /// </summary>
    public static readonly Sprite GreyStar = new(new Texture("grey star", 64, 64));

    public static readonly Sprite GoldenStar = new(new Texture("golden star", 64, 64));

    public static LevelObject[] Build(World w, SceneObject parent, int count, Func<int, bool> locked, Func<int, bool> badged)
    {
        var levels = new LevelObject[count];
        for (var level = 0; level < count; level++)
        {
            // Five buttons to a row, centred on the third column: level 7 is column 2, row 1, and
            // lands at (0, 600).
            var column = level % 5;
            var row = level / 5;
            var obj = Ui.Rect(w, $"Level {level}", parent, new Vector2(180, 180), new Vector2((column - 2) * 200, 800 - (row * 200)));
            obj.AddComponent<Image>();
            var button = obj.AddComponent<Button>();
            button.Interactable = !locked(level);

            var star = Ui.Rect(w, "Star", obj, new Vector2(64, 64)).AddComponent<Image>();
            star.Sprite = GreyStar;

            // Stays null for levels without a badge, so rewardImage may be null in the finished
            // record.
            SceneObject? badge = null;
            if (badged(level))
            {
                badge = Ui.Rect(w, "Badge", obj, new Vector2(64, 64));
                badge.AddComponent<Image>();
            }

            var record = obj.AddComponent<LevelObject>();
            record.levelButton = button;
            record.stars = star;
            record.rewardImage = badge;
            levels[level] = record;
        }

        return levels;
    }
}
