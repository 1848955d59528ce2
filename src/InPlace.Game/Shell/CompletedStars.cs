using InPlace.Engine.Rendering;

namespace InPlace.Game.Shell;

/// <summary>Gives the buttons of completed levels their golden star, for both menus.</summary>
internal static class CompletedStars
{
    /// <summary>
    /// Stars every button named in <paramref name="completed"/>, calling
    /// <paramref name="onStar"/> for each, and returns how many were starred.
    /// An index without a button is skipped and not counted.
    /// </summary>
    public static int Show(LevelObject[] levelObjects, int[] completed, Sprite? goldenStar, Action<int>? onStar = null)
    {
        var count = 0;
        foreach (var level in completed)
        {
            if (level < 0 || level >= levelObjects.Length)
            {
                continue;
            }

            levelObjects[level].stars!.Sprite = goldenStar;
            onStar?.Invoke(level);
            count++;
        }

        return count;
    }
}
