using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>
/// Wears away the cover of the <see cref="ScratchSurface"/> it lies under, in
/// the shape of its sprite (as big as the sprite would be drawn there). It
/// draws nothing itself; what shows through is whatever lies beneath the cover.
/// </summary>
public sealed class SurfaceMark : Behaviour
{
    /// <summary>The brush: its alpha is how much of the cover goes.</summary>
    public Sprite? Sprite { get; set; }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var m = (SurfaceMark)source;
        Sprite = m.Sprite;
        Enabled = m.Enabled;
    }
}
