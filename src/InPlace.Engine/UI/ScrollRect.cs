using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.UI;

/// <summary>
/// A horizontal scroll view: its <see cref="Content"/> slides inside its
/// <see cref="Viewport"/> when dragged, keeps gliding after the release and
/// slows down (inertia), and stops at the ends. The position is normalised:
/// 0 shows the content's left end, 1 its right end. A looping scroll view
/// (<see cref="LoopLength"/>) has no ends: its content repeats, and the
/// position wraps round half a repeat beyond 0 and 1.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    // Replaced, never changed in place, so a listener may add or remove listeners while they are called, and a scroll allocates nothing.
    private Action<Vector2>[] _valueChanged = [];
    private float _velocity;
    private bool _dragging;
    private Vector2 _lastNormalized;

    public RectTransform? Content { get; set; }

    /// <summary>The window the content shows through; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas pixels one mouse-wheel step moves the content.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>
    /// Canvas pixels after which the content repeats itself (a reel), or 0 for
    /// content with two ends. The content must draw what lies beyond its ends.
    /// </summary>
    public float LoopLength { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>Content speed in canvas pixels a second (positive: content moving right).</summary>
    public float Velocity => _velocity;

    public float HorizontalNormalizedPosition
    {
        get
        {
            var (contentMin, contentWidth, viewMin, viewWidth) = Measure();
            var hidden = contentWidth - viewWidth;
            return hidden <= 0f ? 0f : (viewMin - contentMin) / hidden;
        }

        set => SetNormalized(value);
    }

    public void AddValueChangedListener(Action<Vector2> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _valueChanged = [.. _valueChanged, listener];
    }

    public void RemoveValueChangedListener(Action<Vector2> listener)
    {
        var i = Array.IndexOf(_valueChanged, listener);
        if (i >= 0)
        {
            _valueChanged = [.. _valueChanged[..i], .. _valueChanged[(i + 1)..]];
        }
    }

    /// <summary>Scrolls <paramref name="child"/> (an element of the content) to the middle of the viewport, or as near as the ends allow.</summary>
    public void ScrollIntoView(RectTransform child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (Content is null)
        {
            return;
        }

        var (childMin, childMax) = WorldSpanX(child);
        var (viewMin, viewMax) = WorldSpanX(ViewRect);
        var (contentMin, contentMax) = WorldSpanX(Content);
        var worldDx = ((viewMin + viewMax) / 2f) - ((childMin + childMax) / 2f);
        var contentWidth = Content.Size.X;
        if (worldDx == 0f || contentWidth <= 0f || contentMax <= contentMin)
        {
            return;
        }

        StopMovement();
        MoveContent(worldDx * contentWidth / (contentMax - contentMin));
    }

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => _velocity = 0f;

    internal RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    internal void BeginDrag()
    {
        _dragging = true;
        _velocity = 0f;
    }

    /// <summary>Moves the content by a pointer movement given in canvas pixels.</summary>
    internal void DragBy(float canvasDeltaX, float deltaTime)
    {
        var moved = MoveContent(canvasDeltaX);
        if (deltaTime > 0f)
        {
            // Smoothed, so one jittery frame does not decide the glide.
            var instant = moved / deltaTime;
            _velocity = float.Lerp(_velocity, instant, MathF.Min(1f, deltaTime * 10f));
        }
    }

    internal void EndDrag()
    {
        _dragging = false;
        if (!Inertia)
        {
            _velocity = 0f;
        }
    }

    /// <summary>A wheel turned towards the user (negative steps) moves on towards the right end.</summary>
    internal void Wheel(float steps)
    {
        StopMovement();
        MoveContent(steps * WheelStep);
    }

    protected override void Awake() => _lastNormalized = new Vector2(HorizontalNormalizedPosition, 0f);

    protected override void Update()
    {
        if (!_dragging && _velocity != 0f)
        {
            var dt = Time.DeltaTime;
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(_velocity) < 1f || MoveContent(_velocity * dt) == 0f)
            {
                _velocity = 0f;
            }
        }

        NotifyIfMoved();
    }

    /// <summary>Moves the content right by <paramref name="dx"/> pixels, clamped at the ends; returns how far it went.</summary>
    private float MoveContent(float dx)
    {
        if (Content is null || dx == 0f)
        {
            return 0f;
        }

        var (contentMin, contentWidth, viewMin, viewWidth) = Measure();
        if (LoopLength > 0f)
        {
            Place(viewMin - contentMin - dx);
            return dx;
        }

        var lowest = viewMin - MathF.Max(0f, contentWidth - viewWidth);
        var target = Math.Clamp(contentMin + dx, lowest, viewMin);
        var moved = target - contentMin;
        if (moved != 0f)
        {
            Content.AnchoredPosition += new Vector2(moved, 0f);
            NotifyIfMoved();
        }

        return moved;
    }

    /// <summary>Scrolls a looping content so that <paramref name="scrolled"/> pixels of it lie left of the viewport, wrapped round to within half a repeat of its ends.</summary>
    private void Place(float scrolled)
    {
        var (contentMin, contentWidth, viewMin, viewWidth) = Measure();
        var hidden = MathF.Max(0f, contentWidth - viewWidth);
        var lowest = (hidden - LoopLength) / 2f;
        var wrapped = lowest + (((scrolled - lowest) % LoopLength) + LoopLength) % LoopLength;
        var target = viewMin - wrapped;
        if (target != contentMin)
        {
            Content!.AnchoredPosition += new Vector2(target - contentMin, 0f);
            NotifyIfMoved();
        }
    }

    private void SetNormalized(float value)
    {
        if (Content is null)
        {
            return;
        }

        var (contentMin, contentWidth, viewMin, viewWidth) = Measure();
        if (LoopLength > 0f)
        {
            Place(value * MathF.Max(0f, contentWidth - viewWidth));
            return;
        }

        value = Math.Clamp(value, 0f, 1f);
        var target = viewMin - (value * MathF.Max(0f, contentWidth - viewWidth));
        Content.AnchoredPosition += new Vector2(target - contentMin, 0f);
        NotifyIfMoved();
    }

    private static (float Min, float Max) WorldSpanX(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X));
        var max = MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X));
        return (min, max);
    }

    /// <summary>The content's left edge and width, and the viewport's, in the content's parent space.</summary>
    private (float ContentMin, float ContentWidth, float ViewMin, float ViewWidth) Measure()
    {
        if (Content is null)
        {
            return (0f, 0f, 0f, 0f);
        }

        var (cMin, cMax) = Content.Rect;
        var contentMin = Content.LocalPosition.X + cMin.X;
        var view = ViewRect;
        var (vMin, vMax) = view.Rect;
        var viewMin = Content.Parent == view ? vMin.X : view.LocalPosition.X + vMin.X;
        return (contentMin, cMax.X - cMin.X, viewMin, vMax.X - vMin.X);
    }

    private void NotifyIfMoved()
    {
        var now = new Vector2(HorizontalNormalizedPosition, 0f);
        if (now == _lastNormalized)
        {
            return;
        }

        _lastNormalized = now;
        foreach (var listener in _valueChanged)
        {
            try
            {
                listener(now);
            }
            catch (Exception ex)
            {
                Log.Error($"{Name} / ScrollRect failed in a value-changed listener: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
            }
        }
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var s = (ScrollRect)source;
        Content = s.Content is null ? null : map.Remap(s.Content);
        Viewport = s.Viewport is null ? null : map.Remap(s.Viewport);
        Inertia = s.Inertia;
        DecelerationRate = s.DecelerationRate;
        WheelStep = s.WheelStep;
        LoopLength = s.LoopLength;
        Enabled = s.Enabled;
    }
}
