using System.Numerics;
using InPlace.Content.Composition;
using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Text;
using InPlace.Engine.UI;
using InPlace.Game;

namespace InPlace.Content.Tests.Menus;

/// <summary>
/// Every text of every string table, in every language, fits each place it
/// is shown in: the places are found by walking every screen, and a text
/// that only the code puts there is named with the place it goes.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class StringTableFitTests
{
    private sealed record Place(string Where, float Size, float Floor, Vector2 Box, bool Bold);

    /// <summary>Texts the code shows in a label it fills itself, with the label's screen and name, and what fills them in.</summary>
    private static readonly (string Screen, string Label, string[] Keys, object?[] Args)[] Filled =
    [
        ("the Your data page", "Card/Consent", ["data.consent_yes", "data.consent_no", "data.consent_not_asked_here", "data.consent_not_yet"], []),
        ("the Your data page", "Card/Consent", ["data.consent_yes_on", "data.consent_no_on"], ["31 Dec 23:59"]),
        ("the Your data page", "Card/Count", ["data.reading", "data.count_ads", "data.count_events", "data.none_ads", "data.none_events", "data.newest_ads", "data.newest_events"], ["1,000,000"]),
        ("the Your data page", "Card/Count", ["data.unreadable"], ["the line is not JSON"]),
        ("the Your data page", "Card/Empty", ["data.empty_ads", "data.empty_events"], []),
        ("the Your data page", "Card/Status", ["data.forgotten", "data.save_failed", "data.saved_to"], ["Access denied"]),
        ("the Your data page", "Card/Status", ["data.not_forgotten"], ["consent.json: in use"]),
        ("the Your data page", "Row 1/Headline", ["record.opened", "record.finished", "record.menu_open", "record.menu_finished"], ["spring festival level 11"]),
        ("the Your data page", "Row 1/Headline", ["record.level_max", "record.finished_new"], ["65"]),
        ("the Your data page", "Row 1/Headline", ["record.profile", "record.paid_ad"], ["0.012345", "EUR"]),
        ("the Your data page", "Row 1/Headline", ["record.reporting_started", "record.an_event", "record.unreadable"], []),
        ("the settings popup's About", "Card/Font", ["about.font.raylib", "about.font.dejavu", "about.font.liberation", "about.font.noto", "about.font.free", "about.font.other"], ["FreeSerif"]),
        ("a problem report's notice", "Strip/Text", ["report.failed"], []),
        ("a level's end panel", "BG/Sub", ["end.every_level"], []),
        ("a rewarded ad, counting down", "Countdown/Countdown text", ["ad.reward_earned", "ad.close_in"], ["30"]),
    ];

    /// <summary>Not texts of a label of their own: pieces of others, the form dates are written in, the word painted into a level's ad badge (held to the rules of words in pictures).</summary>
    private static readonly string[] Pieces = ["ad.badge", "record.date_format", "record.level", "record.bonus_level", "record.bundle_level", "record.no_real_time", "record.no_time", "record.no_value"];

    /// <summary>A label hidden until the code has something for it (an empty list's notice), found beside a shown one.</summary>
    private static Label? Hidden(List<Label> shown, string name)
    {
        var (parent, child) = (name[..name.IndexOf('/')], name[(name.IndexOf('/') + 1)..]);
        return shown.Select(l => l.Transform.Parent).Where(p => p?.SceneObject.Name == parent)
            .SelectMany(p => p!.Children).FirstOrDefault(c => c.SceneObject.Name == child)?.SceneObject.GetComponent<Label>();
    }

    [Fact]
    public void Every_text_of_every_table_fits_every_place_it_is_shown_in_in_every_language()
    {
        var strings = GameStrings.Load();
        var places = new List<(string Key, object?[] Args, Place Place)>();
        ITextMeasure? measure = null;
        foreach (var screen in Screens.Names)
        {
            using var run = Screens.Reach(screen, Languages.English);
            measure ??= run.World.Services.Get<ITextMeasure>();
            var shown = run.World.FindAll<Label>().Where(l => l.IsActiveAndEnabled).ToList();
            // A label in a chip that widens for its text has all the width it needs.
            Place PlaceOf(Label l) => new(
                $"{screen}, {l.SceneObject.Name}",
                l.FontSize,
                l.MinFontSize ?? l.FontSize * Label.DefaultShrink,
                l.Transform.Parent?.SceneObject.GetComponent<WidensForText>() is not null ? l.Rect.Size with { X = float.MaxValue } : l.Rect.Size,
                l.Bold);
            foreach (var label in shown.Where(l => l.Key is not null))
            {
                // A house ad's words fit where any house ad's words of their kind are shown.
                var kin = label.Key!.StartsWith("house.", StringComparison.Ordinal)
                    ? strings.Table(Strings.Fallback).Texts.Keys.Where(k => k.StartsWith("house.", StringComparison.Ordinal) && k.StartsWith("house.cta.", StringComparison.Ordinal) == label.Key.StartsWith("house.cta.", StringComparison.Ordinal))
                    : [label.Key];
                places.AddRange(kin.Select(k => (k, label.Args.ToArray(), PlaceOf(label))));
            }

            foreach (var (_, name, keys, args) in Filled.Where(f => f.Screen == screen))
            {
                var label = shown.FirstOrDefault(l => $"{l.Transform.Parent?.SceneObject.Name}/{l.SceneObject.Name}" == name) ?? Hidden(shown, name) ?? throw new InvalidOperationException($"No label '{name}' is on {screen}");
                places.AddRange(keys.Select(k => (k, args, PlaceOf(label))));
            }
        }

        var problems = new List<string>();
        foreach (var language in Languages.All)
        {
            foreach (var (key, args, place) in places)
            {
                var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.Get(key, language), args);
                var fitted = TextFit.Fit(text, place.Size, place.Floor, place.Box, place.Bold, measure!);
                if (TextFitting.Problem(fitted, text, place.Size, place.Box, place.Bold, measure!) is { } problem)
                {
                    problems.Add($"{key} in '{language}' on {place.Where}: {problem}");
                }
            }
        }

        var unplaced = strings.Table(Strings.Fallback).Texts.Keys.Except(places.Select(p => p.Key)).Except(Pieces).Where(k => !k.StartsWith("keys.", StringComparison.Ordinal));
        problems.AddRange(unplaced.Select(k => $"{k} is shown nowhere this test looks"));
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }
}
