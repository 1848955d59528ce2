using System.Numerics;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Text;
using InPlace.Engine.Logging;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list into the window: letterbox bars, the canvas
/// in the background colour, then every item back to front, clipped to the
/// canvas and to its own clip rectangle. Opaque art drawn at full strength (a
/// wall) is drawn without blending: on a software renderer blending reads back
/// every pixel a full-screen picture covers. What opaque art drawn later
/// hides is not drawn (see <see cref="Overdraw"/>).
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
    private static readonly Vector4 WhollyOpaque = new(0f, 0f, 1f, 1f);

    private readonly QuadBatch _quads = new();
    private uint[] _textureIds = [];
    private readonly Overdraw _overdraw = new();
    private Vector4[] _interiors = [];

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
        painter.UseTextures(t => _textures.Resolve(t, Vector2.One));
        _covers = new WornCovers(_textures);
        _white = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Called once the first frame is on screen: the art it baked is kept for the next start.</summary>
    public void FirstFrameShown() => _firstFrame.FirstFrameShown();

    /// <summary>A drawing painted on a square image (see <see cref="DrawingBaker.Picture"/>); outside BeginDrawing and EndDrawing.</summary>
    public Image Picture(Drawing drawing, int size) => _baker.Picture(drawing, size);

    /// <summary>False while drawing the same list again would still change the picture (mipmaps to come).</summary>
    public bool IsSettled => !_textures.HasPendingMipmaps;

    /// <summary>Draws between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list, in Letterbox box)
    {
        ArgumentNullException.ThrowIfNull(list);
        var items = list.Items;

        // Fonts new to this frame are rasterised on workers while its new art is baked here.
        PrefetchFonts(items, box);

        // Bakes switch render targets, so they all happen before this frame's drawing starts.
        ResolveTextures(items, box.Scale);
        _textures.Prepare(list.Upcoming);
        _overdraw.Find(items, _textureIds, _interiors);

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
        var blending = true;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var clip = item.HasClip ? box.ClipToWindow(item.Clip) : canvas;
            if (clip.IsEmpty || _overdraw.IsHidden(i))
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

            var color = ColorConversion.Premultiplied(item.Color);
            var blend = item.Kind == DrawKind.Text || _interiors[i] != WhollyOpaque || color.A < 255;
            if (blend != blending)
            {
                // The batch so far is drawn under the state it was put together for.
                _quads.Close();
                Rlgl.DrawRenderBatchActive();
                if (blend)
                {
                    Rlgl.EnableColorBlend();
                }
                else
                {
                    Rlgl.DisableColorBlend();
                }

                blending = blend;
            }

            if (item.Kind == DrawKind.Text)
            {
                _quads.Close();
                DrawText(item, box);
            }
            else if (_textureIds[i] != 0)
            {
                _quads.Add(_textureIds[i], _overdraw.Shown(i, item), box, color);
                if (_overdraw.IsSplit(i))
                {
                    _quads.Add(_textureIds[i], _overdraw.SecondShown(i, item), box, color);
                }
            }
        }

        _quads.Close();
        if (!blending)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }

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

    private void ResolveTextures(ReadOnlySpan<DrawItem> items, float windowScale)
    {
        _textures.BeginFrame(windowScale);
        _covers.BeginFrame();
        if (_textureIds.Length < items.Length)
        {
            Array.Resize(ref _textureIds, Math.Max(items.Length, _textureIds.Length * 2));
            Array.Resize(ref _interiors, _textureIds.Length);
        }

        Texture? last = null;
        var lastId = 0u;
        var lastInterior = Vector4.Zero;
        for (var i = 0; i < items.Length; i++)
        {
            var texture = items[i].Texture;
            _interiors[i] = Vector4.Zero;
            if (items[i].Kind != DrawKind.Quad)
            {
                _textureIds[i] = 0;
                continue;
            }

            if (texture is null)
            {
                // A plain colour fills its quad to the edge.
                _textureIds[i] = _white;
                _interiors[i] = WhollyOpaque;
                continue;
            }

            // A scratched cover is a texture of its own, even where it shares its art with others.
            if (items[i].Marks is { } marks)
            {
                _textureIds[i] = _covers.Resolve(texture, marks);
                last = null;
                continue;
            }

            // Runs of one texture (a board of tiles, a crowd of pieces) skip the lookup; the first of a run speaks for its size.
            if (!ReferenceEquals(texture, last))
            {
                last = texture;
                lastId = _textures.Resolve(texture, Shown(items[i], texture, windowScale), out lastInterior);
            }

            _textureIds[i] = lastId;
            _interiors[i] = lastInterior;
        }
    }

    /// <summary>Window pixels a pixel of <paramref name="texture"/> covers in <paramref name="item"/>, across and up.</summary>
    private static Vector2 Shown(in DrawItem item, Texture texture, float windowScale)
    {
        var across = Vector2.Distance(item.TopLeft, item.TopRight) / MathF.Max(1e-6f, Vector2.Distance(item.UvTopLeft, item.UvTopRight) * texture.Width);
        var up = Vector2.Distance(item.TopLeft, item.BottomLeft) / MathF.Max(1e-6f, Vector2.Distance(item.UvTopLeft, item.UvBottomLeft) * texture.Height);
        return new Vector2(across, up) * windowScale;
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
