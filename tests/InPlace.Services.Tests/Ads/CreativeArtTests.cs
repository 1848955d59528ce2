/*
 * Draws every creative in the catalogue and judges the pictures by their pixels, without reference
 * images. One test counts pixels that mix a shape's colour with the background, as smooth edges
 * do; the other probes two points of a full-screen ad for the emblem and the icon tile around it.
 * Both read colours from the texture's RGBA bytes through the helpers at the end.
 */
using InPlace.Engine.Rendering;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Banner;
using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Tests.Ads;

/// <summary>The house ads' pictures, as a player sees them drawn large on a phone-sized screen.</summary>
public class CreativeArtTests
{
    public static TheoryData<string> Pictures => ["full screen", "landscape full screen", "banner", "native image"];

    /// <summary>
    /// The native image is the fallback, so a name added to Pictures without an arm here would draw
    /// that instead.
    /// </summary>
    private static Texture Draw(string picture, AdCreative creative) => picture switch
    {
        "full screen" => CreativeArtist.FullScreen(creative, portrait: true).ToTexture(picture),
        "landscape full screen" => CreativeArtist.FullScreen(creative, portrait: false).ToTexture(picture),
        "banner" => CreativeArtist.Banner(creative, AdSize.Banner).ToTexture(picture),
        _ => CreativeArtist.Image(creative).ToTexture(picture),
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_shapes_have_smooth_edges_that_blend_into_the_ground(string picture)
    {
        foreach (var creative in CreativeCatalogue.All)
        {
            var art = Draw(picture, creative);
            var pixels = art.Pixels;

            // The ground is a gradient from top to bottom, so each row's first pixel is that row's ground.
            var blended = 0;
            for (var y = 0; y < art.Height; y++)
            {
                var ground = At(pixels, art.Width, 0, y);
                for (var x = 1; x < art.Width; x++)
                {
                    var p = At(pixels, art.Width, x, y);
                    if (Between(p, ground, creative.Accent))
                    {
                        blended++;
                    }
                }
            }

            Assert.True(blended >= 100, $"{picture} of '{creative.Headline}': only {blended} pixels blend a shape's edge into the ground; the edges are jagged");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_screen_ad_shows_its_apps_icon_large_with_the_emblem_in_its_middle(bool portrait)
    {
        foreach (var creative in CreativeCatalogue.All)
        {
            var art = CreativeArtist.FullScreen(creative, portrait).ToTexture("app open");
            var (x, y, tile) = (art.Width / 2, (int)(art.Height * 0.4f), Math.Min(art.Width, art.Height) * CreativeArtist.IconShare);
            // Probes midway between the emblem's edge and the tile's, both measured from the
            // centre as shares of the tile, whose own edge is at 0.5. An emblem share of 0.3 would
            // put the probe 0.4 of a tile up.
            var above = y - (int)(tile * (CreativeArtist.EmblemShare + 0.5f) / 2f);

            Assert.True(Difference(At(art.Pixels, art.Width, x, y), creative.Primary) < 0.02f, $"'{creative.Headline}': the emblem's middle is not the app's colour");
            Assert.True(Difference(At(art.Pixels, art.Width, x, above), creative.Accent) < 0.02f, $"'{creative.Headline}': no icon tile around the emblem");
        }
    }

    private static Color At(ReadOnlySpan<byte> rgba, int width, int x, int y)
    {
        // Rows follow one another without padding, four bytes a pixel: at width 10, pixel (3, 2)
        // starts at byte 92.
        var i = ((y * width) + x) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
    }

    /// <summary>
    /// The largest gap in any one colour channel, with alpha left out; a limit of 0.02 allows about
    /// 5 of 255 levels.
    /// </summary>
    private static float Difference(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>True when <paramref name="p"/> is a mix of <paramref name="ground"/> and <paramref name="shape"/>, well away from both: an edge pixel the shape covers only in part.</summary>
    private static bool Between(Color p, Color ground, Color shape)
    {
        var (dr, dg, db) = (shape.R - ground.R, shape.G - ground.G, shape.B - ground.B);
        var length = (dr * dr) + (dg * dg) + (db * db);
        // Colours less than 0.1 apart give no usable direction to measure along, and equal ones
        // would divide by zero below, so they count as unblended.
        if (length < 0.01f)
        {
            return false;
        }

        // Projects the pixel onto the line from ground to shape: 0 is pure ground, 1 pure shape.
        // Mid-grey between black and white gives 1.5 / 3 = 0.5.
        var t = (((p.R - ground.R) * dr) + ((p.G - ground.G) * dg) + ((p.B - ground.B) * db)) / length;
        var mix = new Color(ground.R + (t * dr), ground.G + (t * dg), ground.B + (t * db));
        // The position alone is not enough: pure red between black and white gives t = 0.33, but
        // lies 0.67 from that grey and is rejected.
        return t is > 0.15f and < 0.85f && Difference(p, mix) < 0.03f;
    }
}
