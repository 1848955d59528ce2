using InPlace.Engine.Core;

namespace InPlace.Engine.UI;

/// <summary>Clips everything below it (drawing and pointer hits) to its rectangle: a scroll view's window.</summary>
public sealed class RectMask : Behaviour
{
    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map) => Enabled = source.Enabled;
}
