/*
 * Holds the fixed colours the screens share, plus two helpers that derive shades from them by
 * moving the red, green and blue channels towards black or white while keeping alpha.
 */
using InPlace.Engine.Rendering;

namespace InPlace.Content.Interface;

/// <summary>The colours of the game's screens: warm, soft and readable.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.FromHex("#fff4e0");
    public static readonly Color Ink = Color.FromHex("#3d405b");
    public static readonly Color Coral = Color.FromHex("#f28c6b");
    public static readonly Color Teal = Color.FromHex("#3fb8af");
    public static readonly Color Gold = Color.FromHex("#ffc845");
    public static readonly Color Leaf = Color.FromHex("#7cc47f");
    public static readonly Color Plum = Color.FromHex("#9b7ede");
    public static readonly Color Sky = Color.FromHex("#6cb4ee");
    public static readonly Color Stone = Color.FromHex("#b8b3ad");
    public static readonly Color White = Color.White;
    /// <summary>
    /// The alpha of 0.55 lets what lies beneath show through.
    /// </summary>
    public static readonly Color Shade = new(0.16f, 0.13f, 0.2f, 0.55f);

    /// <summary>The same hue, darker: outlines and the pressed edge of buttons.</summary>
    public static Color Darker(Color c, float by = 0.25f) => new(c.R * (1 - by), c.G * (1 - by), c.B * (1 - by), c.A);

    /// <summary>
    /// Covers the fraction by of each channel's distance to 1: 0.5 with 0.25 becomes 0.625, where
    /// Darker gives 0.375. Zero changes nothing and 1 gives white.
    /// </summary>
    public static Color Lighter(Color c, float by = 0.25f) => new(c.R + ((1 - c.R) * by), c.G + ((1 - c.G) * by), c.B + ((1 - c.B) * by), c.A);
}
