using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Sampling;

/// <summary>
/// What one frame's draw list shows at a point of the logical screen (pixels,
/// y up): the colour of everything drawn before an item, or how much of a
/// point the items from one on cover. Text is not painted: it is what these
/// questions are asked about.
/// </summary>
internal sealed class FrameSampler
{
    private readonly DrawItem[] _items;
    private readonly Color _background;

    public FrameSampler(DrawList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        _items = list.Items.ToArray();
        _background = list.Background with { A = 1f };
    }

    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>The first text item showing <paramref name="text"/>, or -1.</summary>
    public int IndexOfText(string text) => Array.FindIndex(_items, i => i.Kind == DrawKind.Text && i.Text == text);

    /// <summary>The opaque colour of everything drawn before item <paramref name="index"/> at <paramref name="screen"/>.</summary>
    public Color Behind(int index, Vector2 screen)
    {
        var colour = _background;
        for (var i = 0; i < index; i++)
        {
            colour = Compose.Over(ColourOf(_items[i], screen), colour);
        }

        return colour;
    }

    /// <summary>How much of <paramref name="screen"/> the items from <paramref name="index"/> on hide, from 0 to 1.</summary>
    public float Cover(int index, Vector2 screen)
    {
        var through = 1f;
        for (var i = index; i < _items.Length; i++)
        {
            through *= 1f - ColourOf(_items[i], screen).A;
        }

        return 1f - through;
    }

    /// <summary>The straight-alpha colour one item paints at <paramref name="screen"/>, clear where it paints nothing.</summary>
    public static Color ColourOf(in DrawItem item, Vector2 screen)
    {
        if (item.Kind != DrawKind.Quad || (item.HasClip && !InClip(item.Clip, screen)))
        {
            return Color.Clear;
        }

        // Quads are parallelograms: solve for the point's place along the bottom and left edges.
        var across = item.BottomRight - item.BottomLeft;
        var up = item.TopLeft - item.BottomLeft;
        var det = (across.X * up.Y) - (across.Y * up.X);
        if (MathF.Abs(det) < 1e-6f)
        {
            return Color.Clear;
        }

        var d = screen - item.BottomLeft;
        var u = ((d.X * up.Y) - (d.Y * up.X)) / det;
        var v = ((across.X * d.Y) - (across.Y * d.X)) / det;
        if (u < 0f || u > 1f || v < 0f || v > 1f)
        {
            return Color.Clear;
        }

        var uv = item.UvBottomLeft + ((item.UvBottomRight - item.UvBottomLeft) * u) + ((item.UvTopLeft - item.UvBottomLeft) * v);
        return Texel(item.Texture, uv) * item.Color;
    }

    private static bool InClip(Vector4 clip, Vector2 p) => p.X >= clip.X && p.Y >= clip.Y && p.X <= clip.Z && p.Y <= clip.W;

    private static Color Texel(Texture? texture, Vector2 uv)
    {
        if (texture is null)
        {
            return Color.White;
        }

        // Texture coordinates start at the bottom left; drawings and pixels at the top left.
        var x = uv.X * texture.Width;
        var y = (1f - uv.Y) * texture.Height;
        if (texture.HasPixels)
        {
            var px = Math.Clamp((int)x, 0, texture.Width - 1);
            var py = Math.Clamp((int)y, 0, texture.Height - 1);
            var i = ((py * texture.Width) + px) * 4;
            var pixels = texture.Pixels;
            return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
        }

        return texture.Drawing is { } drawing ? DrawingSampler.At(drawing, new Vector2(x, y)) : Color.Clear;
    }
}
