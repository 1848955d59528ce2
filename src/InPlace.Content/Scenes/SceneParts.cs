using System.Numerics;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Scenes;

/// <summary>What every scene starts with.</summary>
internal static class SceneParts
{
    /// <summary>The orthographic main camera, 10 world units tall, looking at the origin.</summary>
    public static Camera Camera(World world, Color background)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var c = camera.AddComponent<Camera>();
        c.BackgroundColor = background;
        return c;
    }

    /// <summary>A soft backdrop filling the camera's view behind everything.</summary>
    public static void Backdrop(World world, Color top, Color bottom)
    {
        var o = world.CreateObject("Backdrop");
        o.Transform.Position = new Vector3(0f, 0f, 50f);
        var sprite = InterfaceArt.Backdrop(top, bottom);
        var view = CameraView.Default;
        o.Transform.LocalScale = new Vector3(2f * view.HalfWidth / sprite.Size.X, 2f * view.HalfHeight / sprite.Size.Y, 1f);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = -1000;
    }
}
