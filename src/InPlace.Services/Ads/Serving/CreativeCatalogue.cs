using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Serving;

/// <summary>The house ads the offline network serves, all for made-up games and apps; their words are keys of the game's string tables, the games' and makers' names as they stand.</summary>
internal static class CreativeCatalogue
{
    public static readonly IReadOnlyList<AdCreative> All =
    [
        new("Bubble Garden", "house.bubble_garden", "house.cta.play_now", "Pebble Games", Color.FromHex("#3fa34d"), Color.FromHex("#f2d95c")),
        new("Star Harbour", "house.star_harbour", "house.cta.install", "Lantern Works", Color.FromHex("#1f4e8c"), Color.FromHex("#f29f3d")),
        new("Daily Sudoku Plus", "house.daily_sudoku_plus", "house.cta.get_it", "Quiet Grid", Color.FromHex("#5b5f97"), Color.FromHex("#ffc145")),
        new("Cosy Kitchen", "house.cosy_kitchen", "house.cta.open", "Honeycomb Studio", Color.FromHex("#c8553d"), Color.FromHex("#fbe5c8"), HasIcon: false),
        new("Trail Runner", "house.trail_runner", "house.cta.learn_more", "Northfield Apps", Color.FromHex("#2a9d8f"), Color.FromHex("#e9c46a")),
        new("Word Lantern", "house.word_lantern", "house.cta.play", "Pebble Games", Color.FromHex("#6a4c93"), Color.FromHex("#8ac926")),
    ];
}
