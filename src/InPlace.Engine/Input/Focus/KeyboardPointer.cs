using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Engine.Input.Focus;

/// <summary>
/// The pointer steered by keys, for players without a mouse: a focus ring
/// moves over what can be pressed (Tab, Shift+Tab, the arrows), Enter or
/// Space presses it (a button is tapped, a piece picked up), the arrows carry
/// what is held (Shift for finer steps), Q and E turn it about its centre, T
/// taps, Enter or Space lets go, and Escape taps the topmost way back. A
/// popup's default button (Accept, Next) takes the focus when it comes, if
/// nothing else holds it. The last stop of Tab is a free pointer for pieces that are not pressed
/// themselves (swipe anywhere). All of it is pointer samples: whatever is
/// pressed cannot tell keys from a mouse. The mouse takes over again as soon
/// as it moves.
/// </summary>
public sealed class KeyboardPointer
{
    /// <summary>Screen pixels an arrow carries a held piece: a quarter of a world unit.</summary>
    public const float Step = 48f;

    /// <summary>Screen pixels of an arrow with Shift.</summary>
    public const float FineStep = 8f;

    public const float TurnDegrees = 15f;

    public const float FineTurnDegrees = 3f;

    /// <summary>Screen pixels from the centre of a held piece at which turning keys circle the pointer.</summary>
    public const float TurnRadius = 120f;

    /// <summary>Rows of this many screen pixels are read left to right by Tab.</summary>
    private const float RowHeight = 64f;

    private readonly World _world;
    private readonly FocusCandidates _candidates;
    private readonly FocusOverlay _overlay = new();
    private readonly Queue<KeyPress> _queue = new();
    private Component? _focus;
    private Vector2? _lastFocusAt;
    private Vector2 _position = new(Screen.Width / 2f, Screen.Height / 2f);
    private Vector2 _pivot;
    private bool _down;
    private bool _releaseNext;
    private PointerSample? _lastDevice;

    internal KeyboardPointer(World world)
    {
        _world = world;
        _candidates = new FocusCandidates(world);

        // A new screen starts with nothing focused, as a new page does.
        world.Scenes.SceneLoaded += _ => (_focus, _lastFocusAt, CursorFocused) = (null, null, false);
    }

    /// <summary>True once a key has been used, until the mouse moves: the pointer is the keys' and the ring shows.</summary>
    public bool InControl { get; private set; }

    /// <summary>Whether the one-line key help shows while the keys are in control; F1 switches it.</summary>
    public bool HelpShown { get; private set; } = true;

    /// <summary>True while the keys hold the pointer down on something.</summary>
    public bool IsHolding => _down && !_releaseNext;

    /// <summary>The free pointer has the focus: the arrows move it.</summary>
    public bool CursorFocused { get; private set; }

    /// <summary>What the ring is on: a piece's collider, a button or a scroll view; null for none (or the free pointer).</summary>
    public Component? Focus => _focus;

    /// <summary>Where the ring is drawn, in screen pixels; null when there is none.</summary>
    public Bounds2D? FocusArea => _focus is null ? null : _candidates.Describe(_focus, reach: !_down)?.Area;

    /// <summary>Where the keys put the pointer, in screen pixels.</summary>
    public Vector2 Position => _position;

    /// <summary>The game's own keys, added to the help ("M sound").</summary>
    public List<string> MoreHelp { get; } = [];

    /// <summary>The key help for what has the focus now.</summary>
    public string HelpLine
    {
        get
        {
            var first = IsHolding ? "←↑→↓ carry • Shift finer • Q/E turn • Enter let go"
                : CursorFocused ? "←↑→↓ move the pointer • Enter press • T tap • Tab next"
                : _focus is Button ? "Enter press • Tab or ←↑→↓ next • Esc back"
                : _focus is not null ? "Enter pick up • T tap • Tab or ←↑→↓ next • Esc back"
                : "Tab or ←↑→↓ choose • Enter press • Esc back";
            return string.Join(" • ", [first, .. MoreHelp, "F1 hide"]);
        }
    }

