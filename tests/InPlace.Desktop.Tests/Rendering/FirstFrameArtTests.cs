/*
 * Tests a cache of ready-drawn pictures and the keys it is read by. DrawingDigest.Of makes a key
 * from a drawing, a number and a font string, or null when the drawing uses another texture.
 * FirstFrameArt.Save writes pictures under such keys to one file, and Load reads them back for
 * TryGet. A file that is cut short, malformed or absent loads as an empty set. xUnit makes a new
 * instance for each test, so each has its own temporary folder, which Dispose removes.
 */
using InPlace.Desktop.Rendering;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public sealed class FirstFrameArtTests : IDisposable
{
    private const string Fonts = "/fonts/Sans.ttf|/fonts/Sans-Bold.ttf";

    private readonly string _folder = Directory.CreateTempSubdirectory("inplace-art-").FullName;

    private static Drawing Badge(Color fill, string text = "AD") => new Drawing(120, 60)
        .Rect(0, 0, 120, 60, fill, 12)
        .Polygon([new(10, 10), new(30, 30), new(10, 50)], Color.White)
        .Text(text, 80, 30, 24, Color.White, bold: true);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_digest_is_the_same_for_the_same_picture_and_changes_with_anything_it_paints()
    {
        var teal = new Color(0.1f, 0.6f, 0.6f);
        var digest = DrawingDigest.Of(Badge(teal), 1f, Fonts);
        Assert.NotNull(digest);
        // Badge builds a second drawing here, so the digests can agree only through what is
        // painted, not through a shared object.
        Assert.Equal(digest, DrawingDigest.Of(Badge(teal), 1f, Fonts));

        byte[]?[] others =
        [
            DrawingDigest.Of(Badge(teal with { A = 0.99f }), 1f, Fonts),
            DrawingDigest.Of(Badge(teal, "AB"), 1f, Fonts),
            DrawingDigest.Of(Badge(teal), 1f, "/other/Sans.ttf|/other/Sans-Bold.ttf"),
            DrawingDigest.Of(new Drawing(120, 60) { Soft = true }.Rect(0, 0, 120, 60, teal, 12), 1f, Fonts),
            DrawingDigest.Of(new Drawing(120, 60).Rect(0, 0, 120, 60, teal, 12), 1f, Fonts),
            DrawingDigest.Of(new Drawing(121, 60).Rect(0, 0, 120, 60, teal, 12), 1f, Fonts),
            DrawingDigest.Of(Badge(teal), 0.5f, Fonts),
        ];
        Assert.All(others, o => Assert.NotEqual(digest, o));
        // The check above compares the others with the first digest alone; this one also proves
        // they differ among themselves. A null digest would pass above but makes ToHexString throw
        // here.
        Assert.Equal(others.Length, others.Select(Convert.ToHexString!).Distinct().Count());

        // Only text is set in the fonts; a picture without any does not depend on them.
        var plain = new Drawing(40, 40).Circle(20, 20, 18, teal);
        Assert.Equal(DrawingDigest.Of(plain, 1f, Fonts), DrawingDigest.Of(plain, 1f, "built-in"));
    }

    [Fact]
    public void A_picture_drawing_other_textures_has_no_digest()
    {
        var inner = new Texture("inner", 8, 8, new Drawing(8, 8).Circle(4, 4, 3, Color.White));
        var outer = new Drawing(16, 16).Add(TexturedQuadShape.Stretched(inner, 0, 0, 16, 16));

        Assert.Null(DrawingDigest.Of(outer, 1f, Fonts));
    }

    [Fact]
    public void Kept_pictures_come_back_by_their_digest_and_a_damaged_file_keeps_none()
    {
        var path = Path.Combine(_folder, "cache", "first-frame.art");
        var digest = DrawingDigest.Of(Badge(Color.Black), 1f, Fonts)!;
        // A 2 by 3 picture at four bytes a pixel: 24 bytes counting 0 to 23, all different, so a
        // shifted or swapped byte shows.
        var pixels = Enumerable.Range(0, 2 * 3 * 4).Select(i => (byte)i).ToArray();

        // The "cache" folder does not exist yet, so Save has to create it.
        FirstFrameArt.Save(path, [(digest, new FirstFrameArt.Picture(2, 3, pixels, Opaque: true))]);
        var kept = FirstFrameArt.Load(path);

        Assert.Equal(1, kept.Count);
        Assert.True(kept.TryGet(digest, out var picture));
        Assert.Equal((2, 3, true), (picture.Width, picture.Height, picture.Opaque));
        Assert.Equal(pixels, picture.Pixels);
        Assert.False(kept.TryGet(DrawingDigest.Of(Badge(Color.White), 1f, Fonts)!, out _));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));

        var whole = File.ReadAllBytes(path);
        // Five bytes off the end damage the only picture; Load has to give an empty set instead of
        // throwing.
        File.WriteAllBytes(path, whole[..^5]);
        Assert.Equal(0, FirstFrameArt.Load(path).Count);
        // The opening bytes are followed by the largest int and nothing more, so a reader that
        // took that number at its word would run far past the end.
        File.WriteAllBytes(path, [.. "IPA2"u8, .. BitConverter.GetBytes(int.MaxValue)]);
        Assert.Equal(0, FirstFrameArt.Load(path).Count);
        Assert.Equal(0, FirstFrameArt.Load(Path.Combine(_folder, "none.art")).Count);
    }
}
