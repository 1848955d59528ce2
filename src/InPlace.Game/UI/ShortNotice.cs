using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.UI;

/// <summary>
/// A one-line message that comes for a few seconds and goes by itself, over
/// every screen, without taking presses: it tells the player why a press
/// did nothing they could see.
/// </summary>
public sealed class ShortNotice : Behaviour
{
    /// <summary>The key of what a button that needs a rewarded video says when the network has none to give.</summary>
    public const string NoVideo = "notice.no_video";

    /// <summary>Seconds the message stays.</summary>
    private const float ShownSeconds = 2.5f;

    public SceneObject? card;
    public Label? text;

    private double hideAt;

    /// <summary>Shows the text of <paramref name="key"/> on the notice of the run, if there is one.</summary>
    public static void Show(World world, string key)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.FindFirst<ShortNotice>()?.Show(key);
    }

    /// <summary>Shows the text of <paramref name="key"/>; a second message replaces the first and stays its own full time.</summary>
    public void Show(string key)
    {
        text!.Show(key);
        card!.SetActive(true);
        hideAt = Time.Time + ShownSeconds;
    }

    protected override void Update()
    {
        if (card is { ActiveSelf: true } && Time.Time >= hideAt)
        {
            card.SetActive(false);
        }
    }
}
