using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;

namespace InPlace.Game.Tests.Puzzles.Swaps;

/// <summary>
/// An empty scene in a headless host to lay swap pieces out in, with a
/// pointer that presses, drags and lets go the way a player's finger does.
/// </summary>
internal sealed class SwapRig : IDisposable
{
    public const int AuthoredOrder = 7;

    public SwapRig()
    {
        GameStatics.Reset();
        Host.World.Scenes.Add("Swaps", w => Root = w.CreateObject("Level"));
        Host.World.Scenes.LoadNow("Swaps");
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public SceneObject Root { get; private set; } = null!;

    /// <summary>An object with a sprite renderer and a box collider, carrying a <typeparamref name="T"/>.</summary>
    public T Add<T>(string name, Vector2 at, float size = 0.8f)
        where T : Behaviour => (T)Add(typeof(T), name, at, size);

    public Behaviour Add(Type type, string name, Vector2 at, float size = 0.8f)
    {
        var o = World.CreateObject(name, Root.Transform);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>().SortingOrder = AuthoredOrder;
        o.AddComponent<BoxCollider>().Size = new Vector2(size, size);
        return o.AddComponent(type);
    }

    /// <summary>An empty object marking a point.</summary>
    public Transform Mark(string name, Vector2 at)
    {
        var o = World.CreateObject(name, Root.Transform);
        o.Transform.Position = new Vector3(at, 0f);
        return o.Transform;
    }

    public static Vector2 At(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    public static int Order(Component c) => c.GetComponent<SpriteRenderer>()!.SortingOrder;

    public static bool Pressable(Component c) => c.GetComponent<Collider>()!.Enabled;

    /// <summary>Presses at <paramref name="from"/> and moves there over a few frames, still holding.</summary>
    public void Hold(Vector2 from, Vector2 to, int frames = 8)
    {
        Host.PointerDown(from);
        Host.Step();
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

    /// <summary>Press, drag and let go; the moves it starts still have their time to run.</summary>
    public void Drop(Vector2 from, Vector2 to)
    {
        Hold(from, to);
        Release();
    }

    /// <summary>Picks the piece up where it stands, carries it so its pivot lands on <paramref name="to"/> and lets go.</summary>
    public void Carry(Component piece, Vector2 to) => Drop(At(piece), to);

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
