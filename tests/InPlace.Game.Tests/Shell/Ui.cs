using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Game.Tests.Shell;

/// <summary>UI rectangles for the test scenes.</summary>
internal static class Ui
{
    public static SceneObject Canvas(World w, string name = "Canvas")
    {
        var canvas = w.CreateObject(name, new RectTransform(), null);
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> pixels centred on its parent, moved by <paramref name="offset"/>.</summary>
    public static SceneObject Rect(World w, string name, SceneObject parent, Vector2 size, Vector2 offset = default)
    {
        var obj = w.CreateObject(name, new RectTransform(), parent.Transform);
        ((RectTransform)obj.Transform).Place(new Vector2(0.5f, 0.5f), size, offset);
        return obj;
    }
}
