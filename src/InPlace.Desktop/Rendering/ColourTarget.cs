using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// A render target with a colour texture and nothing else: art is painted
/// flat, in order, so the depth buffer raylib's own render textures carry
/// would only double the memory a bake takes.
/// </summary>
internal readonly struct ColourTarget
{
    private ColourTarget(uint framebuffer, Texture2D texture)
    {
        Framebuffer = framebuffer;
        Texture = texture;
    }

    public uint Framebuffer { get; }

    public Texture2D Texture { get; }

    /// <summary>What raylib's texture mode takes: its size sets the viewport.</summary>
    public RenderTexture2D AsRenderTexture => new() { Id = Framebuffer, Texture = Texture };

    public static unsafe ColourTarget Create(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return new ColourTarget(framebuffer, new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    /// <summary>Drops the framebuffer and keeps the texture, which the caller then owns.</summary>
    public Texture2D KeepTexture()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        return Texture;
    }

    /// <summary>Drops the framebuffer and the texture.</summary>
    public void Release() => Raylib.UnloadTexture(KeepTexture());
}
