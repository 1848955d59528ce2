using InPlace.Engine.Core;
using InPlace.Engine.Text;
using InPlace.Engine.UI;

namespace InPlace.Content.Interface;

/// <summary>Paints a level's ad badge with the word of the player's language, again when the language changes.</summary>
public sealed class AdBadgeWord : Behaviour
{
    public Image? badge;

    private int _painted = -1;

    protected override void Start() => Paint();

    protected override void Update() => Paint();

    private void Paint()
    {
        var strings = World.Services.Get<Strings>();
        if (badge is null || _painted == strings.Version)
        {
            return;
        }

        _painted = strings.Version;
        var size = badge.Rect.SizeDelta;
        badge.Sprite = InterfaceArt.AdBadge((int)size.X, (int)size.Y, strings.Get("ad.badge"));
    }
}
