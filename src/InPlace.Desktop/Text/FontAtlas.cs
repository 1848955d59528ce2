using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>Makes a premultiplied copy of a font atlas that lives only on the GPU (raylib's built-in font).</summary>
public static class FontAtlas
{
    public static Texture2D PremultipliedCopy(Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        try
        {
            Raylib.ImageAlphaPremultiply(ref image);

            // Glyphs are white, so premultiplied they are grey = alpha: two bytes a pixel keep that.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            var texture = Raylib.LoadTextureFromImage(image);
            FontSampling.Apply(ref texture);
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
