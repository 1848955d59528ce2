using InPlace.Engine.Core;

namespace InPlace.Content.Interface;

/// <summary>
/// Shows <see cref="target"/> exactly while <see cref="source"/> is switched
/// on: a marker that follows a choice the game makes by switching objects.
/// </summary>
public sealed class ActiveMirror : Behaviour
{
    public SceneObject? source;
    public SceneObject? target;

    protected override void Update()
    {
        var on = source!.ActiveSelf;
        if (target!.ActiveSelf != on)
        {
            target.SetActive(on);
        }
    }
}
