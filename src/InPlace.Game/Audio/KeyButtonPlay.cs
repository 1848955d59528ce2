using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.Audio;

/// <summary>Plays "ButtonSound" whenever the button on its object is clicked.</summary>
public sealed class KeyButtonPlay : Behaviour
{
    public Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        button?.AddListener(Click);
    }

    public void Click() => AudioManager.Instance!.Play("ButtonSound");
}
