using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Tests.Audio;
using InPlace.Game.Tests.Shell;

namespace InPlace.Game.Tests.Puzzles.Rotation;

/// <summary>
/// A scene for turning pieces: a sound catalogue, a button at the top of the
/// screen, and what the test builds; the pointer driven through the host.
/// </summary>
internal sealed class PieceRig : IDisposable
{
    /// <summary>Where the test's button sits on screen, clear of the pieces.</summary>
    public static readonly Vector2 ButtonScreen = new(540, 1800);

    private static readonly string[] SoundNames = ["SlidePicture", "CorrectPlace", "PickUpPaper", "DropPaper", "Miss"];

    public PieceRig(Action<World> build)
    {
        GameStatics.Reset();
        Host.World.Scenes.Add("Rig", w =>
        {
            AudioWorld.AddCatalogue(w, "Audio", [.. SoundNames.Select(n => AudioWorld.Entry(n))]);
            Ui.Rect(w, "Home", Ui.Canvas(w), new Vector2(200, 100), ButtonScreen - new Vector2(540, 960)).AddComponent<Image>();
            build(w);
        });
        Host.World.Scenes.LoadNow("Rig");
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    /// <summary>The sounds played so far, in order.</summary>
    public List<string> Heard => [.. Host.Audio.Heard];

    /// <summary>A sprite-drawn piece with a box collider of <paramref name="size"/>, standing at <paramref name="at"/> turned by <paramref name="angle"/>.</summary>
    public static T Piece<T>(World w, string name, Vector2 at, float angle, Vector2 size, Transform? parent = null)
        where T : Behaviour, new()
    {
        var o = w.CreateObject(name, parent);
        o.Transform.Position = new Vector3(at, 0f);
        o.Transform.EulerAngles = new Vector3(0f, 0f, angle);
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<BoxCollider>().Size = size;
        return o.AddComponent<T>();
    }

    /// <summary>Presses at <paramref name="points"/>[0], moves through the rest a frame each, and releases there.</summary>
    public void Trace(IEnumerable<Vector2> points)
    {
        using var e = points.GetEnumerator();
        e.MoveNext();
        Host.PointerDown(e.Current);
        Host.Step();
        while (e.MoveNext())
        {
            Host.PointerMoveTo(e.Current);
            Host.Step();
        }

        Host.PointerUp();
        Host.Step();
    }

    /// <summary>Points on a circle around <paramref name="centre"/> from one angle to another (degrees, anticlockwise positive), in even steps.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 24)
    {
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + ((toDegrees - fromDegrees) * i / steps)) * MathF.PI / 180f;
            yield return centre + (radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
