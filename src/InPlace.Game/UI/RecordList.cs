using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.UI;
using InPlace.Game.Privacy;

namespace InPlace.Game.UI;

/// <summary>
/// A long list shown a screenful at a time: its few rows are laid over the
/// records in view and filled from the source as the list moves, so a list
/// of a million records costs what one of ten does. The mouse wheel, a drag
/// on the list and Page Up, Page Down, Home and End move it.
/// </summary>
public sealed class RecordList : Behaviour
{
    /// <summary>The window the rows show through; it clips them and takes the presses that drag the list.</summary>
    public RectTransform? viewport;

    /// <summary>The rows, top first: each a rectangle with its headline and its detail line.</summary>
    public RectTransform[] rows = [];
    public Label[] headlines = [];
    public Label[] details = [];

    /// <summary>Canvas pixels from one row's top to the next's.</summary>
    public float rowHeight = 120f;

    /// <summary>Rows a wheel step moves.</summary>
    private const float WheelRows = 3f;

    private Func<int, int, IReadOnlyList<RecordText>> _read = (_, _) => [];
    private IReadOnlyList<RecordText> _shown = [];
    private int _shownFrom = -1;
    private double _offset;
    private bool _dragging;

    /// <summary>How many records the list holds.</summary>
    public int Count { get; private set; }

    /// <summary>The record at the top of the window (0 the first).</summary>
    public int FirstShown => (int)(_offset / rowHeight);

    /// <summary>The records in the window now, top first, as they read.</summary>
    public IEnumerable<RecordText> Visible
    {
        get
        {
            for (var j = 0; j < rows.Length; j++)
            {
                if (rows[j].SceneObject.ActiveSelf)
                {
                    yield return new RecordText(headlines[j].Text, details[j].Text);
                }
            }
        }
    }

    /// <summary>Shows <paramref name="count"/> records from the top; <paramref name="read"/> gives those from a first one on.</summary>
    public void Show(int count, Func<int, int, IReadOnlyList<RecordText>> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        Count = Math.Max(0, count);
        _read = read;
        _offset = 0;
        _shownFrom = -1;
        Layout();
    }

    /// <summary>Moves the list by <paramref name="pixels"/> canvas pixels, down the records for positive ones, within its ends.</summary>
    public void ScrollBy(double pixels)
    {
        var offset = Math.Clamp(_offset + pixels, 0, MaxOffset);
        if (offset != _offset)
        {
            _offset = offset;
            Layout();
        }
    }

    private double MaxOffset => Math.Max(0, ((double)Count * rowHeight) - viewport!.Size.Y);

    protected override void Update()
    {
        var pointer = World.Pointer;
        var over = IsUnder(pointer.Position);
        if (pointer.Wheel != 0f && over && !pointer.IsDown)
        {
            // A wheel turned away from the player goes back up, towards the newest.
            ScrollBy(-pointer.Wheel * WheelRows * rowHeight);
        }

        if (pointer.WentDown)
        {
            _dragging = over;
        }
        else if (_dragging && pointer.IsDown)
        {
            // The records follow the finger: dragged up, the list goes on down.
            ScrollBy(pointer.Delta.Y * CanvasPerScreenPixel());
        }
        else if (!pointer.IsDown)
        {
            _dragging = false;
        }

        foreach (var press in World.Keyboard.Presses)
        {
            var page = viewport!.Size.Y - rowHeight;
            switch (press.Key)
            {
                case Key.PageDown:
                    ScrollBy(page);
                    break;
                case Key.PageUp:
                    ScrollBy(-page);
                    break;
                case Key.Home:
                    ScrollBy(-_offset);
                    break;
                case Key.End:
                    ScrollBy(MaxOffset - _offset);
                    break;
            }
        }
    }

    /// <summary>True when a press there lands on the list, not on something over it.</summary>
    private bool IsUnder(Vector2 screen)
    {
        for (var t = World.UiUnderPointer(screen)?.Transform; t is not null; t = t.Parent)
        {
            if (t == viewport)
            {
                return true;
            }
        }

        return false;
    }

    private float CanvasPerScreenPixel()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        viewport!.GetWorldCorners(corners);
        var screenHeight = Vector2.Distance(World.Camera.WorldToScreen2(corners[0]), World.Camera.WorldToScreen2(corners[1]));
        return screenHeight <= 0f ? 1f : viewport.Size.Y / screenHeight;
    }

    /// <summary>Lays the rows over the records in view, reading them only when another record comes to the top.</summary>
    private void Layout()
    {
        var first = FirstShown;
        if (first != _shownFrom)
        {
            _shown = first < Count ? _read(first, Math.Min(rows.Length, Count - first)) : [];
            _shownFrom = first;
        }

        var within = (float)(_offset - ((double)first * rowHeight));
        for (var j = 0; j < rows.Length; j++)
        {
            var has = j < _shown.Count;
            rows[j].SceneObject.SetActive(has);
            if (!has)
            {
                continue;
            }

            rows[j].AnchoredPosition = new Vector2(0f, within - (j * rowHeight) - (rowHeight / 2f));
            headlines[j].Text = _shown[j].Headline;
            details[j].Text = _shown[j].Detail;
        }
    }
}
