using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Tests.Audio;

namespace InPlace.Game.Tests.Puzzles;

/// <summary>
/// A scene of pieces in a headless host, played with the pointer at world
/// points: press, move over a few frames, release, as a finger would. The
/// sound player knows the sounds the pieces play, so a test hears them.
/// </summary>
internal sealed class Tabletop : IDisposable
{
    public Tabletop(Action<World> build)
    {
        GameStatics.Reset();
        Host.World.Scenes.Add("Table", w =>
        {
            AudioWorld.AddCatalogue(w, "Audio", [.. Sounds.Select(name => AudioWorld.Entry(name))]);
            build(w);
        });
        Host.World.Scenes.LoadNow("Table");
        Host.Step();
    }

    public static readonly string[] Sounds = ["CorrectPlace", "DragCasSette", "Pick", "Drop", "Miss"];

    public HeadlessHost Host { get; } = new();

    /// <summary>The sounds played so far, by code name.</summary>
    public IEnumerable<string> Heard => ((Engine.Audio.RecordingAudioBackend)World.Audio).Heard;

    public World World => Host.World;

    /// <summary>An object with a sprite renderer at <paramref name="order"/> and a box collider of <paramref name="size"/>.</summary>
    public static SceneObject Block(World world, string name, Vector3 at, Vector2 size, int order = 0)
    {
        var o = world.CreateObject(name);
        o.Transform.Position = at;
        o.AddComponent<SpriteRenderer>().SortingOrder = order;
        o.AddComponent<BoxCollider>().Size = size;
        return o;
    }

    /// <summary>A bare object standing at <paramref name="at"/>, for targets and places.</summary>
    public static SceneObject Spot(World world, string name, Vector3 at)
    {
        var o = world.CreateObject(name);
        o.Transform.Position = at;
        return o;
    }

    public Vector2 Pointer
    {
        get
        {
            var p = World.Camera.ScreenToWorld(new Vector3(Host.PointerScreen, 0f));
            return new Vector2(p.X, p.Y);
        }
    }

    public void Press(Vector2 at)
    {
        Host.PointerDown(at);
        Host.Step();
    }

    /// <summary>Moves the held pointer to <paramref name="to"/> over <paramref name="frames"/> frames.</summary>
    public void MoveTo(Vector2 to, int frames = 8)
    {
        var from = Pointer;
        for (var i = 1; i <= frames; i++)
        {
            Host.PointerMoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Host.Step();
        }
    }

    public void Release()
    {
        Host.PointerUp();
        Host.Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