    /// <summary>
    /// The pointer for the frame about to run: the keys' when they are in
    /// control, else <paramref name="device"/>. A key that presses or lets go
    /// waits for the next frame after one that moved, so a release always comes
    /// on a frame of its own where the piece already stands.
    /// </summary>
    public PointerSample Steer(in KeySample keys, in PointerSample device)
    {
        if (_lastDevice is { } last && !_down && MouseMoved(last, device))
        {
            InControl = false;
        }

        _lastDevice = device;
        if (!InControl && device.IsDown)
        {
            // The mouse holds something; keys would snatch it away.
            _queue.Clear();
            return device;
        }

        foreach (var press in keys.All)
        {
            _queue.Enqueue(press);
        }

        if (_releaseNext)
        {
            (_down, _releaseNext) = (false, false);
        }
        else
        {
            if (InControl || keys.All.Count > 0)
            {
                // What was opened or closed since the last frame was drawn counts for the keys too.
                _world.Ui.Prepare();
                KeepFocus();
            }

            Drain();
        }

        return InControl || _down ? new PointerSample(_position, _down) : device;
    }

    internal void Emit(DrawList list)
    {
        if (!InControl)
        {
            return;
        }

        if (FocusArea is { } area)
        {
            _overlay.Ring(list, area);
        }

        if (CursorFocused || _down)
        {
            _overlay.PointerMark(list, _position);
        }

        if (HelpShown)
        {
            _overlay.Help(list, HelpLine);
        }
    }

    private static bool MouseMoved(in PointerSample last, in PointerSample now) =>
        Vector2.DistanceSquared(last.ScreenPosition, now.ScreenPosition) > 1f || now.IsDown != last.IsDown || now.Wheel != 0f;

    private void Drain()
    {
        var moved = false;
        while (_queue.TryPeek(out var press))
        {
            if (moved && ChangesButton(press.Key))
            {
                return;
            }

            _queue.Dequeue();
            var before = (_down, _position);
            if (Handle(press))
            {
                InControl = true;
            }

            if (_down != before._down)
            {
                return;
            }

            moved |= _position != before._position;
        }
    }

    private bool ChangesButton(Key key) => key switch
    {
        Key.Enter or Key.Space or Key.Escape => true,
        Key.T => !_down,
        _ => false,
    };

