using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Content.Credits;

/// <summary>Names the font in the About each time it opens: the window may have found it after the menu was built.</summary>
public sealed class FontCreditLine : Behaviour
{
    public Label? label;

    protected override void OnEnable()
    {
        var file = World.Services.TryGet<ShippedFont>(out var font) ? font.File() : null;
        var (key, args) = ShippedFont.Credit(file);
        label!.Show(key, args);
    }
}
