using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;
using InPlace.Engine.UI;

namespace InPlace.Engine.Input.Focus;

/// <summary>
/// The pointer steered by keys, for players without a mouse: a focus ring
/// moves over what can be pressed (Tab, Shift+Tab, the arrows), Enter or
/// Space presses it (a button is tapped, a piece picked up), the arrows carry
/// what is held (Shift for finer steps), Q and E turn it about its centre, T
/// taps, Enter or Space lets go, and Escape taps the topmost way back. The
/// last stop of Tab is a free pointer for what is swiped anywhere: the arrows
/// move it. All of it is pointer samples: whatever is pressed cannot tell
/// keys from a mouse. The mouse takes over again as soon as it moves.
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

    private readonly World _world;
    private readonly FocusRing _ring;
    private readonly FocusOverlay _overlay = new();
    private readonly Queue<KeyPress> _queue = new();
    private Vector2 _position = new(Screen.Width / 2f, Screen.Height / 2f);
    private Vector2 _pivot;
    private bool _down;
    private bool _releaseNext;
    private PointerSample? _lastDevice;

    /// <summary>A default button took the focus while the ring was not shown: the first Tab shows it there rather than passing it by.</summary>
    private bool _unseenDefault;

    internal KeyboardPointer(World world)
    {
        _world = world;
        _ring = new FocusRing(world);
    }

    /// <summary>True once a key has been used, until the mouse moves: the pointer is the keys' and the ring shows.</summary>
    public bool InControl { get; private set; }

    /// <summary>Whether the one-line key help shows while the keys are in control; F1 switches it.</summary>
    public bool HelpShown { get; private set; } = true;

    /// <summary>True while the keys hold the pointer down on something.</summary>
    public bool IsHolding => _down && !_releaseNext;

    /// <summary>The free pointer has the focus: the arrows move it.</summary>
    public bool CursorFocused => _ring.CursorFocused;

    /// <summary>What the ring is on: a piece's collider, a button or a scroll view; null for none (or the free pointer).</summary>
    public Component? Focus => _ring.Target;

    /// <summary>Where the ring is drawn, in screen pixels; null when there is none.</summary>
    public Bounds2D? FocusArea => _ring.Current(reach: !_down)?.Area;

    /// <summary>Where the keys put the pointer, in screen pixels.</summary>
    public Vector2 Position => _position;

    /// <summary>The game's own keys, added to the help: their texts' keys in the world's <see cref="Strings"/>, or the words themselves ("M sound").</summary>
    public List<string> MoreHelp { get; } = [];

    /// <summary>The key help for what has the focus now, in the world's language where its string tables have it.</summary>
    public string HelpLine
    {
        get
        {
            var first = IsHolding ? Say("keys.holding", "←↑→↓ carry • Shift finer • Q/E turn • Enter let go")
                : CursorFocused ? Say("keys.pointer", "←↑→↓ move the pointer • Enter press • T tap • Tab next")
                : Focus is Button ? Say("keys.button", "Enter press • Tab or ←↑→↓ next • Esc back")
                : Focus is not null ? Say("keys.piece", "Enter pick up • T tap • Tab or ←↑→↓ next • Esc back")
                : Say("keys.none", "Tab or ←↑→↓ choose • Enter press • Esc back");
            return string.Join(FocusOverlay.KeySeparator, [first, .. MoreHelp.Select(k => Say(k, k)), Say("keys.hide", "F1 hide")]);
        }
    }

    private string Say(string key, string english) =>
        _world.Services.TryGet<Strings>(out var strings) && strings.Has(key) ? strings.Get(key) : english;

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
            if ((InControl || keys.All.Count > 0) && !_down)
            {
                // What was opened or closed since the last frame was drawn counts for the keys too.
                _world.Ui.Prepare();
                var taken = _ring.Keep();
                Follow(taken);
                _unseenDefault |= taken is not null && !InControl;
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
            _overlay.Help(list, HelpLine, _world.Services.TryGet<ITextMeasure>(out var measure) ? measure : null);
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
        var unseenDefault = _unseenDefault;
        _unseenDefault = false;
        switch (press.Key)
        {
            case Key.F1:
                // The first F1 of a player new to the keys shows the help, whatever the last one did.
                HelpShown = !InControl || !HelpShown;
                return true;
            case Key.Tab:
                if (!unseenDefault && !_down)
                {
                    Follow(_ring.Step(press.Shift ? -1 : 1));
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

    /// <summary>The pointer goes where the focus went, ready to press it.</summary>
    private void Follow(Focusable? focused)
    {
        if (focused is { } f)
        {
            _position = f.PressAt;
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
            Follow(_ring.Toward(direction));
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

        if (_ring.Current() is not { } focused)
        {
            Follow(_ring.Step(1));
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

        if (_ring.Topmost(b => b.IsCancel) is { } back)
        {
            (_position, _down, _releaseNext) = (back.PressAt, true, true);
        }
    }
}
