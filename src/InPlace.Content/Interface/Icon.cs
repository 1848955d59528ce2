namespace InPlace.Content.Interface;

/// <summary>The symbols drawn on round buttons.</summary>
public enum Icon
{
    Home,
    Reset,
    Skip,
    Next,
    Back,
    Hint,
    Lock,
    Play,
    Close,
    Picture,
    Settings,
    Sound,
    Mute,
}
