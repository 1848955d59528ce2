using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;

namespace InPlace.Engine.Input.Focus;

/// <summary>
/// What the keys point at, and how it moves: Tab goes through what a press
/// can reach, the pieces of a level first (they are what is played; the
/// buttons above them are seldom wanted) and then the buttons, each in
/// reading order (top to bottom, left to right), with the free pointer as
/// the last stop, an arrow goes to the nearest thing that way, a
/// popup's default button takes the focus when it comes and nothing else
/// holds it, and a new screen starts with nothing focused.
/// </summary>
internal sealed class FocusRing
{
    /// <summary>Rows of this many screen pixels are read left to right by Tab.</summary>
    private const float RowHeight = 64f;

    private readonly World _world;
    private Vector2? _lastAt;

    public FocusRing(World world)
    {
        _world = world;
        Candidates = new FocusCandidates(world);
        world.Scenes.SceneLoaded += _ => (Target, _lastAt, CursorFocused) = (null, null, false);
    }

    public FocusCandidates Candidates { get; }

    /// <summary>A piece's collider, a button or a scroll view; null for none (or the free pointer).</summary>
    public Component? Target { get; private set; }

    /// <summary>The free pointer has the focus.</summary>
    public bool CursorFocused { get; private set; }

    /// <summary>The focused thing as it stands now; null when there is none or it is out of reach.</summary>
    /// <param name="reach">False for a piece that is held: it may be carried where no new press would reach it.</param>
    public Focusable? Current(bool reach = true) => Target is null ? null : Candidates.Describe(Target, reach);

    /// <summary>Lets go of a focus that can no longer be reached (placed, covered, gone), and takes a default button that has come.</summary>
    /// <returns>The default button taken, if one was.</returns>
    public Focusable? Keep()
    {
        if (CursorFocused)
        {
            return null;
        }

        if (Target is not null && Current() is null)
        {
            // Tab goes on from a piece put in its place; after a popup's button it starts again at the top.
            _lastAt = Target is Collider ? _lastAt : null;
            Target = null;
        }

        if (Target is null && Topmost(b => b.IsDefault) is { } offered)
        {
            return Set(offered);
        }

        return null;
    }

    /// <summary>Tab (<paramref name="step"/> 1) or Shift+Tab (-1); the new focus, or null for the free pointer.</summary>
    public Focusable? Step(int step)
    {
        var list = Candidates.All();
        list.Sort(TabOrder);
        var stops = list.Count + 1;
        var at = CursorFocused ? list.Count : list.FindIndex(f => f.Target == Target);
        int next;
        if (at >= 0)
        {
            next = (at + step + stops) % stops;
        }
        else if (_lastAt is { } was)
        {
            next = step > 0 ? list.FindIndex(f => ReadingOrder(f.Area.Center, was) > 0) : list.FindLastIndex(f => ReadingOrder(f.Area.Center, was) < 0);
            next = next >= 0 ? next : step > 0 ? 0 : list.Count;
        }
        else
        {
            next = step > 0 ? 0 : list.Count;
        }

        if (next < list.Count)
        {
            return Set(list[next]);
        }

        Target = null;
        CursorFocused = true;
        return null;
    }

    /// <summary>An arrow: the nearest thing that way, weighing what is off to the side twice; the new focus, if it moved.</summary>
    public Focusable? Toward(Vector2 direction)
    {
        if (Current() is not { } from)
        {
            return Step(1);
        }

        Focusable? best = null;
        var bestScore = float.MaxValue;
        foreach (var f in Candidates.All())
        {
            var d = f.Area.Center - from.Area.Center;
            var along = Vector2.Dot(d, direction);
            if (f.Target == Target || along < 1f)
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

        return best is { } found ? Set(found) : null;
    }

    /// <summary>The reachable button of this kind on the highest canvas (the latest of equals), if any.</summary>
    public Focusable? Topmost(Func<Button, bool> kind)
    {
        Focusable? best = null;
        var bestOrder = int.MinValue;
        foreach (var button in _world.FindAll<Button>())
        {
            if (kind(button) && Candidates.Describe(button) is { } f && CanvasOrder(button) is var order && order >= bestOrder)
            {
                (best, bestOrder) = (f, order);
            }
        }

        return best;
    }

    /// <summary>Focuses <paramref name="f"/>, bringing a button scrolled out of its view into it.</summary>
    private Focusable Set(Focusable f)
    {
        CursorFocused = false;
        Target = f.Target;
        if (f.Target is Button { Transform: RectTransform rect } && FocusCandidates.ScrollAbove(rect) is { } scroll)
        {
            scroll.ScrollIntoView(rect);
            f = Candidates.Describe(f.Target) ?? f;
        }

        _lastAt = f.Area.Center;
        return f;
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

    private static int TabOrder(Focusable a, Focusable b)
    {
        var (buttonA, buttonB) = (a.Target is Button, b.Target is Button);
        return buttonA != buttonB ? buttonA.CompareTo(buttonB) : ReadingOrder(a.Area.Center, b.Area.Center);
    }

    private static int ReadingOrder(Vector2 a, Vector2 b)
    {
        var rowA = MathF.Floor((Screen.Height - a.Y) / RowHeight);
        var rowB = MathF.Floor((Screen.Height - b.Y) / RowHeight);
        return rowA != rowB ? rowA.CompareTo(rowB) : a.X.CompareTo(b.X);
    }
}
