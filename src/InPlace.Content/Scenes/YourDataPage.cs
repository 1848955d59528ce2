/*
 * Builds the "Your data" page as a closed dialog, with a second dialog for the forget question
 * inside it. Nothing here reads or deletes records: Build adds a YourData component to the parent,
 * hands it the labels, marks, list and panels through its fields, and points the buttons at its
 * methods. Most labels start empty because their text comes at run time. List makes a fixed set of
 * rows for a RecordList, and the small helpers at the end keep placing and colours alike.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The "Your data" page of the main menu: the consent answer and the way to
/// change it, the recorded events or ad records in a list that scrolls, a
/// button to save a copy and one to forget it all, behind a question.
/// </summary>
internal static class YourDataPage
{
    private const float RowHeight = 118f;
    private static readonly Vector2 CardSize = new(1000, 1640);

    /// <summary>Enough rows to cover the window with one coming in at the edge.</summary>
    private const int Rows = 9;

    /// <summary>Lays the page over <paramref name="parent"/>, closed; <paramref name="exportFolder"/> is where copies are saved.</summary>
    public static YourData Build(SceneObject parent, string exportFolder)
    {
        // Sits on the parent, not on the page, so switching the page off does not switch off the
        // object that has to open it again.
        var data = parent.AddComponent<YourData>();
        data.exportFolder = exportFolder;
        var (root, card) = UiKit.Dialog(parent, "Your Data", CardSize, "data.title");
        // Lifts the card 60 above the centre with everything placed on it. The forget question
        // hangs from the root, so it does not move along.
        UiKit.Rect(card).AnchoredPosition = new Vector2(0, 60);
        data.page = root;
        UiKit.IconButton(card, "Close", Icon.Close, UiKit.TopRight, 110, new Vector2(-74, -80), Palette.Salmon, data.Close).IsCancel = true;

        data.consentText = Text(card, "Consent", 32, new Vector2(0, 610), new Vector2(920, 60), Palette.Ink);
        Button(card, "Change Consent", "data.change_consent", new Vector2(0, 515), new Vector2(460, 100), Palette.Teal, data.ChangeConsent);

        Button(card, "Events", "data.events", new Vector2(-230, 400), new Vector2(420, 100), Palette.Azure, data.ShowEvents);
        Button(card, "Ad Records", "data.ads", new Vector2(230, 400), new Vector2(420, 100), Palette.Azure, data.ShowAds);
        // The button above ends at 400 - 50 = 350 and the mark's top is at 341, so it reads as an
        // underline 9 below. Both marks are handed over switched on; this class does not pick
        // between them.
        data.eventsMark = Mark(card, "Events Mark", new Vector2(-230, 336));
        data.adsMark = Mark(card, "Ad Records Mark", new Vector2(230, 336));
        data.countText = Text(card, "Count", 30, new Vector2(0, 295), new Vector2(920, 60), Palette.Charcoal);

        data.list = List(card);
        data.emptyText = Text(card, "Empty", 40, new Vector2(0, -150), new Vector2(860, 80), Palette.Charcoal);
        // Shares the list window's centre, -150, but belongs to the card, so it is no row and is
        // hidden until wanted.
        data.emptyText.SceneObject.SetActive(false);

        Button(card, "Export", "data.export", new Vector2(-230, -650), new Vector2(420, 110), Palette.Violet, data.Export);
        Button(card, "Forget", "data.forget", new Vector2(230, -650), new Vector2(420, 110), Palette.Salmon, data.AskForget);
        data.statusText = Text(card, "Status", 28, new Vector2(0, -750), new Vector2(940, 80), Palette.Ink);

        Confirm(root, data);
        // Hidden only after everything is built and wired; the page starts closed.
        root.SetActive(false);
        return data;
    }

    private static RecordList List(SceneObject card)
    {
        // Reaches from 265 down to -565: its top meets the lower edge of the count line, and 30
        // stay free above the Export and Forget buttons. A change of height or offset has to
        // respect both.
        var view = UiKit.Image(card, "Records", UiKit.Center, new Vector2(940, 830), new Vector2(0, -150), InterfaceArt.Rounded(940, 830, Palette.Porcelain, 24));
        // Clips the rows to the window; without it, a row half scrolled out would show over the
        // count line or the buttons.
        view.SceneObject.AddComponent<RectMask>();
        var list = card.AddComponent<RecordList>();
        list.viewport = UiKit.Rect(view.SceneObject);
        list.rowHeight = RowHeight;
        // Nine is the most the window can touch: 830 is 7 × 118 + 4, so with 2 of the top row
        // showing, seven whole rows and 2 of a ninth fit. A taller window or lower rows need a new
        // count.
        list.rows = new RectTransform[Rows];
        list.headlines = new Label[Rows];
        list.details = new Label[Rows];
        for (var j = 0; j < Rows; j++)
        {
            // All rows are made at the same spot at the window's top; the list gets their
            // transforms to place them. Index j must mean the same row in all three arrays.
            var row = UiKit.Group(view.SceneObject, $"Row {j + 1}", UiKit.Top, new Vector2(940, RowHeight));
            UiKit.Image(row, "Rule", UiKit.Bottom, new Vector2(880, 2), new Vector2(0, 1), null, Palette.Metal).RaycastTarget = false;
            list.headlines[j] = UiKit.Label(row, "Headline", string.Empty, 34, Palette.Ink, UiKit.Center, new Vector2(880, 50), new Vector2(0, 22), align: TextAlign.Left);
            list.details[j] = UiKit.Label(row, "Detail", string.Empty, 28, Palette.Charcoal, UiKit.Center, new Vector2(880, 40), new Vector2(0, -28), align: TextAlign.Left);
            list.rows[j] = UiKit.Rect(row);
        }

        return list;
    }

    /// <summary>The question before a forget: what goes, the "progress too" tick, and the two answers.</summary>
    private static void Confirm(SceneObject root, YourData data)
    {
        var (confirm, sheet) = UiKit.Dialog(root, "Forget Confirm", new Vector2(920, 900), "data.forget_title");
        Text(sheet, "What Goes", 32, new Vector2(0, 170), new Vector2(840, 200), Palette.Ink).Show("data.what_goes");

        var box = UiKit.Image(sheet, "Progress Too", UiKit.Center, new Vector2(90), new Vector2(-340, -20), InterfaceArt.Rounded(90, 90, Palette.Charcoal, 18));
        // 74 inside 90 leaves a dark border of 8 all round. It takes no presses, so they reach the
        // box beneath.
        var inner = UiKit.Image(box.SceneObject, "Inside", UiKit.Center, new Vector2(74), Vector2.Zero, InterfaceArt.Rounded(74, 74, Palette.White, 12));
        inner.RaycastTarget = false;
        var tick = UiKit.PlainLabel(inner.SceneObject, "Tick", "✓", 64, Palette.Ink, UiKit.Center, new Vector2(74), new Vector2(0, 2), bold: true);
        UiKit.Clickable(box, data.ToggleProgressToo);
        data.progressTick = tick.SceneObject;
        // Starts at 60 - 340 = -280, which is 15 right of the box's edge at -295.
        var caption = Text(sheet, "Progress Too Caption", 32, new Vector2(60, -20), new Vector2(680, 90), Palette.Ink);
        caption.Show("data.progress_too");
        // Set afterwards because the Text helper has no alignment parameter.
        caption.Align = TextAlign.Left;

        Button(sheet, "Confirm Forget", "data.confirm_forget", new Vector2(-200, -260), new Vector2(360, 120), Palette.Salmon, data.Forget);
        // The cancel role sits on Keep, so backing out of the question forgets nothing.
        Button(sheet, "Keep", "data.keep", new Vector2(200, -260), new Vector2(360, 120), Palette.Teal, data.CancelForget).IsCancel = true;
        // Needs its own switch-off: it lies inside the page, so opening the page would otherwise
        // show the question too.
        confirm.SetActive(false);
        data.confirm = confirm;
    }

    private static Label Text(SceneObject parent, string name, float size, Vector2 offset, Vector2 box, Color color) =>
        UiKit.Label(parent, name, string.Empty, size, color, UiKit.Center, box, offset);

    /// <summary>
    /// Takes offset before size, while UiKit.TextButton takes size before offset. Both are Vector2,
    /// so a swap compiles and only shows on screen. The hue is darkened here, so callers pass the
    /// plain palette colour.
    /// </summary>
    private static Button Button(SceneObject parent, string name, string caption, Vector2 offset, Vector2 size, Color hue, Action onClick) =>
        UiKit.TextButton(parent, name, caption, UiKit.Center, size, offset, SettingsPopup.ButtonFace(hue), onClick);

    private static SceneObject Mark(SceneObject parent, string name, Vector2 offset)
    {
        var mark = UiKit.Image(parent, name, UiKit.Center, new Vector2(300, 10), offset, InterfaceArt.Rounded(300, 10, Palette.Ink, 5));
        mark.RaycastTarget = false;
        return mark.SceneObject;
    }
}
