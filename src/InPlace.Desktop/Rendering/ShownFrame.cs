using InPlace.Desktop.Platform;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// What the last drawn frame showed: its draw list, the letterbox it was drawn
/// into, and the contents of its textures (pixel versions, worn marks) as they
/// were. A frame that would show the same need not be drawn again: on a
/// software renderer drawing fills every pixel, while most frames of a level
/// show nothing moving.
/// </summary>
public sealed class ShownFrame
{
    private DrawItem[] _items = [];
    private (int Pixels, int Revision, int Marks)[] _versions = [];
    private int _count;
    private Color _background;
    private Letterbox _box;
    private bool _known;

    /// <summary>True when <paramref name="list"/> drawn into <paramref name="box"/> would give the picture last remembered.</summary>
    public bool Matches(DrawList list, in Letterbox box)
    {
        ArgumentNullException.ThrowIfNull(list);
        var items = list.Items;
        if (!_known || items.Length != _count || box != _box || list.Background != _background)
        {
            return false;
        }

        for (var i = 0; i < items.Length; i++)
        {
            if (!Same(items[i], _items[i]) || ContentVersion(items[i]) != _versions[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Remembers the frame just drawn.</summary>
    public void Remember(DrawList list, in Letterbox box)
    {
        ArgumentNullException.ThrowIfNull(list);
        var items = list.Items;
        if (_items.Length < items.Length)
        {
            Array.Resize(ref _items, Math.Max(items.Length, _items.Length * 2));
            Array.Resize(ref _versions, _items.Length);
        }

        // Dropped references of a shorter list would keep textures and texts alive.
        if (_count > items.Length)
        {
            Array.Clear(_items, items.Length, _count - items.Length);
        }

        items.CopyTo(_items);
        for (var i = 0; i < items.Length; i++)
        {
            _versions[i] = ContentVersion(items[i]);
        }

        _count = items.Length;
        _background = list.Background;
        _box = box;
        _known = true;
    }

    /// <summary>The next frame is drawn whatever it shows: the window's pixels may no longer be the last frame's.</summary>
    public void Forget() => _known = false;

    private static bool Same(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind
        && ReferenceEquals(a.Texture, b.Texture)
        && a.BottomLeft == b.BottomLeft
        && a.BottomRight == b.BottomRight
        && a.TopLeft == b.TopLeft
        && a.TopRight == b.TopRight
        && a.UvBottomLeft == b.UvBottomLeft
        && a.UvBottomRight == b.UvBottomRight
        && a.UvTopLeft == b.UvTopLeft
        && a.UvTopRight == b.UvTopRight
        && a.Color == b.Color
        && a.HasClip == b.HasClip
        && (!a.HasClip || a.Clip == b.Clip)
        && ReferenceEquals(a.Marks, b.Marks)
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal)
        && a.FontSize == b.FontSize
        && a.Align == b.Align
        && a.Bold == b.Bold;

    /// <summary>
    /// Changes when what a texture shows changes under the same item: new
    /// pixels, a release, marks worn in or worn afresh. Marks only grow between
    /// revisions, so their count and revision tell every change.
    /// </summary>
    private static (int Pixels, int Revision, int Marks) ContentVersion(in DrawItem item) =>
        (item.Texture?.Version ?? 0, item.Marks?.Revision ?? 0, item.Marks?.Items.Count ?? 0);
}
