using System.Numerics;
using InPlace.Content.Autoplay;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Focus;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.UI;

namespace InPlace.Content.Tests.Keyboard;

/// <summary>
/// A player with a keyboard and no mouse. What to do in a level is read off
/// the autoplayer's solvers (which piece, and the way a hand would carry it);
/// doing it is keys alone: Tab to the piece, Enter, arrows along the way,
/// Enter. The mouse never moves, so nothing reaches the game but keys.
/// </summary>
internal sealed class KeyPlayer(GameRun run)
{
    /// <summary>Screen pixels within which the pointer counts as there.</summary>
    private const float Near = KeyboardPointer.FineStep / 2f;

    private KeyboardPointer Keys => run.World.KeyboardPointer;

    public int Presses { get; private set; }

    public void Press(Key key, bool shift = false)
    {
        Presses++;
        run.Host.Key(key, shift);
    }

    /// <summary>Tabs until the ring is on the button of this name.</summary>
    public void TabToButton(string name) => TabTo(k => k.Focus is Button b && b.Name == name, $"the button '{name}'");

    /// <summary>Tabs to the button and presses Enter; the click lands a frame later.</summary>
    public void Click(string name)
    {
        TabToButton(name);
        Press(Key.Enter);
        run.Step(2);
    }

    /// <summary>Waits out a full-screen ad until it can be closed, then closes it with Escape.</summary>
    public void CloseAds()
    {
        var overlay = run.Services.Overlay;
        while (overlay.Current is not null)
        {
            Assert.True(run.Host.StepUntil(() => overlay.Current is null || (overlay.CloseButton is not null && overlay.Current.CanClose), 60 * 10), "the ad never offered its close button");
            if (overlay.Current is not null)
            {
                Press(Key.Escape);
                run.Step(3);
            }
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds, closing the ads that come meanwhile.</summary>
    public void WaitFor(Func<bool> condition, string what)
    {
        for (var i = 0; i < 10 && !condition(); i++)
        {
            run.Host.StepUntil(() => condition() || run.Services.Overlay.Current is not null, 60 * 10);
            CloseAds();
        }

        Assert.True(condition(), $"{what} never came");
    }

    /// <summary>Plays the level on screen by keys until <paramref name="solved"/> holds; false when the solvers run dry first.</summary>
    public bool Solve(Func<bool> solved, int gestures = 120)
    {
        for (var i = 0; i < gestures && !solved(); i++)
        {
            if (run.Services.Overlay.Current is not null)
            {
                CloseAds();
                continue;
            }

            if (Autoplayer.NextGesture(run.World) is not { } gesture || !Perform(gesture))
            {
                run.Step(10);
            }
        }

        return solved();
    }

    private void TabTo(Func<KeyboardPointer, bool> there, string what)
    {
        for (var i = 0; i < 250 && !there(Keys); i++)
        {
            Press(Key.Tab);
        }

        Assert.True(there(Keys), $"Tab never brought the ring to {what}; it is on {Keys.Focus?.Name ?? (Keys.CursorFocused ? "the free pointer" : "nothing")}");
    }

    /// <summary>
    /// Each press of the gesture, kept as long as the hand keeps it, along the
    /// path it takes; the rests between as frames. The gesture is read as it
    /// goes, since a hand may wait for something to settle before it decides
    /// where to go. False when it pressed nothing.
    /// </summary>
    private bool Perform(IEnumerable<PointerSample> gesture)
    {
        var pressed = false;
        using var samples = gesture.GetEnumerator();
        var more = samples.MoveNext();
        while (more)
        {
            if (!samples.Current.IsDown)
            {
                run.Step();
                more = samples.MoveNext();
                continue;
            }

            var stroke = new List<PointerSample>();
            for (; more && samples.Current.IsDown; more = samples.MoveNext())
            {
                stroke.Add(samples.Current);
            }

            Stroke(stroke);
            pressed = true;
        }

        return pressed;
    }

    private void Stroke(List<PointerSample> stroke)
    {
        var from = stroke[0].ScreenPosition;
        FocusOn(from);
        if (stroke.TrueForAll(s => s.ScreenPosition == from) && stroke.Count <= 2)
        {
            Press(Key.T);
            return;
        }

        Press(Key.Enter);
        Assert.True(Keys.IsHolding, "Enter did not pick anything up");
        if (Keys.Focus is { } held && Sweep(stroke, run.World.Camera.WorldToScreen2(held.Transform.Position)) is { } sweep)
        {
            Turn(sweep);
            Press(Key.Enter);
            return;
        }

        // The keys press where a press reaches the piece; the hand may have gripped it elsewhere.
        var grip = Keys.Position - from;
        foreach (var s in stroke.Skip(1))
        {
            if (!MoveTo(s.ScreenPosition + grip))
            {
                run.Step();
            }
        }

        Press(Key.Enter);
    }

    /// <summary>
    /// The degrees a stroke goes round <paramref name="pivot"/> (anticlockwise
    /// positive) when it circles it, keeping its distance, as a hand turning a
    /// piece does; null for any other stroke.
    /// </summary>
    private static float? Sweep(List<PointerSample> stroke, Vector2 pivot)
    {
        var radius = Vector2.Distance(stroke[0].ScreenPosition, pivot);
        if (radius < 5f || stroke.Exists(s => Vector2.Distance(s.ScreenPosition, pivot) is var r && (r < radius * 0.8f || r > radius * 1.25f)))
        {
            return null;
        }

        var sweep = 0f;
        for (var i = 1; i < stroke.Count; i++)
        {
            var (a, b) = (stroke[i - 1].ScreenPosition - pivot, stroke[i].ScreenPosition - pivot);
            sweep += MathF.Atan2((a.X * b.Y) - (a.Y * b.X), Vector2.Dot(a, b)) * 180f / MathF.PI;
        }

        return MathF.Abs(sweep) > 3f ? sweep : null;
    }

    /// <summary>Q or E, as many as the sweep takes: the first goes out to the circle the keys turn on, the rest turn.</summary>
    private void Turn(float sweep)
    {
        var key = sweep > 0 ? Key.Q : Key.E;
        Press(key);
        var whole = (int)(MathF.Abs(sweep) / KeyboardPointer.TurnDegrees);
        var fine = (int)MathF.Ceiling((MathF.Abs(sweep) - (whole * KeyboardPointer.TurnDegrees)) / KeyboardPointer.FineTurnDegrees);
        for (var i = 0; i < whole; i++)
        {
            Press(key);
        }

        for (var i = 0; i < fine; i++)
        {
            Press(key, shift: true);
        }
    }

    /// <summary>Puts the ring on what a press at <paramref name="screen"/> would reach, or the free pointer there.</summary>
    private void FocusOn(Vector2 screen)
    {
        var world = run.World;
        if (world.UiUnderPointer(screen) is { } hit)
        {
            var target = Above<Button>(hit.Transform) ?? (Engine.Core.Component?)Above<ScrollRect>(hit.Transform);
            Assert.True(target is not null, $"a press at {screen} lands on '{hit.Name}', which nothing can focus");
            TabTo(k => k.Focus == target, $"'{target!.Name}'");
        }
        else if (world.ObjectUnderPointer(screen) is { } piece)
        {
            TabTo(k => k.Focus?.SceneObject == piece, $"the piece '{piece.Name}'");
        }
        else
        {
            TabTo(k => k.CursorFocused, "the free pointer");
            MoveTo(screen);
        }
    }

    /// <summary>Arrow keys, coarse while far and fine when near, until the pointer is at <paramref name="goal"/>; false when it was there already.</summary>
    private bool MoveTo(Vector2 goal)
    {
        var moved = false;
        for (var i = 0; i < 400; i++)
        {
            var d = goal - Keys.Position;
            if (MathF.Abs(d.X) <= Near && MathF.Abs(d.Y) <= Near)
            {
                return moved;
            }

            moved = true;
            if (MathF.Abs(d.X) > Near)
            {
                Press(d.X > 0 ? Key.Right : Key.Left, shift: MathF.Abs(d.X) < KeyboardPointer.Step);
            }
            else
            {
                Press(d.Y > 0 ? Key.Up : Key.Down, shift: MathF.Abs(d.Y) < KeyboardPointer.Step);
            }
        }

        Assert.Fail($"the arrows could not bring the pointer to {goal}; it stays at {Keys.Position}");
        return moved;
    }

    private static T? Above<T>(Engine.Core.Transform t)
        where T : Engine.Core.Behaviour
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p.SceneObject.GetComponent<T>() is { IsActiveAndEnabled: true } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The end panel of whichever set is playing, when it is open.</summary>
    public bool PanelOpen() => Autoplayer.OpenPanel(run.World) is not null;
}
