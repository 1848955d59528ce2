using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>
/// The game's warm pastel colours, for the level art and the screens around
/// it alike. Recipes take their main colours from here and derive outlines and
/// shading with <see cref="Painting.Shade"/>; the screens use the brighter
/// button colours, so buttons stand out from the art they sit on.
/// </summary>
public static class Palette
{
    /// <summary>
    /// How opaque a ghost is (the faint picture of where a piece goes): plain
    /// over light and dark scenes alike, yet clearly not the piece itself.
    /// </summary>
    public const float GhostStrength = 0.4f;

    // Neutrals.
    public static readonly Color Ink = Color.FromHex("#3d405b");
    public static readonly Color Cream = Color.FromHex("#fbe7c6");
    public static readonly Color Porcelain = Color.FromHex("#fffaf2");
    public static readonly Color Snow = Color.FromHex("#f6faff");
    public static readonly Color Metal = Color.FromHex("#c9cdd8");
    public static readonly Color Charcoal = Color.FromHex("#4a4e69");
    public static readonly Color ShadowTone = Color.FromHex("#3b2a2f");

    // Warm hues.
    public static readonly Color Coral = Color.FromHex("#e07a5f");
    public static readonly Color Tomato = Color.FromHex("#e8604c");
    public static readonly Color Cherry = Color.FromHex("#e5565d");
    public static readonly Color Tangerine = Color.FromHex("#f5a04e");
    public static readonly Color Carrot = Color.FromHex("#f28b43");
    public static readonly Color Sand = Color.FromHex("#f2cc8f");
    public static readonly Color Butter = Color.FromHex("#f8d66d");
    public static readonly Color Gold = Color.FromHex("#f4c145");
    public static readonly Color Rose = Color.FromHex("#f4a3b4");
    public static readonly Color Blush = Color.FromHex("#f59a9a");

    // Cool hues.
    public static readonly Color Sage = Color.FromHex("#81b29a");
    public static readonly Color Leaf = Color.FromHex("#86c46a");
    public static readonly Color Pine = Color.FromHex("#5e9e6e");
    public static readonly Color Lime = Color.FromHex("#c4d86a");
    public static readonly Color Sky = Color.FromHex("#9fd3e6");
    public static readonly Color Denim = Color.FromHex("#6f9fd8");
    public static readonly Color Lilac = Color.FromHex("#c3a6dc");
    public static readonly Color Plum = Color.FromHex("#8b62a8");

    // Materials.
    public static readonly Color Wood = Color.FromHex("#d9a066");
    public static readonly Color Oak = Color.FromHex("#b97c4e");
    public static readonly Color Wicker = Color.FromHex("#e0b173");
    public static readonly Color Terracotta = Color.FromHex("#d9825b");
    public static readonly Color Chocolate = Color.FromHex("#8d5b4c");
    public static readonly Color Water = Color.FromHex("#bfe7f3");
    public static readonly Color Dough = Color.FromHex("#f0c987");
    public static readonly Color Crust = Color.FromHex("#e2a75f");
    public static readonly Color Cheese = Color.FromHex("#fbd568");
    public static readonly Color Meat = Color.FromHex("#8a5442");
    public static readonly Color Fur = Color.FromHex("#f7f0e8");
    public static readonly Color Skin = Color.FromHex("#f7c9a5");

    // The screens: page, buttons and the veil behind dialogs.
    public static readonly Color Paper = Color.FromHex("#fff4e0");
    public static readonly Color Salmon = Color.FromHex("#f28c6b");
    public static readonly Color Teal = Color.FromHex("#3fb8af");
    public static readonly Color Sunflower = Color.FromHex("#ffc845");
    public static readonly Color Mint = Color.FromHex("#7cc47f");
    public static readonly Color Violet = Color.FromHex("#9b7ede");
    public static readonly Color Azure = Color.FromHex("#6cb4ee");
    public static readonly Color White = Color.White;
    public static readonly Color Scrim = new(0.16f, 0.13f, 0.2f, 0.55f);

    /// <summary>Salmon deep enough to read as words on the page and the menus' light grounds.</summary>
    public static readonly Color SalmonText = Salmon.DeepenedAgainst(Cream, 4.8f);

    /// <summary>Ink for a side note: lighter than the words around it, still easy to read.</summary>
    public static readonly Color InkNote = Ink.WithAlpha(0.85f);

    /// <summary>The same hue, darker: outlines and the pressed edge of buttons.</summary>
    public static Color Darker(Color c, float by = 0.25f) => new(c.R * (1 - by), c.G * (1 - by), c.B * (1 - by), c.A);

    public static Color Lighter(Color c, float by = 0.25f) => new(c.R + ((1 - c.R) * by), c.G + ((1 - c.G) * by), c.B + ((1 - c.B) * by), c.A);
}
