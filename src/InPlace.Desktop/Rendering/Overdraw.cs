using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Finds what of a frame's quads lies under opaque art drawn later, so it is
/// not drawn: a wall hidden below a table top is cut to the strip above it.
/// On a software renderer every pixel drawn costs, and a backdrop covered by
/// another is a whole screen of them. Only quads square to the canvas are
/// cut, and only where the art above spans them from side to side (or top to
/// bottom), so what is left is one quad, or two where the art above lies
/// across the middle.
/// </summary>
public sealed class Overdraw
{
    private const int MaxOccluders = 4;
    private const float Square = 0.01f;

    private readonly Vector4[] _occluders = new Vector4[MaxOccluders];
    private int _occluderCount;
    private State[] _state = [];
    private Vector4[] _kept = [];
    private Vector4[] _second = [];

    private enum State : byte
    {
        Whole,
        Hidden,
        Cut,
        Split,
    }

    /// <param name="textureIds">Per item, its GPU texture (0: nothing is drawn).</param>
    /// <param name="interiors">Per item, the opaque part of its texture (see <see cref="TextureCache.Resolve(Texture, Vector2, out Vector4)"/>).</param>
    public void Find(ReadOnlySpan<DrawItem> items, ReadOnlySpan<uint> textureIds, ReadOnlySpan<Vector4> interiors)
    {
        if (_state.Length < items.Length)
        {
            Array.Resize(ref _state, Math.Max(items.Length, _state.Length * 2));
            Array.Resize(ref _kept, _state.Length);
            Array.Resize(ref _second, _state.Length);
        }

        _occluderCount = 0;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            _state[i] = State.Whole;
            if (item.Kind != DrawKind.Quad || textureIds[i] == 0 || !IsSquare(item, out var rect))
            {
                continue;
            }

            var whole = rect;
            var second = Empty;
            for (var k = 0; k < _occluderCount; k++)
            {
                var above = _occluders[k];
                if (IsEmpty(second) && Split(rect, above, out var lower, out var upper))
                {
                    (rect, second) = (lower, upper);
                    continue;
                }

                rect = Cut(rect, above);
                second = Cut(second, above);
            }

            if (IsEmpty(rect) && !IsEmpty(second))
            {
                (rect, second) = (second, Empty);
            }

            _state[i] = IsEmpty(rect) ? State.Hidden : !IsEmpty(second) ? State.Split : rect != whole ? State.Cut : State.Whole;
            if (_state[i] == State.Hidden)
            {
                continue;
            }

            (_kept[i], _second[i]) = (rect, second);

            // Split, it hides nothing: one rectangle per quad is all that is kept of what hides.
            if (_state[i] != State.Split && item.Color.A >= 1f && Opaque(item, whole, interiors[i]) is { } opaque)
            {
                AddOccluder(Intersect(opaque, item.HasClip ? Intersect(rect, item.Clip) : rect));
            }
        }
    }

    public bool IsHidden(int index) => _state[index] == State.Hidden;

    /// <summary>Whether what shows of the item is two quads: <see cref="Shown"/> and <see cref="SecondShown"/>.</summary>
    public bool IsSplit(int index) => _state[index] == State.Split;

    /// <summary><paramref name="item"/> cut down to what shows of it (the first of two where it is split), or as it is.</summary>
    public DrawItem Shown(int index, in DrawItem item) => _state[index] is State.Cut or State.Split ? Cropped(item, _kept[index]) : item;

    /// <summary>The second part that shows of a split item.</summary>
    public DrawItem SecondShown(int index, in DrawItem item) => Cropped(item, _second[index]);

    private static DrawItem Cropped(in DrawItem item, Vector4 r)
    {
        var (x0, y0, x1, y1) = (item.BottomLeft.X, item.BottomLeft.Y, item.TopRight.X, item.TopRight.Y);
        var (u0, v0, u1, v1) = (item.UvBottomLeft.X, item.UvBottomLeft.Y, item.UvTopRight.X, item.UvTopRight.Y);
        var (ua, ub) = (Lerp(u0, u1, (r.X - x0) / (x1 - x0)), Lerp(u0, u1, (r.Z - x0) / (x1 - x0)));
        var (va, vb) = (Lerp(v0, v1, (r.Y - y0) / (y1 - y0)), Lerp(v0, v1, (r.W - y0) / (y1 - y0)));
        var cut = item;
        (cut.BottomLeft, cut.BottomRight, cut.TopLeft, cut.TopRight) = (new(r.X, r.Y), new(r.Z, r.Y), new(r.X, r.W), new(r.Z, r.W));
        (cut.UvBottomLeft, cut.UvBottomRight, cut.UvTopLeft, cut.UvTopRight) = (new(ua, va), new(ub, va), new(ua, vb), new(ub, vb));
        return cut;
    }

    /// <summary>A quad square to the canvas, not flipped, with its picture square in it: its rectangle (min x, min y, max x, max y).</summary>
    private static bool IsSquare(in DrawItem item, out Vector4 rect)
    {
        var (bl, br, tl, tr) = (item.BottomLeft, item.BottomRight, item.TopLeft, item.TopRight);
        rect = new Vector4(bl.X, bl.Y, tr.X, tr.Y);
        return Near(bl.X, tl.X) && Near(br.X, tr.X) && Near(bl.Y, br.Y) && Near(tl.Y, tr.Y) && tr.X > tl.X && tl.Y > bl.Y
            && Near(item.UvBottomLeft.X, item.UvTopLeft.X) && Near(item.UvBottomRight.X, item.UvTopRight.X)
            && Near(item.UvBottomLeft.Y, item.UvBottomRight.Y) && Near(item.UvTopLeft.Y, item.UvTopRight.Y);
    }

    /// <summary>Where on the canvas the opaque part of the item's texture lands; null when none of it is opaque.</summary>
    private static Vector4? Opaque(in DrawItem item, Vector4 rect, Vector4 interior)
    {
        if (interior.Z <= interior.X || interior.W <= interior.Y)
        {
            return null;
        }

        var (u0, v0, u1, v1) = (item.UvBottomLeft.X, item.UvBottomLeft.Y, item.UvTopRight.X, item.UvTopRight.Y);
        if (Near(u0, u1) || Near(v0, v1))
        {
            return null;
        }

        var xa = Lerp(rect.X, rect.Z, (interior.X - u0) / (u1 - u0));
        var xb = Lerp(rect.X, rect.Z, (interior.Z - u0) / (u1 - u0));
        var ya = Lerp(rect.Y, rect.W, (interior.Y - v0) / (v1 - v0));
        var yb = Lerp(rect.Y, rect.W, (interior.W - v0) / (v1 - v0));
        return Intersect(new Vector4(MathF.Min(xa, xb), MathF.Min(ya, yb), MathF.Max(xa, xb), MathF.Max(ya, yb)), rect);
    }

    private static readonly Vector4 Empty = Vector4.Zero;

    private static bool IsEmpty(Vector4 r) => r.Z <= r.X || r.W <= r.Y;

    /// <summary>Art lying across the middle of <paramref name="rect"/>, from side to side, leaves a part below it and one above.</summary>
    private static bool Split(Vector4 rect, Vector4 above, out Vector4 lower, out Vector4 upper)
    {
        lower = rect with { W = above.Y };
        upper = rect with { Y = above.W };
        return above.X <= rect.X && above.Z >= rect.Z && above.Y > rect.Y && above.W < rect.W;
    }

    /// <summary>What is left of <paramref name="rect"/> (empty when nothing is) where <paramref name="above"/> covers it from side to side or from top to bottom.</summary>
    private static Vector4 Cut(Vector4 rect, Vector4 above)
    {
        if (IsEmpty(rect))
        {
            return rect;
        }

        var across = above.X <= rect.X && above.Z >= rect.Z;
        var down = above.Y <= rect.Y && above.W >= rect.W;
        if (across && down)
        {
            return Empty;
        }

        if (across && above.Y <= rect.Y && above.W > rect.Y)
        {
            rect.Y = above.W;
        }
        else if (across && above.W >= rect.W && above.Y < rect.W)
        {
            rect.W = above.Y;
        }
        else if (down && above.X <= rect.X && above.Z > rect.X)
        {
            rect.X = above.Z;
        }
        else if (down && above.Z >= rect.Z && above.X < rect.Z)
        {
            rect.Z = above.X;
        }

        return IsEmpty(rect) ? Empty : rect;
    }

    private void AddOccluder(Vector4 rect)
    {
        if (IsEmpty(rect))
        {
            return;
        }

        if (_occluderCount < MaxOccluders)
        {
            _occluders[_occluderCount++] = rect;
            return;
        }

        // Full: the largest few hide the most.
        var smallest = 0;
        for (var k = 1; k < MaxOccluders; k++)
        {
            smallest = Area(_occluders[k]) < Area(_occluders[smallest]) ? k : smallest;
        }

        if (Area(rect) > Area(_occluders[smallest]))
        {
            _occluders[smallest] = rect;
        }
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    private static float Area(Vector4 r) => MathF.Max(0f, r.Z - r.X) * MathF.Max(0f, r.W - r.Y);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= Square;
}
