/*
 * Checks the sprite library through its public lookups: which recipe names exist, how duplicates
 * and unknown names are refused, and how drawings become cached sprites. Tests about shipped
 * content use the parameterless constructor, while tests about behaviour pass in small recipe
 * lists built on Tiny, so their sizes and draw counts can be worked out by hand.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Art;

public sealed class SpriteLibraryTests
{
    /// <summary>The recipes that the level plan's first levels name.</summary>
    public static TheoryData<string> LevelRecipes =>
    [
        "cup", "saucer", "table_top", "wall",
        "apple", "banana", "pear", "orange", "bowl", "bowl_back", "bowl_front",
        "carrot", "tomato", "eggplant", "broccoli", "corn", "pepper", "crate",
        "plate", "dish_rack",
        "shoe", "shoe_rack", "sock", "clothesline", "peg",
        "snowman", "carrot_nose", "top_hat", "scarf", "slot_nose", "slot_hat", "slot_scarf",
        "key", "key_board", "hook",
        "cake", "candle",
        "pen", "pen_cap", "pen_holder",
        "mug", "tray", "pencil",
        "dinner_plate", "fork", "knife", "spoon", "placemat",
        "fish", "fish_bowl",
        "gem", "crown", "star", "xmas_tree",
        "flower", "flower_pot", "shelf",
        "pizza_base", "pizza_slice", "pepperoni", "mushroom", "olive", "basil",
        "brush", "glass",
        "bun_bottom", "bun_top", "patty", "lettuce", "cheese", "tomato_slice", "burger_plate",
        "bunny", "bow_tie", "bunny_hat", "basket",
        "gnome", "gnome_hat", "gnome_beard", "shovel",
        "parade_float", "flag", "balloon", "garland", "meadow",
        "slot_circle", "slot_rect", "shadow", "background",
    ];

    [Theory]
    [MemberData(nameof(LevelRecipes))]
    public void The_levels_find_their_recipes(string name)
    {
        Assert.True(new SpriteLibrary().Has(name));
    }

    [Theory]
    [InlineData("shoe")]
    [InlineData("sock")]
    [InlineData("key")]
    [InlineData("candle")]
    [InlineData("pen")]
    [InlineData("pen_cap")]
    [InlineData("mug")]
    [InlineData("pencil")]
    [InlineData("fish")]
    [InlineData("gem")]
    [InlineData("star")]
    [InlineData("flower")]
    [InlineData("brush")]
    [InlineData("flag")]
    [InlineData("balloon")]
    [InlineData("slot_circle")]
    [InlineData("slot_rect")]
    [InlineData("background")]
    public void Pieces_that_come_in_colours_take_one(string name)
    {
        Assert.True(new SpriteLibrary().Recipe(name).TakesColor);
    }

    [Fact]
    public void Names_are_listed_once_each_in_order()
    {
        // Comparing with a distinct, ordinally sorted copy catches a repeated name and a misplaced
        // one in a single assertion; a culture-aware sort could order underscores differently.
        var names = new SpriteLibrary().Names;

        Assert.Equal(names.Distinct().Order(StringComparer.Ordinal), names);
    }

    [Fact]
    public void Two_recipes_of_one_name_are_refused()
    {
        // The clash must surface while the library is being constructed, before any lookup, and
        // the message must quote the shared name.
        var twice = new[] { SpriteRecipe.Fixed("cup", Tiny), SpriteRecipe.Fixed("cup", Tiny) };

        var e = Assert.Throws<ArgumentException>(() => new SpriteLibrary(twice));
        Assert.Contains("'cup'", e.Message);
    }

    [Fact]
    public void An_unknown_name_is_not_there_and_getting_it_says_which()
    {
        var library = new SpriteLibrary();

        Assert.False(library.Has("teapot"));
        // Has answers false for null instead of throwing, unlike Get, which throws for a name it
        // lacks.
        Assert.False(library.Has(null!));
        var e = Assert.Throws<KeyNotFoundException>(() => library.Get("teapot"));
        Assert.Contains("'teapot'", e.Message);
    }

    [Fact]
    public void A_sprite_is_drawn_once_per_recipe_and_colour()
    {
        // The delegate runs once per real drawing, so this counter tells a cached sprite from a
        // redrawn one.
        var draws = 0;
        var library = new SpriteLibrary([SpriteRecipe.Colored("dot", Color.White, _ =>
        {
            draws++;
            return Tiny();
        })]);
        var red = Color.FromHex("#ff0000");

        var first = library.Get("dot", red);
        Assert.Same(first, library.Get("dot", red));
        // Leaving the colour out and passing the recipe's default must reach the same cache entry.
        // Red is drawn first and white second, and the other lookups reuse those two, hence the
        // count of 2 below.
        Assert.Same(library.Get("dot"), library.Get("dot", Color.White));
        Assert.NotSame(first, library.Get("dot"));
        Assert.Equal(2, draws);
    }

    [Fact]
    public void Libraries_keep_their_own_sprites()
    {
        // The cache belongs to the library instance, so equal names in two libraries give separate
        // sprite objects.
        Assert.NotSame(new SpriteLibrary().Get("cup"), new SpriteLibrary().Get("cup"));
    }

    [Fact]
    public void A_sprite_carries_its_drawing_at_its_recipes_scale_and_pivot()
    {
        var library = new SpriteLibrary([
            SpriteRecipe.Fixed("bar", Tiny),
            SpriteRecipe.Colored("flagpole", Color.White, _ => Tiny()) with { PixelsPerUnit = 100f, Pivot = new Vector2(0.5f, 0f) },
        ]);

        var bar = library.Get("bar");
        // Tiny is 40 x 20 pixels, so 0.2 x 0.1 units means a default of 200 pixels per unit; the
        // pivot defaults to the centre.
        Assert.Equal(new Vector2(0.2f, 0.1f), bar.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), bar.Pivot);
        Assert.Equal(40, bar.Texture.Drawing!.Width);
        Assert.Equal("bar", bar.Texture.Name);

        var flag = library.Get("flagpole", Color.FromHex("#336699"));
        // At 100 pixels per unit the same drawing doubles to 0.4 x 0.2 units.
        Assert.Equal(new Vector2(0.4f, 0.2f), flag.Size);
        Assert.Equal(new Vector2(0.5f, 0f), flag.Pivot);
        // A coloured sprite's texture name carries its colour after the recipe name, whereas the
        // fixed recipe above uses the bare name.
        Assert.Equal("flagpole #336699", flag.Texture.Name);
    }

    [Fact]
    public void A_colour_recipe_asked_for_no_colour_gets_its_default()
    {
        // Starting from null makes the assertion fail if the draw delegate is never called, as
        // well as when it gets the wrong colour.
        Color? seen = null;
        var library = new SpriteLibrary([SpriteRecipe.Colored("dot", Color.FromHex("#abcdef"), c =>
        {
            seen = c;
            return Tiny();
        })]);

        library.Get("dot");

        Assert.Equal(Color.FromHex("#abcdef"), seen);
    }

    /// <summary>
    /// Shared by the recipes above; the size checks depend on these 40 x 20 pixels.
    /// </summary>
    private static Drawing Tiny() => new Drawing(40, 20).Rect(0, 0, 40, 20, Color.White);
}
