using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>Uploads a texture's RGBA pixels to the GPU, and again when they change.</summary>
public static unsafe class PixelTexture
{
    /// <param name="uploaded">The pixels as they went up: bottom row first, premultiplied.</param>
    public static Texture2D Create(Texture texture, out byte[] uploaded)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var pixels = PixelUpload.ToBottomUpPremultiplied(texture.Pixels, texture.Width, texture.Height);
        uploaded = pixels;
        Texture2D gpu;
        fixed (byte* data = pixels)
        {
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

        // The texture cache adds the mipmaps a few frames later.
        TextureSampling.Smooth(gpu);
        return gpu;
    }

    /// <summary>A texture with all of <paramref name="chain"/>'s levels, sampled trilinearly.</summary>
    public static Texture2D CreateMipmapped(MipChain chain)
    {
        ArgumentNullException.ThrowIfNull(chain);
        uint id;
        fixed (byte* data = chain.Pixels)
        {
            id = Rlgl.LoadTexture(data, chain.Width, chain.Height, PixelFormat.UncompressedR8G8B8A8, chain.Levels);
        }

        var gpu = new Texture2D { Id = id, Width = chain.Width, Height = chain.Height, Mipmaps = chain.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        TextureSampling.Smooth(gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        return gpu;
    }

    /// <summary>The texture's RGBA pixels as the GPU holds them, rows in their stored order.</summary>
    public static byte[] ReadBack(Texture2D gpu)
    {
        var image = Raylib.LoadImageFromTexture(gpu);
        try
        {
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public static void Update(ref Texture2D gpu, Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var pixels = PixelUpload.ToBottomUpPremultiplied(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTexture(gpu, data);
        }

        Raylib.GenTextureMipmaps(ref gpu);
    }
}
