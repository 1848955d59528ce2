using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

/// <summary>
/// Runs the canvases: lays them over the camera, gives them the pointer before
/// the world does, and draws them after the world. A press on any graphic that
/// is a raycast target belongs to the UI for as long as it lasts; the nearest
/// button above the graphic gets the click, the nearest scroll view the drag
/// once the pointer has moved far enough.
/// </summary>
internal sealed class UiSystem
{
    /// <summary>Screen pixels a press must travel before it becomes a scroll.</summary>
    private const float DragThreshold = 12f;

    private static readonly Comparison<Canvas> DrawOrder = CompareCanvases;

    private readonly World _world;
    private readonly List<Canvas> _canvases = [];
    private bool _claimed;
    private bool _dragging;
    private Vector2 _pressedAt;
    private Button? _button;
    private ScrollRect? _scroll;
    private Graphic? _hit;

    public UiSystem(World world)
    {
        _world = world;
    }

    /// <summary>The button held by the current press, if any.</summary>
    public Button? PressedButton => _button;

    public void Prepare()
    {
        _canvases.Clear();
        foreach (var canvas in _world.FindAll<Canvas>())
        {
            if (canvas.IsRoot)
            {
                canvas.FitToCamera();
                _canvases.Add(canvas);
            }
        }

        _canvases.Sort(DrawOrder);
    }

    /// <summary>Handles this frame's pointer; true while the current press belongs to the UI.</summary>
    public bool RoutePointer()
    {
        var pointer = _world.Pointer;
        var position = pointer.Position;
        if (pointer.Wheel != 0f && !pointer.IsDown)
        {
            ScrollUnder(position)?.Wheel(pointer.Wheel);
        }

        if (pointer.WentDown)
        {
            Press(position);
            return _claimed;
        }

        if (!_claimed)
        {
            return false;
        }

        if (pointer.WentUp)
        {
            Release(position);
            return true;
        }

        if (pointer.IsDown)
        {
            Hold(position, pointer.Delta);
        }

        return true;
    }

    public void Emit(DrawList list)
    {
        var view = _world.Camera;
        var screen = new ScreenMapping(view);
        foreach (var canvas in _canvases)
        {
            if (canvas.IsActiveAndEnabled)
            {
                EmitTree(canvas.SceneObject, list, view, screen, ClipRect.None);
            }
        }
    }

    /// <summary>The topmost raycast-target graphic under a screen point.</summary>
    public Graphic? HitTest(Vector2 screen)
    {
        var view = _world.Camera;
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            _hit = null;
            HitTree(canvas.SceneObject, screen, view, ClipRect.None);
            if (_hit is not null)
            {
                return _hit;
            }
        }

