using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;
using InPlace.Engine.UI;
using InPlace.Game;

namespace InPlace.Content.Art;

/// <summary>
/// The words painted into the levels' pictures (a ticket's print, a shop
/// sign, a name card) in one language, from their own tables in
/// content/art/words. With the font's measures they are fitted to their
/// place in the picture as labels are: shrunk to a floor, then broken into
/// lines; without them they are painted at their own size.
/// </summary>
public sealed record ArtWords(string Language, ITextMeasure? Measure)
{
    /// <summary>Drawing pixels below which painted words would read smaller than the 14 window pixels text needs at the levels' scale.</summary>
    public const float SmallestSize = 30f;

    private static readonly Lazy<Strings> Tables = new(() => Strings.Load(Folder));

    /// <summary>The English words at their own sizes: what a picture shows where no language or font is known.</summary>
    public static ArtWords English { get; } = new(Languages.English, null);

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "art", "words");

    /// <summary>The words in the world's language of the moment, measured by its font.</summary>
    public static ArtWords Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return new ArtWords(
            world.Services.TryGet<Strings>(out var strings) ? strings.Language : Languages.English,
            world.Services.TryGet<ITextMeasure>(out var measure) ? measure : null);
    }

    /// <summary>Every key of the tables, as English gives them.</summary>
    public static IEnumerable<string> Keys => Tables.Value.Table(Languages.English).Texts.Keys;

    /// <summary>Every character the tables use, in every language.</summary>
    public static IEnumerable<int> Codepoints() => Tables.Value.Codepoints();

    public string Text(string key) => Tables.Value.Get(key, Language);

    /// <summary>
    /// Paints the words of <paramref name="key"/> on <paramref name="drawing"/>,
    /// centred on (<paramref name="x"/>, <paramref name="y"/>) in a box of
    /// <paramref name="box"/> pixels, at <paramref name="size"/> where they fit.
    /// </summary>
    public Drawing Paint(Drawing drawing, string key, float x, float y, Vector2 box, float size, Color color, bool bold = false)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        var text = Text(key);
        var fitted = Measure is { } measure
            ? TextFit.Fit(text, size, MathF.Max(size * Label.DefaultShrink, SmallestSize), box, bold, measure)
            : new FittedText(text, size, true);
        return drawing.Add(new TextShape(fitted.Text, x, y, fitted.Size, color, TextAlign.Center, bold) { Box = box });
    }
}
