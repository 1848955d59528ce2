using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The UI every level scene shares: the top bar with its buttons bound to
/// <see cref="Control"/>, the level's title and instruction, and end panels.
/// </summary>
internal static class LevelSceneUi
{
    /// <summary>Canvas pixels the top bar keeps clear at the top of the screen.</summary>
    public const float TopBarHeight = 210f;

    /// <summary>Canvas pixels of the instruction's pill, just under the top bar.</summary>
    public const int InstructionHeight = 104;

    /// <summary>Canvas pixels from the top of the screen that the bar and the instruction take: the level's scenery stays below them.</summary>
    public const float CaptionBottom = TopBarHeight + InstructionHeight;

    public static Control TopBar(World world, bool bundle)
    {
        var canvas = UiKit.Canvas(world, "Level UI", order: 100);
        var control = canvas.AddComponent<Control>();
        var preparer = canvas.AddComponent<LevelPreparer>();
        var bar = UiKit.Group(canvas, "Top Bar", UiKit.Top, new Vector2(1080, TopBarHeight), new Vector2(0, -TopBarHeight / 2));

        // The bar takes presses across its width, so a piece is never left where only the bar could be pressed.
        UiKit.Image(bar, "Bar", UiKit.Center, new Vector2(1080, TopBarHeight), Vector2.Zero, sprite: null, Palette.White.WithAlpha(0f));
        UiKit.IconButton(bar, "Home", Icon.Home, new Vector2(0, 0.5f), 140, new Vector2(100, 0), Palette.Teal, bundle ? control.BackToBundle : control.BackToHome).IsCancel = true;
        var reset = UiKit.IconButton(bar, "Reset", Icon.Reset, new Vector2(1, 0.5f), 140, new Vector2(-400, 0), Palette.Salmon, control.ResetLevel);

        // The rewarded ad a skip waits for gives the level it leads to time to get ready.
        var skip = UiKit.IconButton(bar, "Skip", Icon.Skip, new Vector2(1, 0.5f), 140, new Vector2(-100, 0), Palette.Violet, () =>
        {
            preparer.PrepareNextLevel();
            control.SkipLevelReward();
        });
        var skipVisibility = canvas.AddComponent<SkipButtonVisibility>();
        (skipVisibility.control, skipVisibility.skipButton) = (control, skip.SceneObject);

        // The hint is paid for with an ad, as a skip is, so the two sit together.
        var popup = canvas.AddComponent<HintPopup>();
        var hint = UiKit.IconButton(bar, "Hint", Icon.Hint, new Vector2(1, 0.5f), 140, new Vector2(-250, 0), Palette.Sunflower, popup.ShowHintPanel);
        (skipVisibility.closeUp, skipVisibility.step) = ([UiKit.Rect(hint.SceneObject), UiKit.Rect(reset.SceneObject)], 150f);
        popup.HintPanel = HintPanel(world, popup);

        var caption = canvas.AddComponent<LevelCaption>();
        caption.Title = UiKit.Label(bar, "Title", string.Empty, 68, Palette.Ink, UiKit.Center, new Vector2(420, 100), new Vector2(-150, 0), bold: true);

        // Opaque, so the instruction reads the same over any level's art.
        var pill = UiKit.Image(canvas, "Instruction", UiKit.Top, new Vector2(1000, InstructionHeight), new Vector2(0, -CaptionBottom + (InstructionHeight / 2f)), InterfaceArt.Rounded(1000, InstructionHeight, Palette.White, InstructionHeight / 2f));
        pill.RaycastTarget = false;
        caption.Instruction = UiKit.Label(pill.SceneObject, "Text", string.Empty, 44, Palette.Ink, UiKit.Center, new Vector2(960, 96));
        pill.SceneObject.SetActive(false);
        return control;
    }

    /// <summary>
    /// The hint panel, closed: a dimmed screen (no piece can be moved while it
    /// is open), a card with the level's solved picture and a close button.
    /// </summary>
    private static SceneObject HintPanel(World world, HintPopup popup)
    {
        var canvas = UiKit.Canvas(world, "Hint Panel", order: 150);
        var (root, card) = UiKit.Dialog(canvas, "HintPanel", new Vector2(760, 1280), "hint.title");
        var picture = UiKit.Image(card, "Hint Picture", UiKit.Center, new Vector2(HintPicture.Width, HintPicture.Height) * 1.3f, new Vector2(0, -50), sprite: null);
        picture.RaycastTarget = false;
        picture.SceneObject.AddComponent<HintImage>();

        // After the image's marker, so the hint finds the image awake when the panel opens.
        picture.SceneObject.AddComponent<LevelHint>();
        UiKit.IconButton(card, "Close", Icon.Close, UiKit.TopRight, 110, new Vector2(-74, -80), Palette.Salmon, popup.ExitClick).IsCancel = true;
        root.SetActive(false);
        return root;
    }

