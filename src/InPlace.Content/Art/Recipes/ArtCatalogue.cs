/*
 * Joins the recipe lists of the themed art classes into one sequence, so a caller can read them
 * without knowing the classes. Each class exposes a static Recipes property, and the catalogue
 * spreads those lists one after another. It keeps no state and does no drawing of its own: names,
 * colours and drawing methods stay with the class that declares them. A new class of recipes
 * reaches readers of this sequence once its Recipes is spread here, with a using for its namespace
 * if that is new.
 */
using InPlace.Content.Art.Recipes.Characters;
using InPlace.Content.Art.Recipes.Common;
using InPlace.Content.Art.Recipes.Craft;
using InPlace.Content.Art.Recipes.Desk;
using InPlace.Content.Art.Recipes.Festive;
using InPlace.Content.Art.Recipes.Food;
using InPlace.Content.Art.Recipes.Gadgets;
using InPlace.Content.Art.Recipes.Gallery;
using InPlace.Content.Art.Recipes.Games;
using InPlace.Content.Art.Recipes.Garden;
using InPlace.Content.Art.Recipes.Home;
using InPlace.Content.Art.Recipes.Kitchen;
using InPlace.Content.Art.Recipes.Music;
using InPlace.Content.Art.Recipes.Peel;
using InPlace.Content.Art.Recipes.Reels;
using InPlace.Content.Art.Recipes.Rooms;
using InPlace.Content.Art.Recipes.Scratch;
using InPlace.Content.Art.Recipes.Sorting;
using InPlace.Content.Art.Recipes.Space;
using InPlace.Content.Art.Recipes.Street;
using InPlace.Content.Art.Recipes.Toys;
using InPlace.Content.Art.Recipes.Travel;
using InPlace.Content.Art.Recipes.Vehicles;
using InPlace.Content.Art.Recipes.Workshop;

namespace InPlace.Content.Art.Recipes;

/// <summary>Every recipe of the game, gathered from the books of each theme.</summary>
internal static class ArtCatalogue
{
    /// <summary>
    /// The list is built anew on each read, and the spreads run at once, not lazily, so a caller
    /// that needs it repeatedly should keep the result, and an exception from one class's Recipes
    /// fails the whole read. Order follows the lines below: BunnyArt adds its five entries, "bunny"
    /// to "basket_front", after those of FishArt and before those of GnomeArt. Entries are not
    /// compared or merged here.
    /// </summary>
    public static IEnumerable<SpriteRecipe> All =>
    [
        .. CupArt.Recipes,
        .. TablewareArt.Recipes,
        .. CakeArt.Recipes,
        .. WardrobeArt.Recipes,
        .. KeyArt.Recipes,
        .. DeskArt.Recipes,
        .. SnowmanArt.Recipes,
        .. FishArt.Recipes,
        .. BunnyArt.Recipes,
        .. GnomeArt.Recipes,
        .. ChickArt.Recipes,
        .. TreasureArt.Recipes,
        .. TreeArt.Recipes,
        .. ParadeArt.Recipes,
        .. GardenArt.Recipes,
        .. OutdoorArt.Recipes,
        .. MarkArt.Recipes,
        .. FruitArt.Recipes,
        .. VegetableArt.Recipes,
        .. PizzaArt.Recipes,
        .. BurgerArt.Recipes,
        .. RoomArt.Recipes,
        .. ScratchArt.Recipes,
        .. TicketArt.Recipes,
        .. ScratchCardArt.Recipes,
        .. LaptopArt.Recipes,
        .. MuddyWindowArt.Recipes,
        .. GloveArt.Recipes,
        .. EmojiArt.Recipes,
        .. FruitMachineArt.Recipes,
        .. PictureArt.Recipes,
        .. PhotoArt.Recipes,
        .. RoadSignArt.Recipes,
        .. ClockArt.Recipes,
        .. CardArt.Recipes,
        .. BadgeArt.Recipes,
        .. PaperArt.Recipes,
        .. LampArt.Recipes,
        .. PipeArt.Recipes,
        .. BulbArt.Recipes,
        .. BookArt.Recipes,
        .. BottleArt.Recipes,
        .. ToyCarArt.Recipes,
        .. NestingDollArt.Recipes,
        .. PaintArt.Recipes,
        .. SpaceArt.Recipes,
        .. BatteryArt.Recipes,
        .. PortraitArt.Recipes,
        .. PaintingArt.Recipes,
        .. DucklingArt.Recipes,
        .. SpringGardenArt.Recipes,
        .. SparkleArt.Recipes,
        .. CassetteArt.Recipes,
        .. BookcaseArt.Recipes,
        .. EggArt.Recipes,
        .. ClosetArt.Recipes,
        .. SuitcaseArt.Recipes,
        .. CoffeeArt.Recipes,
        .. DrawerArt.Recipes,
        .. PantryArt.Recipes,
        .. FridgeArt.Recipes,
        .. QuiltArt.Recipes,
        .. TruckArt.Recipes,
        .. JigsawArt.Recipes,
    ];
}
