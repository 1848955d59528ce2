/*
 * Fills an empty world with a camera on a plain background and a single logo sprite, whose picture
 * is drawn by code instead of read from an image file.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Scenes;

/// <summary>The first scene of every run.</summary>
internal static class StartSceneBuilder
{
    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#fbe7c6");

        var title = new Drawing(540, 300)
            .Rect(10, 10, 520, 280, Color.FromHex("#ffffff"), cornerRadius: 48, outline: Color.FromHex("#e07a5f"), outlineWidth: 10)
            .Text("InPlace", 270, 120, 110, Color.FromHex("#3d405b"), bold: true)
            .Text("put everything in its place", 270, 225, 34, Color.FromHex("#81b29a"));
        var logo = world.CreateObject("Title");
        // 540 pixels at 108 per unit make the logo 5 units wide and about 2.8 high; changing the
        // drawing's size alone would resize it in the scene.
        logo.AddComponent<SpriteRenderer>().Sprite = new Sprite(new Texture("title", title.Width, title.Height, title), pixelsPerUnit: 108f);
    }
}
