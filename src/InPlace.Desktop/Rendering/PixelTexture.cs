/*
 * Flips and premultiplies a texture's pixels through PixelUpload, then hands them to raylib:
 * Create makes a new GPU texture with its base level alone, while Update overwrites one that
 * exists and rebuilds its mipmaps.
 */
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>Uploads a texture's RGBA pixels to the GPU, and again when they change.</summary>
public static unsafe class PixelTexture
{
    public static Texture2D Create(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var pixels = PixelUpload.ToBottomUpPremultiplied(texture.Pixels, texture.Width, texture.Height);
        Texture2D gpu;
        fixed (byte* data = pixels)
        {
            // The image only borrows the pinned array, so it is good inside this block alone and
            // must not go to UnloadImage.
            var image = new Image
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }

        // The texture cache adds the mipmaps a frame or so later.
        TextureSampling.Smooth(gpu);
        return gpu;
    }

    public static void Update(ref Texture2D gpu, Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var pixels = PixelUpload.ToBottomUpPremultiplied(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTexture(gpu, data);
        }

        // UpdateTexture writes the base level alone; without this, small draws would still sample
        // mipmaps of the old pixels.
        Raylib.GenTextureMipmaps(ref gpu);
    }
}
