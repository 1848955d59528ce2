using System.Numerics;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;
using InPlace.Desktop.Logging;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Rendering;

namespace InPlace.Bench.Render;

/// <summary>
/// The sprites as the game draws them: scene objects with a sprite renderer
/// and a behaviour that turns them, run by the game host and shown by the
/// desktop app's own window loop and renderer, uncapped.
/// </summary>
internal static class EngineLoop
{
    public static void Run(SpriteField field, FrameMeter meter)
    {
        var world = new World(1);
        var host = new GameHost(world);
        ConsoleLogWriter.Attach(world.Log, Console.Error);
        var options = new DesktopOptions { DataDirectory = Path.GetTempPath(), Window = new WindowSize(SpriteField.WindowWidth, SpriteField.WindowHeight) };
        using var app = WindowedApp.Open(options, world, () => 0, InPlace.Desktop.Text.FontSet.LocateFiles()) ?? throw new InvalidOperationException("No window could be opened: run under xvfb-run.");
        world.Scenes.Add("Sprites", w => Build(w, field));
        world.Scenes.LoadNow("Sprites");

        using var stop = new CancellationTokenSource();
        app.Loop.FrameShown += () =>
        {
            meter.FrameShown();
            if (meter.IsDone)
            {
                stop.Cancel();
            }
        };
        app.Loop.Run(new FrameDriver(host), frames: null, stop.Token);
    }

    private static void Build(World world, SpriteField field)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#fbe7c6");

        var texture = new Texture("badge", SpriteField.SpriteSize, SpriteField.SpriteSize);
        texture.SetPixels(SpriteField.BadgePixels());

        // The window shows the 1920-pixel canvas at half size, so a 64-pixel
        // sprite on screen is 128 logical pixels: 128 / 192 world units.
        var pixelsPerUnit = SpriteField.SpriteSize / (2f * SpriteField.SpriteSize / (Screen.Height / 10f));
        var sprite = new Sprite(texture, pixelsPerUnit);
        var view = world.Camera;
        for (var i = 0; i < field.Count; i++)
        {
            var p = field.Positions[i];
            var obj = world.CreateObject($"Sprite {i}");
            obj.Transform.Position = view.ScreenToWorld(new Vector3(p.X * 2f, Screen.Height - (p.Y * 2f), 10f));
            obj.AddComponent<SpriteRenderer>().Sprite = sprite;
            var spinner = obj.AddComponent<Spinner>();

            // Clockwise on screen is a negative turn about z in the world.
            spinner.StartAngle = -field.Angles[i];
            spinner.Speed = -field.Speeds[i];
        }
    }
}
