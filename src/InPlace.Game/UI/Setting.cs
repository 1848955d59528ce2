using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Text;
using InPlace.Engine.Timing;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Game.UI;

/// <summary>
/// The settings popup of a menu: the player opens it, switches all sound on
/// or off and picks the language the game speaks (both kept for later runs),
/// and can go to the game's store page. Its close button only comes after a
/// few seconds.
/// </summary>
public sealed class Setting : Behaviour
{
    public SceneObject? settingPanel;
    public SceneObject? closeButton;
    public SceneObject? ImageOn;
    public SceneObject? ImageOff;
    private bool isSoundOn = true;

    private const string SoundKey = StoreKeys.SoundStatus;

    /// <summary>Seconds the close button stays away after the popup opens.</summary>
    private const float CloseButtonDelay = 5f;

    /// <summary>The game's page in the store, a setting of the build.</summary>
    public string storePageUrl = string.Empty;

    protected override void Start() => LoadSoundStatus();

    public void ShowPopupSetting()
    {
        settingPanel!.SetActive(true);
        StartRoutine(ShowCloseButtonAfterDelay(CloseButtonDelay));
    }

    public void CloseSetting() => settingPanel!.SetActive(false);

    public void ToggleSoundOn() => SwitchSound(true);

    public void ToggleSoundOff() => SwitchSound(false);

    /// <summary>Switches to the next language offered; every text on screen follows at once.</summary>
    public void NextLanguage()
    {
        var strings = World.Services.Get<Strings>();
        LanguageChoice.Choose(strings, World.Prefs, LanguageChoice.Next(strings));
    }

    public void RateUS()
    {
        World.App.OpenURL(storePageUrl);
        settingPanel!.SetActive(false);
    }

    /// <summary>A stored switch is applied; without one the sound player keeps its own (on at start).</summary>
    public void LoadSoundStatus()
    {
        var prefs = World.Prefs;
        if (!prefs.HasKey(SoundKey))
        {
            return;
        }

        isSoundOn = prefs.GetInt(SoundKey) == 1;
        UpdateButtonSprites();
        AudioManager.ToggleSound(isSoundOn);
    }

    public void SaveSoundStatus()
    {
        World.Prefs.SetInt(SoundKey, isSoundOn ? 1 : 0);
        World.Prefs.Save();
    }

    public void UpdateButtonSprites()
    {
        ImageOn?.SetActive(isSoundOn);
        ImageOff?.SetActive(!isSoundOn);
    }

    /// <summary>Nothing hides the button again: once it has come, it stays for later openings too.</summary>
    public IEnumerator ShowCloseButtonAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        closeButton!.SetActive(true);
    }

    private void SwitchSound(bool on)
    {
        isSoundOn = on;
        UpdateButtonSprites();
        AudioManager.ToggleSound(isSoundOn);
        SaveSoundStatus();
    }
}