    /// <summary>Acts on one key; false for keys that are not the pointer's (the game's own).</summary>
    private bool Handle(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.F1:
                HelpShown = !HelpShown;
                return true;
            case Key.Tab:
                if (!_down)
                {
                    MoveFocus(press.Shift ? -1 : 1);
                }

                return true;
            case Key.Left or Key.Right or Key.Up or Key.Down:
                Arrow(Direction(press.Key), press.Shift);
                return true;
            case Key.Enter or Key.Space:
                if (_down)
                {
                    _down = false;
                }
                else
                {
                    Press(tap: false);
                }

                return true;
            case Key.T:
                if (!_down)
                {
                    Press(tap: true);
                }

                return true;
            case Key.Q or Key.E:
                Turn(press.Key == Key.Q ? 1f : -1f, press.Shift);
                return true;
            case Key.Escape:
                Back();
                return true;
            default:
                return false;
        }
    }

    private static Vector2 Direction(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>Lets go of a focus that can no longer be reached (placed, covered, gone), and takes a default button that has come.</summary>
    private void KeepFocus()
    {
        if (_down || CursorFocused)
        {
            return;
        }

        if (_focus is not null && _candidates.Describe(_focus) is null)
        {
            // Tab goes on from a piece put in its place; after a popup's button it starts again at the top.
            _lastFocusAt = _focus is Collider ? _lastFocusAt : null;
            _focus = null;
        }

        if (_focus is null && Topmost(b => b.IsDefault) is { } offered)
        {
            SetFocus(offered);
        }
    }

    private void Arrow(Vector2 direction, bool fine)
    {
        if (_down || CursorFocused)
        {
            MoveTo(_position + (direction * (fine ? FineStep : Step)));
        }
        else
        {
            FocusToward(direction);
        }
    }

    private void MoveTo(Vector2 screen) =>
        _position = Vector2.Clamp(screen, Vector2.Zero, new Vector2(Screen.Width, Screen.Height));

    private void Turn(float sign, bool fine)
    {
        if (!_down)
        {
            return;
        }

        // Out from the centre first, along the line the press made, so reaching the circle turns nothing.
        var offset = _position - _pivot;
        var radius = offset.Length();
        if (radius < TurnRadius - 0.5f)
        {
            offset = radius < 1f ? new Vector2(TurnRadius, 0f) : offset / radius * TurnRadius;
            MoveTo(_pivot + offset);
            return;
        }

        var angle = sign * (fine ? FineTurnDegrees : TurnDegrees) * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        MoveTo(_pivot + new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos)));
    }

    private void Press(bool tap)
    {
        if (CursorFocused)
        {
            (_down, _releaseNext, _pivot) = (true, tap, _position);
            return;
        }

        if (_focus is null || _candidates.Describe(_focus) is not { } focused)
        {
            MoveFocus(1);
            return;
        }

        _position = focused.PressAt;
        _pivot = focused.Target is Collider piece ? _world.Camera.WorldToScreen2(piece.Transform.Position) : focused.PressAt;
        _down = true;

        // A button is clicked by a press and a release over it; it has nothing to carry.
        _releaseNext = tap || focused.Target is Button;
    }

    /// <summary>Lets go of what is held, or taps the way back of the topmost screen or popup.</summary>
    private void Back()
    {
        if (_down)
        {
            _down = false;
            return;
        }

        if (Topmost(b => b.IsCancel) is { } back)
        {
            (_position, _down, _releaseNext) = (back.PressAt, true, true);
        }
    }

    /// <summary>The reachable button of this kind on the highest canvas (the latest of equals), if any.</summary>
    private Focusable? Topmost(Func<Button, bool> kind)
    {
        Focusable? best = null;
        var bestOrder = int.MinValue;
        foreach (var button in _world.FindAll<Button>())
        {
            if (kind(button) && _candidates.Describe(button) is { } f && CanvasOrder(button) is var order && order >= bestOrder)
            {
                (best, bestOrder) = (f, order);
            }
        }

        return best;
    }

    private static int CanvasOrder(Component c)
    {
        var order = 0;
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                order = canvas.SortingOrder;
            }
        }

        return order;
    }

    private void MoveFocus(int step)
    {
        var list = _candidates.All();
        list.Sort((a, b) => ReadingOrder(a.Area.Center, b.Area.Center));
        var stops = list.Count + 1;
        var at = CursorFocused ? list.Count : list.FindIndex(f => f.Target == _focus);
        int next;
        if (at >= 0)
        {
            next = (at + step + stops) % stops;
        }
        else if (_lastFocusAt is { } was)
        {
            // The focus went (a piece placed, a popup closed): go on from where it was.
            next = step > 0 ? list.FindIndex(f => ReadingOrder(f.Area.Center, was) > 0) : list.FindLastIndex(f => ReadingOrder(f.Area.Center, was) < 0);
            next = next >= 0 ? next : step > 0 ? 0 : list.Count;
        }
        else
        {
            next = step > 0 ? 0 : list.Count;
        }

        if (next == list.Count)
        {
            _focus = null;
            CursorFocused = true;
        }
        else
        {
            SetFocus(list[next]);
        }
    }

    private void FocusToward(Vector2 direction)
    {
        if (_focus is null || _candidates.Describe(_focus) is not { } from)
        {
            MoveFocus(1);
            return;
        }

        Focusable? best = null;
        var bestScore = float.MaxValue;
        foreach (var f in _candidates.All())
        {
            var d = f.Area.Center - from.Area.Center;
            var along = Vector2.Dot(d, direction);
            if (f.Target == _focus || along < 1f)
            {
                continue;
            }

            var across = MathF.Abs((d.X * direction.Y) - (d.Y * direction.X));
            var score = along + (2f * across);
            if (score < bestScore)
            {
                (best, bestScore) = (f, score);
            }
        }

        if (best is { } found)
        {
            SetFocus(found);
        }
    }

    private void SetFocus(Focusable f)
    {
        CursorFocused = false;
        _focus = f.Target;
        if (f.Target is Button { Transform: RectTransform rect } && FocusCandidates.ScrollAbove(rect) is { } scroll)
        {
            scroll.ScrollIntoView(rect);
            f = _candidates.Describe(f.Target) ?? f;
        }

        _lastFocusAt = f.Area.Center;
        _position = f.PressAt;
    }

    /// <summary>Top to bottom by rows, left to right within a row.</summary>
    private static int ReadingOrder(Vector2 a, Vector2 b)
    {
        var rowA = MathF.Floor((Screen.Height - a.Y) / RowHeight);
        var rowB = MathF.Floor((Screen.Height - b.Y) / RowHeight);
        return rowA != rowB ? rowA.CompareTo(rowB) : a.X.CompareTo(b.X);
    }
}
