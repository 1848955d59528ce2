using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Bakes the art of the first frame, or uploads the pixels the last start
/// kept of it (see <see cref="FirstFrameArt"/>); once that frame is on screen
/// it keeps what it had to bake for the next start and only bakes from then on.
/// </summary>
public sealed class FirstFrameBaker
{
    private readonly DrawingBaker _baker;
    private Task<FirstFrameArt> _kept;
    private readonly Func<string> _fonts;
    private readonly string? _path;
    private readonly List<(byte[] Digest, Texture2D Gpu, bool Opaque, FirstFrameArt.Picture? Kept)> _shown = [];
    private bool _firstFrameOver;

    /// <param name="kept">The last start's pixels, being read on a worker.</param>
    /// <param name="fonts">Names the font files text is set in.</param>
    /// <param name="path">Where the first frame's art is kept for the next start; null keeps none.</param>
    public FirstFrameBaker(DrawingBaker baker, Task<FirstFrameArt> kept, Func<string> fonts, string? path)
    {
        _path = path;
        _baker = baker ?? throw new ArgumentNullException(nameof(baker));
        _kept = kept ?? throw new ArgumentNullException(nameof(kept));
        _fonts = fonts ?? throw new ArgumentNullException(nameof(fonts));
    }

    /// <summary>As <see cref="DrawingBaker.Bake"/>.</summary>
    public Texture2D Bake(Engine.Rendering.Drawing drawing, float scale, out bool opaque)
    {
        if (_firstFrameOver || _path is null || DrawingDigest.Of(drawing, scale, _fonts()) is not { } digest)
        {
            return _baker.Bake(drawing, scale, out opaque);
        }

        if (_kept.Result.TryGet(digest, out var picture))
        {
            var uploaded = Upload(picture);
            opaque = picture.Opaque;
            _shown.Add((digest, uploaded, opaque, picture));
            return uploaded;
        }

        var baked = _baker.Bake(drawing, scale, out opaque);
        _shown.Add((digest, baked, opaque, null));
        return baked;
    }

    /// <summary>
    /// The first frame is on screen: what it baked is read back (the textures
    /// are still as baked; mipmaps come later) and written for the next start
    /// on a worker, unless it showed just what was kept or more than is worth
    /// the memory of reading it back.
    /// </summary>
    public void FirstFrameShown()
    {
        if (_firstFrameOver)
        {
            return;
        }

        _firstFrameOver = true;
        var bytes = _shown.Sum(s => (long)s.Gpu.Width * s.Gpu.Height * 4);
        if (bytes <= FirstFrameArt.MaxBytes && (!_shown.TrueForAll(s => s.Kept is not null) || _shown.Count != _kept.Result.Count))
        {
            var pictures = _shown.ConvertAll(s => (s.Digest, s.Kept ?? ReadBack(s.Gpu, s.Opaque)));
            var path = _path!;
            Task.Run(() => FirstFrameArt.Save(path, pictures));
        }

        _shown.Clear();

        // The GPU holds the pictures now; their kept copy goes.
        _kept = Task.FromResult(FirstFrameArt.Empty);
    }

    private static unsafe Texture2D Upload(FirstFrameArt.Picture picture)
    {
        Texture2D gpu;
        fixed (byte* data = picture.Pixels)
        {
            var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }

        TextureSampling.Smooth(gpu);
        return gpu;
    }

    private static unsafe FirstFrameArt.Picture ReadBack(Texture2D gpu, bool opaque)
    {
        var image = Raylib.LoadImageFromTexture(gpu);
        try
        {
            return new FirstFrameArt.Picture(gpu.Width, gpu.Height, new ReadOnlySpan<byte>(image.Data, gpu.Width * gpu.Height * 4).ToArray(), opaque);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
