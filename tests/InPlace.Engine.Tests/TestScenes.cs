using InPlace.Engine.Core;
using InPlace.Engine.Hosting;

namespace InPlace.Engine.Tests;

internal static class TestScenes
{
    /// <summary>A host showing one scene built by <paramref name="build"/> (plus an empty "Other" scene to load into).</summary>
    public static HeadlessHost Host(Action<World> build)
    {
        var host = new HeadlessHost();
        host.World.Scenes.Add("Test", build);
        host.World.Scenes.Add("Other", static _ => { });
        host.World.Scenes.LoadNow("Test");
        return host;
    }

    public static SceneObject Object(this World world, string name, Transform? parent = null) => world.CreateObject(name, parent);
}
