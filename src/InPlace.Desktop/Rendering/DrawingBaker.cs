using System.Numerics;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Rasterises a <see cref="Drawing"/> into a texture of the size it is shown:
/// the drawing's size times the window's scale. Render targets get no
/// multisampling, so the drawing is painted at twice that and brought down
/// with each pixel the mean of the four it covers: the smooth edges of
/// supersampling, at a quarter of the memory. A drawing larger than the
/// logical screen is painted at the shown size directly: it has more pixels
/// already than any window shows of it at once. So is a soft one, which has
/// no edge to smooth.
/// </summary>
public sealed class DrawingBaker
{
    public const int Supersample = 2;

    private readonly ShapePainter _painter;

    public DrawingBaker(ShapePainter painter)
    {
        _painter = painter ?? throw new ArgumentNullException(nameof(painter));
    }

    /// <summary>
    /// The baked texture, smooth but without mipmaps (the texture cache adds
    /// them a frame or so later). Like every texture of the renderer its rows
    /// run bottom up: a render target is stored that way already, which is why nothing is flipped here.
    /// </summary>
    /// <param name="scale">Texture pixels to a pixel of the drawing: the window's scale.</param>
    /// <param name="opaque">Whether every pixel of the texture is opaque (see <see cref="DrawingCoverage"/>).</param>
    public Texture2D Bake(Drawing drawing, float scale, out bool opaque)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        _painter.Prepare(drawing);
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(drawing.Width * scale)), Math.Max(1, (int)MathF.Ceiling(drawing.Height * scale)));

        // Painted to fill the texture to its last row and column, which a size falling between pixels would leave part empty.
        var fit = MathF.Max((float)width / drawing.Width, (float)height / drawing.Height);
        opaque = DrawingCoverage.IsOpaque(drawing);
        var direct = drawing.Soft || drawing.Width > Screen.Width || drawing.Height > Screen.Height;
        var texture = direct
            ? Paint(drawing, width, height, fit).KeepTexture()
            : Halve(Paint(drawing, width * Supersample, height * Supersample, fit * Supersample));
        TextureSampling.Smooth(texture);
        return texture;
    }

    /// <summary>
    /// <paramref name="drawing"/> painted, smooth, on a square of <paramref name="size"/>
    /// pixels, as an image whose rows run top down and whose colours are not
    /// premultiplied, as image files and window icons take them. The caller unloads it.
    /// </summary>
    public unsafe Image Picture(Drawing drawing, int size)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        _painter.Prepare(drawing);
        var painted = Paint(drawing, size * Supersample, size * Supersample, (float)size * Supersample / Math.Max(drawing.Width, drawing.Height));
        var texture = Halve(painted);
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.UnloadTexture(texture);
        Raylib.ImageFlipVertical(ref image);
        var pixels = (byte*)image.Data;
        for (var i = 0; i < size * size * 4; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha is > 0 and < 255)
            {
                for (var c = 0; c < 3; c++)
                {
                    pixels[i + c] = (byte)Math.Min(255, ((pixels[i + c] * 255) + (alpha / 2)) / alpha);
                }
            }
        }

        return image;
    }

    private ColourTarget Paint(Drawing drawing, int width, int height, float scale)
    {
        var target = ColourTarget.Create(width, height);
        Raylib.BeginTextureMode(target.AsRenderTexture);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _painter.Draw(drawing, scale);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return target;
    }

    /// <summary>
    /// Draws the painting at half its size into a target of its own: sampled
    /// bilinearly between each two by two pixels, every pixel is their mean.
    /// Drawn premultiplied over a clear target, the colours arrive as they are.
    /// </summary>
    private static Texture2D Halve(ColourTarget painted)
    {
        var source = painted.Texture;
        Raylib.SetTextureFilter(source, TextureFilter.Bilinear);
        var half = ColourTarget.Create(source.Width / Supersample, source.Height / Supersample);
        Raylib.BeginTextureMode(half.AsRenderTexture);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // A negative height reads the painting bottom row first, so the half keeps its rows the way the painting has them.
        Raylib.DrawTexturePro(source, new Rectangle(0, 0, source.Width, -source.Height), new Rectangle(0, 0, half.Texture.Width, half.Texture.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        painted.Release();
        return half.KeepTexture();
    }
}
