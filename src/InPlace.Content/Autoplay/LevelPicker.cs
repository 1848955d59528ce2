using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.Shell.Carousels;
using InPlace.Services.Ads.Presentation;

namespace InPlace.Content.Autoplay;

/// <summary>
/// The main menu, as a player goes through it: look for the newest level the
/// menu has opened (the next one to play), drag the carousel until its button
/// is wholly in view, and tap it.
/// </summary>
internal sealed class LevelPicker(AdOverlay ads)
{
    /// <summary>A look at the menu before reaching for it; the menu has opened its buttons by then.</summary>
    private const int LookFrames = 20;

    /// <summary>Drags after which a button that never comes into view counts as out of reach.</summary>
    private const int MaxDrags = 40;

    /// <summary>Frames a scroll may take to come to rest after a drag.</summary>
    private const int SettleFrames = 180;

    /// <summary>Set when the level to play could not be brought into view.</summary>
    public string? Problem { get; private set; }

    public IEnumerable<PointerSample> Pick(World world, Vector2 rest)
    {
        foreach (var s in Gestures.Rest(rest, LookFrames))
        {
            yield return s;
        }

        var scene = world.Scenes.ActiveScene;
        var drags = 0;
        while (world.Scenes.ActiveScene == scene && ads.Current is null)
        {
            if (world.FindFirst<LevelMenuManager>() is not { } menu || world.FindFirst<ScaleCenterElement>() is not { scrollRect: { } scroll } || Newest(menu) is not { } level)
            {
                yield return new PointerSample(rest, IsDown: false);
                yield break;
            }

            var button = menu.levelObjects[level].levelButton!;
            var view = Sight.Area(world, scroll.Viewport ?? (RectTransform)scroll.Transform);
            var face = Sight.Area(world, (RectTransform)button.Transform);
            if (view.Contains(face.Min) && view.Contains(face.Max))
            {
                // In view but covered (a popup): wait for it to go, as a player would.
                var steps = Sight.Reaches(world, face.Center, button) ? Gestures.Tap(face.Center).Concat(Gestures.Rest(rest, 2)) : Gestures.Rest(rest, 10);
                foreach (var s in steps)
                {
                    yield return s;
                }

                yield break;
            }

            if (++drags > MaxDrags)
            {
                Problem = $"level {level} could not be scrolled into view";
                yield break;
            }

            foreach (var s in Scroll(scroll, view, face.Center.X - view.Center.X))
            {
                yield return s;
            }
        }
    }

    /// <summary>The highest normal level whose button is open.</summary>
    private static int? Newest(LevelMenuManager menu)
    {
        for (var level = Math.Min(LevelRanges.LastNormal, menu.levelObjects.Length - 1); level >= 0; level--)
        {
            if (menu.levelObjects[level].levelButton is { Interactable: true })
            {
                return level;
            }
        }

        return null;
    }

    /// <summary>
    /// Drags the content by up to most of the view towards an element this far
    /// right of the view's centre (left when negative). A last drag holds still
    /// before letting go and waits for the content to rest, so it stops where
    /// it was put; a drag with further to go lets the content glide on.
    /// </summary>
    private static IEnumerable<PointerSample> Scroll(ScrollRect scroll, Engine.Physics.Bounds2D view, float offCentre)
    {
        var reach = view.Size.X * 0.4f;
        var last = Math.Abs(offCentre / 2f) <= reach;
        var half = Math.Clamp(offCentre / 2f, -reach, reach);
        var from = new Vector2(view.Center.X + half, view.Center.Y);
        var to = new Vector2(view.Center.X - half, view.Center.Y);
        foreach (var s in Gestures.Drag(from, to, frames: 30, hold: last ? 20 : 1))
        {
            yield return s;
        }

        for (var i = 0; i < (last ? SettleFrames : 0) && (scroll.IsDragging || scroll.Velocity != 0f); i++)
        {
            yield return new PointerSample(to, IsDown: false);
        }
    }
}
