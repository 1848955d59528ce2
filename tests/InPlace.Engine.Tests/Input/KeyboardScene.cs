using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;

namespace InPlace.Engine.Tests.Input;

/// <summary>What the keyboard tests build: pieces that follow the pointer, canvases, buttons and popups' shades.</summary>
internal static class KeyboardScene
{
    /// <summary>World units to screen pixels under the default camera.</summary>
    internal const float PixelsPerUnit = 192f;

    internal static Vector2 ScreenOf(Vector2 world) => new(540 + (world.X * PixelsPerUnit), 960 + (world.Y * PixelsPerUnit));

    internal static void Near(Vector2 expected, Vector2? actual)
    {
        Assert.NotNull(actual);
        Assert.True(Vector2.Distance(expected, actual.Value) < 1e-4f, $"{actual}, not {expected}");
    }

    /// <summary>A piece that follows the pointer while pressed, where it was gripped, as the game's drag pieces do, and notes what it is told.</summary>
    internal sealed class Follower : Behaviour
    {
        private Vector3 _grip;

        public List<string> Journal { get; } = [];

        public Vector2? ReleasedAt { get; private set; }

        protected override void OnPointerDown()
        {
            Journal.Add("Down");
            _grip = Transform.Position - PointerWorld();
        }

        protected override void OnPointerDrag()
        {
            Journal.Add("Drag");
            Transform.Position = PointerWorld() + _grip;
        }

        private Vector3 PointerWorld() => Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f)) with { Z = 0f };

        protected override void OnPointerUp()
        {
            Journal.Add("Up");
            ReleasedAt = new Vector2(Transform.Position.X, Transform.Position.Y);
        }
    }

    internal static Follower Piece(World w, string name, Vector2 at, float size = 1f)
    {
        var o = w.CreateObject(name);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<BoxCollider>().Size = new Vector2(size);
        return o.AddComponent<Follower>();
    }

    internal static SceneObject Canvas(World w, int order = 0)
    {
        var c = w.CreateObject("Canvas", new RectTransform(), null);
        c.AddComponent<Canvas>().SortingOrder = order;
        return c;
    }

    /// <summary>A button of 200 x 100 canvas pixels at an offset from the screen's centre.</summary>
    internal static Button ButtonAt(SceneObject parent, string name, Vector2 offset, Action onClick)
    {
        var o = parent.World.CreateObject(name, new RectTransform(), parent.Transform);
        ((RectTransform)o.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(200, 100), offset);
        o.AddComponent<Image>();
        var button = o.AddComponent<Button>();
        button.AddListener(onClick);
        return button;
    }

    internal static SceneObject Shade(SceneObject canvas)
    {
        var o = canvas.World.CreateObject("Shade", new RectTransform(), canvas.Transform);
        ((RectTransform)o.Transform).Stretch();
        o.AddComponent<Image>();
        return o;
    }

    internal static string Focused(HeadlessHost host) =>
        host.World.KeyboardPointer.CursorFocused ? "pointer" : host.World.KeyboardPointer.Focus?.Name ?? "none";
}
