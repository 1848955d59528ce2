using InPlace.Engine.Core;
using InPlace.Engine.Input.Keys;
using InPlace.Game.Audio;

namespace InPlace.Game.UI;

/// <summary>
/// The player presses M to switch all sound off or on, anywhere in the game:
/// it is the settings popup's own switch (the popup shows it when open), kept
/// for later runs. The sound icon shows for a moment, so the press is seen
/// where no popup shows the switch.
/// </summary>
public sealed class SoundKey : Behaviour
{
    public const string Help = "keys.sound";

    /// <summary>The switch used where no menu's settings popup is there to show it: in a level, in the bundle menu.</summary>
    public Setting? soundSwitch;

    /// <summary>The signs shown for a moment after M: sound on, sound off.</summary>
    public SceneObject? signOn;
    public SceneObject? signOff;

    private const float SignSeconds = 1.2f;

    private double signUntil;

    protected override void OnEnable()
    {
        if (!World.KeyboardPointer.MoreHelp.Contains(Help))
        {
            World.KeyboardPointer.MoreHelp.Add(Help);
        }
    }

    protected override void Update()
    {
        if (Time.Time >= signUntil)
        {
            signOn?.SetActive(false);
            signOff?.SetActive(false);
        }

        // A second start-up scene brings a second copy that is on its way out; only the live sound player's listens.
        if (!World.Keyboard.WentDown(Key.M) || AudioManager.Instance?.SceneObject != SceneObject)
        {
            return;
        }

        var setting = MenuSetting() ?? soundSwitch!;
        if (AudioManager.SoundEnabled)
        {
            setting.ToggleSoundOff();
        }
        else
        {
            setting.ToggleSoundOn();
        }

        signOn?.SetActive(AudioManager.SoundEnabled);
        signOff?.SetActive(!AudioManager.SoundEnabled);
        signUntil = Time.Time + SignSeconds;
    }

    private Setting? MenuSetting()
    {
        foreach (var setting in World.FindAll<Setting>())
        {
            if (setting.settingPanel is not null)
            {
                return setting;
            }
        }

        return null;
    }
}
