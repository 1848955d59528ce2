/*
 * Holds the fixed list of made-up ads that can be served, built once when the class is first used
 * and read-only from then on.
 */
using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Serving;

/// <summary>The house ads the offline network serves, all for made-up games and apps.</summary>
internal static class CreativeCatalogue
{
    /// <summary>
    /// CreativeGallery keys its painted pictures by creative, so serving one of these same
    /// instances again finds its pictures already started. Cosy Kitchen is the only entry to pass
    /// HasIcon, as false; the others take the default.
    /// </summary>
    public static readonly IReadOnlyList<AdCreative> All =
    [
        new("Bubble Garden", "Pop your way through 300 blooming levels.", "Play now", "Pebble Games", Color.FromHex("#3fa34d"), Color.FromHex("#f2d95c")),
        new("Star Harbour", "Build the busiest port in the galaxy.", "Install", "Lantern Works", Color.FromHex("#1f4e8c"), Color.FromHex("#f29f3d")),
        new("Daily Sudoku Plus", "A fresh puzzle every morning, free.", "Get it", "Quiet Grid", Color.FromHex("#5b5f97"), Color.FromHex("#ffc145")),
        new("Cosy Kitchen", "Cook, serve and decorate your café.", "Open", "Honeycomb Studio", Color.FromHex("#c8553d"), Color.FromHex("#fbe5c8"), HasIcon: false),
        new("Trail Runner", "Track every run and beat your best time.", "Learn more", "Northfield Apps", Color.FromHex("#2a9d8f"), Color.FromHex("#e9c46a")),
        new("Word Lantern", "Light up the board one word at a time.", "Play", "Pebble Games", Color.FromHex("#6a4c93"), Color.FromHex("#8ac926")),
    ];
}
