using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>How every texture of the renderer is sampled: smooth at any scale, no wrap-around seams.</summary>
public static class TextureSampling
{
    public static void Apply(ref Texture2D texture)
    {
        // Art is drawn far smaller than it was made (a window is often half the
        // logical canvas), so mipmaps with trilinear filtering keep edges smooth;
        // clamping stops rotated sprites picking up a line of the opposite edge.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
