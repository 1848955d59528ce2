using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;

namespace InPlace.Engine.Input.Focus;

/// <summary>Something on screen the keys can point at, with where it lies and where a press on it goes, in screen pixels.</summary>
/// <param name="Target">A <see cref="Collider"/> (a piece), a <see cref="Button"/> or a <see cref="ScrollRect"/>.</param>
internal readonly record struct Focusable(Component Target, Bounds2D Area, Vector2 PressAt);

/// <summary>
/// What the keys can reach: buttons a press would get to (those inside a
/// scroll view while the view can be pressed), scroll views that hold no
/// buttons, and world objects that listen to the pointer through a collider
/// a press can reach. A popup's shade hides what lies under it from here as
/// it does from the mouse.
/// </summary>
internal sealed class FocusCandidates(World world)
{
    private static readonly string[] PointerCalls = ["OnPointerDown", "OnPointerDrag", "OnPointerUp"];

    /// <summary>
    /// Where the keys take hold of a piece, as a share of its bounds: above its
    /// centre, so a piece turned about its centre is held off it, as a hand
    /// that turns it holds it, and the first turn has a direction to start from.
    /// </summary>
    private static readonly Vector2 Grip = new(0.5f, 0.7f);

    private readonly Dictionary<Type, bool> _listens = [];

    public List<Focusable> All()
    {
        var found = new List<Focusable>();
        foreach (var button in world.FindAll<Button>())
        {
            if (Describe(button) is { } f)
            {
                found.Add(f);
            }
        }

        foreach (var scroll in world.FindAll<ScrollRect>())
        {
            if (Describe(scroll) is { } f)
            {
                found.Add(f);
            }
        }

        var seen = new HashSet<SceneObject>();
        foreach (var collider in world.FindAll<Collider>())
        {
            if (seen.Add(collider.SceneObject) && Describe(collider) is { } f)
            {
                found.Add(f);
            }
        }

        return found;
    }

    /// <summary>The focusable form of <paramref name="target"/>, or null when the keys cannot reach it now.</summary>
    /// <param name="reach">False to describe a piece that is held: it may be carried where no new press would reach it.</param>
    public Focusable? Describe(Component target, bool reach = true) => target switch
    {
        { IsDestroyed: true } => null,
        Button b => DescribeButton(b),
        ScrollRect s => DescribeScroll(s),
        Collider c => DescribePiece(c, reach),
        _ => null,
    };

    /// <summary>The scroll view whose content holds <paramref name="t"/>, if any.</summary>
    public static ScrollRect? ScrollAbove(Transform t)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            if (p.SceneObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true, Content: { } content } scroll && IsUnder(t, content))
            {
                return scroll;
            }
        }

        return null;
    }

    public static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    public Bounds2D ScreenArea(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> screen = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            screen[i] = world.Camera.WorldToScreen2(corners[i]);
        }

        return Bounds2D.Of(screen);
    }

    private Focusable? DescribeButton(Button button)
    {
        if (!button.IsActiveAndEnabled || !button.Interactable || button.Transform is not RectTransform rect)
        {
            return null;
        }

        var area = ScreenArea(rect);

        // A button scrolled out of its view is still reachable: focusing it brings it into view.
        var reachable = ScrollAbove(rect) is { } scroll
            ? Reaches(ScreenArea(scroll.ViewRect).Center, scroll)
            : Reaches(area.Center, button);
        return reachable ? new Focusable(button, area, area.Center) : null;
    }

    private Focusable? DescribeScroll(ScrollRect scroll)
    {
        if (!scroll.IsActiveAndEnabled || scroll.Content is not { } content || HoldsButtons(content))
        {
            return null;
        }

        var area = ScreenArea(scroll.ViewRect);
        return Reaches(area.Center, scroll) ? new Focusable(scroll, area, area.Center) : null;
    }

    private Focusable? DescribePiece(Collider collider, bool reach)
    {
        var obj = collider.SceneObject;
        if (!collider.IsActiveAndEnabled || !(Listens(obj) || IsReadBySomeone(collider)))
        {
            return null;
        }

        var bounds = collider.Bounds;
        var a = world.Camera.WorldToScreen2(new Vector3(bounds.Min, 0f));
        var b = world.Camera.WorldToScreen2(new Vector3(bounds.Max, 0f));
        var area = new Bounds2D(Vector2.Min(a, b), Vector2.Max(a, b));
        if (PressPoint.Find(world, obj, Grip) is { } press)
        {
            return new Focusable(collider, area, press);
        }

        return reach ? null : new Focusable(collider, area, area.Center);
    }

    private bool Reaches(Vector2 screen, Component target) =>
        world.UiUnderPointer(screen) is { } hit && IsUnder(hit.Transform, target.Transform);

    private static bool HoldsButtons(Transform content)
    {
        if (content.SceneObject.GetComponent<Button>() is { IsActiveAndEnabled: true })
        {
            return true;
        }

        foreach (var child in content.Children)
        {
            if (HoldsButtons(child))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsReadBySomeone(Collider collider)
    {
        foreach (var reader in world.FindAll<IPressReader>())
        {
            if (reader.ReadsPressesOn(collider))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when a live behaviour of the object handles pointer presses, drags or releases.</summary>
    private bool Listens(SceneObject obj)
    {
        foreach (var b in obj.Behaviours)
        {
            if (b.IsActiveAndEnabled && ListensByType(b.GetType()))
            {
                return true;
            }
        }

        return false;
    }

    private bool ListensByType([DynamicallyAccessedMembers(Behaviour.ReflectedMembers)] Type type)
    {
        if (!_listens.TryGetValue(type, out var listens))
        {
            foreach (var name in PointerCalls)
            {
                listens |= type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } m && m.DeclaringType != typeof(Behaviour);
            }

            _listens[type] = listens;
        }

        return listens;
    }
}
