using System.Numerics;
using InPlace.Desktop.Platform;
using Raylib_cs;

namespace InPlace.Bench.Render;

/// <summary>
/// The sprites drawn straight with raylib: one texture, one DrawTexturePro a
/// sprite. The texture is set up as the game's renderer sets up its own
/// (premultiplied, mipmapped, trilinear, clamped) so both loops ask the GPU
/// for the same pixels and the difference is the cost of the game's path.
/// </summary>
internal static unsafe class BareLoop
{
    public static void Run(SpriteField field, FrameMeter meter)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(DesktopWindow.Flags);
        Raylib.InitWindow(SpriteField.WindowWidth, SpriteField.WindowHeight, "bare raylib");
        Raylib.SetTargetFPS(0);
        var texture = LoadBadge();
        var source = new Rectangle(0, 0, SpriteField.SpriteSize, SpriteField.SpriteSize);
        var origin = new Vector2(SpriteField.SpriteSize / 2f);
        while (!meter.IsDone && !Raylib.WindowShouldClose())
        {
            var t = (float)Raylib.GetTime();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(251, 231, 198, 255));
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            for (var i = 0; i < field.Count; i++)
            {
                var p = field.Positions[i];
                var dest = new Rectangle(p.X, p.Y, SpriteField.SpriteSize, SpriteField.SpriteSize);
                Raylib.DrawTexturePro(texture, source, dest, origin, field.Angles[i] + (field.Speeds[i] * t), Color.White);
            }

            Raylib.EndBlendMode();
            Raylib.EndDrawing();
            meter.FrameShown();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    private static Texture2D LoadBadge()
    {
        var pixels = SpriteField.BadgePixels();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var c = 0; c < 3; c++)
            {
                pixels[i + c] = (byte)(pixels[i + c] * pixels[i + 3] / 255);
            }
        }

        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = SpriteField.SpriteSize, Height = SpriteField.SpriteSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
