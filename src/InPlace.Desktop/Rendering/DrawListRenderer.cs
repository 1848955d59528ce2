using InPlace.Desktop.Platform;
using InPlace.Desktop.Text;
using InPlace.Engine.Logging;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list into the window: letterbox bars, the canvas
/// in the background colour, then every item back to front, clipped to the
/// canvas and to its own clip rectangle.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    private readonly FontSet _fonts;
    private readonly TextPainter _text;
    private readonly TextureCache _textures;
    private readonly DrawingBaker _baker;
    private readonly FirstFrameBaker _firstFrame;
    private readonly WornCovers _covers;
    private readonly uint _white;
    private readonly QuadBatch _quads = new();
    private uint[] _textureIds = [];

    /// <param name="fontFiles">The font files, being looked for (see <see cref="FontSet.LocateFiles"/>).</param>
    /// <param name="firstFrameArt">The art the last start's first frame showed, being read (see <see cref="FirstFrameArt"/>); none kept when null.</param>
    public DrawListRenderer(Log log, Task<(string? Regular, string? Bold)> fontFiles, Task<FirstFrameArt>? firstFrameArt = null)
    {
        // Sprites flipped by a negative scale turn their quads over; both faces must show.
        Rlgl.DisableBackfaceCulling();
        _fonts = new FontSet(log, fontFiles);
        _text = new TextPainter(_fonts);
        var painter = new ShapePainter(_text);
        _baker = new DrawingBaker(painter);
        _firstFrame = new FirstFrameBaker(_baker, firstFrameArt ?? Task.FromResult(FirstFrameArt.Empty), () => _fonts.Identity, firstFrameArt is null ? null : FirstFrameArt.FilePath);
        _textures = new TextureCache(_firstFrame.Bake);
        painter.UseTextures(_textures.Resolve);
        _covers = new WornCovers(_textures);
        _white = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Called once the first frame is on screen: the art it baked is kept for the next start.</summary>
    public void FirstFrameShown() => _firstFrame.FirstFrameShown();

    /// <summary>A drawing painted on a square image (see <see cref="DrawingBaker.Picture"/>); outside BeginDrawing and EndDrawing.</summary>
    public Image Picture(Drawing drawing, int size) => _baker.Picture(drawing, size);

    /// <summary>Draws between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list, in Letterbox box)
    {
        ArgumentNullException.ThrowIfNull(list);
        var items = list.Items;

        // Fonts new to this frame are rasterised on workers while its new art is baked here.
        PrefetchFonts(items, box);

        // Bakes switch render targets, so they all happen before this frame's drawing starts.
        ResolveTextures(items);
        _textures.Prepare(list.Upcoming);

        var canvas = box.Canvas;
        if (box.HasBars)
        {
            // Only a window of another shape than the canvas shows bars; clearing costs a pass over every pixel.
            Raylib.ClearBackground(ColorConversion.Bars(list.Background));
        }

        var scissor = canvas;
        Scissor(canvas, box);
        Raylib.ClearBackground(ColorConversion.Opaque(list.Background));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var clip = item.HasClip ? box.ClipToWindow(item.Clip) : canvas;
            if (clip.IsEmpty)
            {
                continue;
            }

            if (clip != scissor)
            {
                _quads.Close();
                Rlgl.DrawRenderBatchActive();
                Scissor(clip, box);
                scissor = clip;
            }

            if (item.Kind == DrawKind.Text)
            {
                _quads.Close();
                DrawText(item, box);
            }
            else if (_textureIds[i] != 0)
            {
                _quads.Add(_textureIds[i], item, box, ColorConversion.Premultiplied(item.Color));
            }
        }

        _quads.Close();
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        _covers.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }

    private void PrefetchFonts(ReadOnlySpan<DrawItem> items, in Letterbox box)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Kind == DrawKind.Text && items[i].Text is { Length: > 0 })
            {
                _fonts.Prefetch(items[i].Bold, items[i].FontSize * box.Scale);
            }
        }
    }

    private void ResolveTextures(ReadOnlySpan<DrawItem> items)
    {
        _textures.BeginFrame();
        _covers.BeginFrame();
        if (_textureIds.Length < items.Length)
        {
            Array.Resize(ref _textureIds, Math.Max(items.Length, _textureIds.Length * 2));
        }

        Texture? last = null;
        var lastId = 0u;
        for (var i = 0; i < items.Length; i++)
        {
            var texture = items[i].Texture;
            if (items[i].Kind != DrawKind.Quad)
            {
                _textureIds[i] = 0;
                continue;
            }

            if (texture is null)
            {
                _textureIds[i] = _white;
                continue;
            }

            // A scratched cover is a texture of its own, even where it shares its art with others.
            if (items[i].Marks is { } marks)
            {
                _textureIds[i] = _covers.Resolve(texture, marks);
                last = null;
                continue;
            }

            // Runs of one texture (a board of tiles, a crowd of pieces) skip the lookup.
            if (!ReferenceEquals(texture, last))
            {
                last = texture;
                lastId = _textures.Resolve(texture);
            }

            _textureIds[i] = lastId;
        }
    }

    private void DrawText(in DrawItem item, in Letterbox box)
    {
        if (item.Text is not { } text)
        {
            return;
        }

        var a = box.ToWindow(item.BottomLeft);
        var b = box.ToWindow(item.BottomRight);
        var c = box.ToWindow(item.TopLeft);
        var d = box.ToWindow(item.TopRight);
        var left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        _text.Draw(text, item.FontSize * box.Scale, item.Bold, item.Align, left, right, (top + bottom) / 2f, item.Color);
    }

    private static void Scissor(PixelRect rect, in Letterbox box)
    {
        // GL counts scissor rows from the bottom of the window.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(rect.X, box.WindowHeight - rect.Bottom, rect.Width, rect.Height);
    }
}
