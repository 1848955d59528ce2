using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Rasterises a <see cref="Drawing"/> into a texture. Render textures get no
/// multisampling, so the drawing is painted at twice its size and mipmaps
/// bring it down smoothly.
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
    /// The baked texture. Like every texture of the renderer its rows run bottom
    /// up: a render texture is stored that way already, which is why nothing is flipped here.
    /// </summary>
    public Texture2D Bake(Drawing drawing)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        _painter.Prepare(drawing);
        var target = Raylib.LoadRenderTexture(drawing.Width * Supersample, drawing.Height * Supersample);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _painter.Draw(drawing, Supersample);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        // Keep the colour texture, drop the framebuffer and its depth buffer.
        var texture = target.Texture;
        Rlgl.UnloadFramebuffer(target.Id);
        TextureSampling.Apply(ref texture);
        return texture;
    }
}
