/*
 * Replays a list of drawing records in a raylib window until the meter is done or the window is
 * closed. Run parses the whole list before the first frame, so the timed loop neither parses nor
 * makes textures: B sets the background, X has Made build a texture under a number, and Q and T
 * append a quad or a text to the items. The loop draws the items in list order, which decides what
 * covers what. The window must be open before Made is called, as a texture upload needs its
 * graphics context.
 */
using System.Globalization;
using System.Numerics;
using InPlace.Desktop.Platform;
using Raylib_cs;

namespace InPlace.Bench.Render;

/// <summary>
/// A bare raylib loop drawing what a level's frame drew (see <see cref="LevelRun"/>):
/// the same quads at the same places, clips and colours, each texture made
/// at the size it is shown, mipmapped and trilinear, everything blended as
/// premultiplied alpha, text in raylib's own font. With no file it only
/// clears: the bare window. Its window has the game's size and flags.
/// </summary>
internal static unsafe class BareQuads
{
    public static void Run(string? quadsFile, int frameRate, SteadyMeter meter)
    {
        var lines = quadsFile is null ? [] : File.ReadAllLines(quadsFile);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(DesktopWindow.Flags);
        Raylib.InitWindow(LevelRun.WindowWidth, LevelRun.WindowHeight, "bare raylib");
        // A rate of 0 leaves the loop uncapped.
        Raylib.SetTargetFPS(frameRate);
        var background = new Color(251, 231, 198, 255);
        var textures = new Dictionary<int, Texture2D>();
        var items = new List<Item>();
        foreach (var line in lines)
        {
            var f = line.Split(' ');
            int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
            float F(int i) => float.Parse(f[i], CultureInfo.InvariantCulture);
            switch (f[0])
            {
                case "B":
                    background = new Color((byte)I(1), (byte)I(2), (byte)I(3), (byte)255);
                    break;
                case "X":
                    textures[I(1)] = Made(I(2), I(3));
                    break;
                case "Q":
                case "T":
                    var item = new Item
                    {
                        IsText = f[0] == "T",
                        Clip = (I(1), I(2), I(3), I(4)),
                        Color = new Color((byte)I(5), (byte)I(6), (byte)I(7), (byte)I(8)),
                    };
                    // DrawTextEx places text by its top left corner while field 11 holds the
                    // vertical middle, so half the size comes off: size 20 at 100 starts at 90.
                    if (item.IsText)
                    {
                        (item.Size, item.At) = (F(9), new Vector2(F(10), F(11) - (F(9) / 2f)));
                        // The text itself may hold spaces, so the fields from 12 on are joined
                        // back into one string.
                        item.Text = string.Join(' ', f[12..]);
                    }
                    else
                    {
                        item.Texture = I(9);
                        // Each corner takes four fields, x, y, u and v, starting at field 10:
                        // corner 2 is read from fields 18 to 21.
                        item.Corners = [.. Enumerable.Range(0, 4).Select(k => (new Vector2(F(10 + (k * 4)), F(11 + (k * 4))), new Vector2(F(12 + (k * 4)), F(13 + (k * 4)))))];
                    }

                    items.Add(item);
                    break;
            }
        }

        // Raylib's plain white texture leaves a quad in its vertex colour alone; a negative
        // texture number selects it.
        var white = Rlgl.GetTextureIdDefault();
        var font = Raylib.GetFontDefault();
        while (!meter.IsDone && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(background);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            (int, int, int, int)? scissor = null;
            foreach (var item in items)
            {
                if (item.Clip != scissor)
                {
                    // Rlgl only queues quads, so those already queued must be drawn before the
                    // scissor moves, or they would be cut by the new clip.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableScissorTest();
                    // The scissor's origin is the bottom left corner while clips count from the
                    // top: in a window 900 high, a clip at Y 100 with height 50 starts at 750.
                    Rlgl.Scissor(item.Clip.X, LevelRun.WindowHeight - (item.Clip.Y + item.Clip.H), item.Clip.W, item.Clip.H);
                    scissor = item.Clip;
                }

                if (item.IsText)
                {
                    Raylib.DrawTextEx(font, item.Text, item.At, item.Size, item.Size / 10f, item.Color);
                    continue;
                }

                // A number of 0 or more must come from an X record, or the lookup throws.
                Rlgl.SetTexture(item.Texture < 0 ? white : textures[item.Texture].Id);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(item.Color.R, item.Color.G, item.Color.B, item.Color.A);
                foreach (var (at, uv) in item.Corners)
                {
                    Rlgl.TexCoord2f(uv.X, uv.Y);
                    Rlgl.Vertex2f(at.X, at.Y);
                }

                Rlgl.End();
            }

            // The last items are drawn while their clip still holds. The test then goes off, as it
            // would also limit the next frame's clear.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            Raylib.EndBlendMode();
            Raylib.EndDrawing();
            meter.FrameShown();
        }

        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        Raylib.CloseWindow();
    }

    /// <summary>A picture of the size asked: a rounded card with a soft edge, premultiplied.</summary>
    private static Texture2D Made(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        var radius = Math.Min(width, height) / 4f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Distance past the straight part of the side, 0 in the middle. At 40 x 40 the
                // radius is 10, so a middle row's first pixel gets 19.5 - 10 = 9.5 and an alpha of
                // 0.5.
                var dx = Math.Max(0f, Math.Abs(x + 0.5f - (width / 2f)) - ((width / 2f) - radius));
                var dy = Math.Max(0f, Math.Abs(y + 0.5f - (height / 2f)) - ((height / 2f) - radius));
                var alpha = Math.Clamp(radius - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                var i = ((y * width) + x) * 4;
                // Colours are scaled by alpha here because the loop blends premultiplied. The
                // remainders keep them within a byte: red peaks at 249, blue at 250.
                pixels[i] = (byte)(alpha * (60 + (x % 190)));
                pixels[i + 1] = (byte)(alpha * 120);
                pixels[i + 2] = (byte)(alpha * (250 - (y % 190)));
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }

        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            // Mipmaps come before the filter, since trilinear blends between their levels.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>
    /// One parsed record: a text uses Text, Size and At, a quad uses Texture and Corners, and both
    /// use Clip and Color.
    /// </summary>
    private sealed class Item
    {
        public bool IsText;
        public (int X, int Y, int W, int H) Clip;
        public Color Color;
        public int Texture;
        public (Vector2 At, Vector2 Uv)[] Corners = [];
        public string Text = "";
        public float Size;
        public Vector2 At;
    }
}
