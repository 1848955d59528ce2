using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.UI;

/// <summary>
/// The catalogue of hint pictures the player can be shown, by code name. It
/// lives for the whole run and puts a named picture into the hint panel.
/// </summary>
public sealed class HintManager : Behaviour
{
    public static HintManager? Instance;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => Instance = null;

    public Hint[] hints = [];

    protected override void Awake() => LongLived.Claim(ref Instance, this);

    /// <summary>
    /// Shows the first hint named <paramref name="codeName"/> in the hint
    /// panel's picture. Any other image of the scene (a button's face, a
    /// backdrop) is never written to.
    /// </summary>
    public void ShowHint(string codeName)
    {
        var hint = Array.Find(hints, h => string.Equals(h.CodeName, codeName, StringComparison.Ordinal));
        if (hint is null)
        {
            Log.Warning("Hint not found: " + codeName);
            return;
        }

        if (FindObjectOfType<HintImage>()?.GetComponent<Image>() is not { } image)
        {
            Log.Warning("Image object not found.");
            return;
        }

        image.Sprite = hint.Image;
        Log.Info("Displaying hint: " + hint.CodeName);
    }
}