        return null;
    }

    private void Press(Vector2 position)
    {
        _dragging = false;
        var hit = HitTest(position);
        _claimed = hit is not null;
        _button = hit is null ? null : Above<Button>(hit.SceneObject);
        _scroll = hit is null ? null : Above<ScrollRect>(hit.SceneObject);
        _pressedAt = position;
        _button?.SetPressed(true);
    }

    private void Hold(Vector2 position, Vector2 delta)
    {
        if (_scroll is { IsActiveAndEnabled: true } scroll)
        {
            if (!_dragging && Vector2.Distance(position, _pressedAt) > DragThreshold)
            {
                _dragging = true;
                _button?.SetPressed(false);
                _button = null;
                scroll.BeginDrag();
                scroll.DragBy(ToCanvasPixels(scroll, position.X - _pressedAt.X), _world.Time.DeltaTime);
                return;
            }

            if (_dragging)
            {
                scroll.DragBy(ToCanvasPixels(scroll, delta.X), _world.Time.DeltaTime);
                return;
            }
        }

        if (_button is { IsActiveAndEnabled: true } button)
        {
            button.SetPressed(IsOver(button, position));
        }
    }

    private void Release(Vector2 position)
    {
        if (_dragging)
        {
            _scroll?.EndDrag();
        }
        else if (_button is { IsActiveAndEnabled: true, IsPressed: true } button && IsOver(button, position))
        {
            button.SetPressed(false);
            button.Click();
        }
        else
        {
            _button?.SetPressed(false);
        }

        _claimed = false;
        _dragging = false;
        _button = null;
        _scroll = null;
    }

    private bool IsOver(Behaviour target, Vector2 screen)
    {
        var hit = HitTest(screen);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (t == target.Transform)
            {
                return true;
            }
        }

        return false;
    }

    private ScrollRect? ScrollUnder(Vector2 screen) => HitTest(screen) is { } hit ? Above<ScrollRect>(hit.SceneObject) : null;

    private static T? Above<T>(SceneObject obj)
        where T : Behaviour
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<T>() is { IsActiveAndEnabled: true } found)
            {
                return found;
            }
        }

        return null;
    }

    private float ToCanvasPixels(ScrollRect scroll, float screenDx)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var view = scroll.ViewRect;
        view.GetWorldCorners(corners);
        var screenWidth = Vector2.Distance(_world.Camera.WorldToScreen2(corners[0]), _world.Camera.WorldToScreen2(corners[1]));
        var width = view.Size.X;
        return screenWidth <= 0f ? screenDx : screenDx * width / screenWidth;
    }

    /// <summary>
    /// The draw items of a canvas's subtree as it would show, for a picture of a
    /// copy that stays switched off: each object's own flags decide, not its
    /// parents' (nor the canvas's own, which a level keeps off until it shows).
    /// Items keep the clip of the masks above them.
    /// </summary>
    internal static void EmitDetached(SceneObject canvas, DrawList list, in CameraView view) => EmitDetachedTree(canvas, list, view, ClipRect.None, isCanvas: true);

    private static void EmitDetachedTree(SceneObject obj, DrawList list, in CameraView view, ClipRect clip, bool isCanvas = false)
    {
        if (!obj.ActiveSelf && !isCanvas)
        {
            return;
        }

        foreach (var b in obj.Behaviours)
        {
            if (b is Graphic { Enabled: true } g && obj.Transform is RectTransform)
            {
                g.Emit(list, view, clip);
            }
        }

        clip = ClipFor(obj, view, clip, detached: true);
        foreach (var child in obj.Transform.Children)
        {
            EmitDetachedTree(child.SceneObject, list, view, clip);
        }
    }

    private static ClipRect ClipFor(SceneObject obj, in CameraView view, in ClipRect clip, bool detached = false)
    {
        var mask = obj.GetComponent<RectMask>();
        if (mask is null || !(detached ? mask.Enabled : mask.IsActiveAndEnabled) || obj.Transform is not RectTransform rect)
        {
            return clip;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> screen = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            screen[i] = view.WorldToScreen2(corners[i]);
        }

        var b = Bounds2D.Of(screen);
        return clip.Intersect(new Vector4(b.Min, b.Max.X, b.Max.Y));
    }

    private static void EmitTree(SceneObject obj, DrawList list, in CameraView view, in ScreenMapping screen, ClipRect clip)
    {
        if (!obj.ActiveInHierarchy || IsClippedAway(obj, screen, clip))
        {
            return;
        }

        var behaviours = obj.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Graphic { IsActiveAndEnabled: true } g && obj.Transform is RectTransform)
            {
                g.Emit(list, view, clip);
            }
        }

        clip = ClipFor(obj, view, clip);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            EmitTree(children[i].SceneObject, list, view, screen, clip);
        }
    }

    private void HitTree(SceneObject obj, Vector2 screen, in CameraView view, ClipRect clip)
    {
        // Outside a mask nothing below it takes the press.
        if (!obj.ActiveInHierarchy || !clip.Contains(screen))
        {
            return;
        }

        var behaviours = obj.Behaviours;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g && obj.Transform is RectTransform)
            {
                g.ScreenCorners(view, corners);
                ReadOnlySpan<Vector2> quad = [corners[0], corners[1], corners[3], corners[2]];
                if (Geometry2D.PolygonContains(quad, screen))
                {
                    // Later in the tree draws on top, so the last hit wins.
                    _hit = g;
                }
            }
        }

        clip = ClipFor(obj, view, clip);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            HitTree(children[i].SceneObject, screen, view, clip);
        }
    }

    private static int CompareCanvases(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.SceneObject.Serial.CompareTo(b.SceneObject.Serial);

    /// <summary>
    /// True when nothing of this object's subtree can show inside the clip:
    /// a scroll view's content far off to the side is passed over without
    /// working out where each of its pieces is.
    /// </summary>
    private static bool IsClippedAway(SceneObject obj, in ScreenMapping screen, in ClipRect clip)
    {
        if (!clip.Active || obj.Transform is not RectTransform rect)
        {
            return false;
        }

        // The camera only scales and shifts, so an upright world box stays an upright box on screen.
        var (ownMin, ownMax) = rect.OwnWorldBox();
        if (clip.Overlaps(screen.Point(ownMin), screen.Point(ownMax)))
        {
            // Its own rectangle shows, so its subtree's extent, which holds it, is no question.
            return false;
        }

        return rect.TryGetSubtreeWorldBox(out var min, out var max) && !clip.Overlaps(screen.Point(min), screen.Point(max));
    }
}