    /// <summary>The parts of an end panel, for the panel component to be wired to.</summary>
    /// <param name="Canvas">Always active: the panel component lives here, so a scene query finds it while the panel is closed.</param>
    /// <param name="Root">The part that opens and closes: the panel's showPanel.</param>
    public sealed record PanelParts(SceneObject Canvas, SceneObject Root, Image BG, Image BG1, SceneObject Home, SceneObject? Next, SceneObject Reset);

    /// <summary>
    /// An end panel: a dimmed screen, a card that opens sideways (BG), a
    /// ribbon with stars that opens upwards after it (BG1), and its buttons.
    /// </summary>
    public static PanelParts EndPanel(World world, string name, string headingKey, Action home, Action reset, Action? next)
    {
        var canvas = UiKit.Canvas(world, name, order: 200);
        var root = UiKit.Fill(canvas, "Panel");
        UiKit.Shade(root, "Shade", Palette.Scrim);
        var bg = UiKit.Image(root, "BG", UiKit.Center, new Vector2(880, 820), new Vector2(0, 40), InterfaceArt.Card(880, 820, Palette.Paper));
        UiKit.Label(bg.SceneObject, "Heading", headingKey, 82, Palette.Ink, UiKit.Center, new Vector2(800, 120), new Vector2(0, 60), bold: true);
        UiKit.Label(bg.SceneObject, "Sub", "end.sub", 44, Palette.SalmonText, UiKit.Center, new Vector2(800, 80), new Vector2(0, -40));

        var bg1 = UiKit.Image(root, "BG1", UiKit.Center, new Vector2(700, 220), new Vector2(0, 450), InterfaceArt.Rounded(700, 220, Palette.Salmon, 60));
        for (var i = 0; i < 3; i++)
        {
            var size = i == 1 ? 190 : 150;
            UiKit.Image(bg1.SceneObject, $"Star {i}", UiKit.Center, new Vector2(size), new Vector2((i - 1) * 200, i == 1 ? 30 : 0), InterfaceArt.Star(size, golden: true));
        }

        // The card carries its buttons, so they open with it.
        var row = UiKit.Group(bg.SceneObject, "Buttons", UiKit.Center, new Vector2(880, 180), new Vector2(0, -280));
        var homeButton = UiKit.IconButton(row, "Home", Icon.Home, UiKit.Center, 150, new Vector2(next is null ? -120 : -300, 0), Palette.Teal, home);
        homeButton.IsCancel = true;
        var resetButton = UiKit.IconButton(row, "Reset", Icon.Reset, UiKit.Center, 150, new Vector2(next is null ? 120 : -120, 0), Palette.Salmon, reset);
        SceneObject? nextObject = null;
        if (next is not null)
        {
            var nextButton = UiKit.TextButton(row, "Next", "end.next", UiKit.Center, new Vector2(360, 160), new Vector2(180, 0), Palette.Mint, next);
            nextButton.IsDefault = true;
            nextObject = nextButton.SceneObject;
        }

        root.SetActive(false);
        return new PanelParts(canvas, root, bg, bg1, homeButton.SceneObject, nextObject, resetButton.SceneObject);
    }

    /// <summary>The level roots of a scene: all off, each to build its level file when first shown.</summary>
    /// <param name="contentOf">Where a root's level goes, when not on the root itself: a root with an intro keeps its level back behind it.</param>
    public static SceneObject[] LevelRoots(World world, int count, Func<int, string?> fileOf, LevelContext context, Func<int, SceneObject, SceneObject>? contentOf = null)
    {
        var holder = world.CreateObject("Levels");
        var roots = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            var root = world.CreateObject($"Level {i}", holder.Transform);
            root.SetActive(false);
            var place = contentOf?.Invoke(i, root) ?? root;
            // A missing file is reported when its level is opened, like any other broken one.
            if (fileOf(i) is { } file)
            {
                var content = place.AddComponent<LevelContent>();
                content.file = file;
                content.Context = context;
            }

            roots[i] = root;
        }

        return roots;
    }
}
