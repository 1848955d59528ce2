using InPlace.Engine.Core;

namespace InPlace.Content.Scenes;

/// <summary>Leaves the start-up scene for another once the services have woken: runs that start at a level.</summary>
public sealed class OpenSceneAtStart : Behaviour
{
    public string scene = string.Empty;

    protected override void Start() => Scenes.Load(scene);
}
