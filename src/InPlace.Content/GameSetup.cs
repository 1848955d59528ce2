using InPlace.Content.Scenes;
using InPlace.Engine.Core;

namespace InPlace.Content;

/// <summary>Puts the game into a world: its scene list, then the first scene.</summary>
public static class GameSetup
{
    public const string StartScene = "StartScene";

    public static void Install(World world, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(options);
        world.Scenes.Add(StartScene, StartSceneBuilder.Build);
        world.Scenes.LoadNow(StartScene);
    }
}
