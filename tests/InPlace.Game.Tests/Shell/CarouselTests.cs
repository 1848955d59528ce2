/*
 * Checks how carousels turn an element index into a scroll position, scale their elements and
 * choose where to open. Each test resets the game's statics, has Host load a CarouselScene and
 * steps it, then reads the normalized position or the scales. Element k of n belongs at k / (n -
 * 1). The centre carousel also depends on a stored first-run flag, so its tests write that flag or
 * share a data directory between hosts.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Game.Shell;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Game.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public sealed class CarouselTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// With 11 elements, index 5 gives 5 / 10 = 0.5. The indices -1 and 11 lie outside and keep the
    /// 0.3 set beforehand. A single element would make 0 / 0, and must give 0.
    /// </summary>
    [Theory]
    [InlineData(11, 10, 1.0f)]
    [InlineData(11, 5, 0.5f)]
    [InlineData(11, 0, 0.0f)]
    [InlineData(11, -1, 0.3f)]
    [InlineData(11, 11, 0.3f)]
    [InlineData(1, 0, 0.0f)]
    public void Scrolling_to_an_element_puts_the_first_at_the_left_end_and_the_last_at_the_right_and_ignores_other_indices(int elements, int index, float expected)
    {
        GameStatics.Reset();
        CarouselScene<SwipeMenuBundle>? scene = null;
        using var host = Host(w => scene = new CarouselScene<SwipeMenuBundle>(w, elements));
        host.Step();
        scene!.Scroll.HorizontalNormalizedPosition = 0.3f;

        scene.Carousel.ScrollToElement(index);

        Assert.Equal(expected, scene.Scroll.HorizontalNormalizedPosition, Tolerance);
        // Catches a NaN that the division for a single element could pass on to the content.
        Assert.True(float.IsFinite(scene.Scroll.Content!.AnchoredPosition.X));
    }

    /// <summary>
    /// Neighbours are 0.05 of the screen's width apart and each such step takes 0.05 off maxScale,
    /// never going below 1. An offset of 108 pixels is two steps, so element 7 becomes the largest
    /// while element 3, four steps away, stays at 1 instead of 0.9.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.1f, new[] { 1f, 1.05f, 1.1f, 1.05f, 1f })]
    [InlineData(108f, 1.1f, new[] { 1f, 1f, 1f, 1.05f, 1.1f })]
    [InlineData(0f, 1.3f, new[] { 1.2f, 1.25f, 1.3f, 1.25f, 1.2f })]
    public void Every_frame_elements_grow_the_nearer_they_are_to_the_carousels_own_position(float carouselOffset, float maxScale, float[] scalesOf3To7)
    {
        GameStatics.Reset();
        CarouselScene<ScaleCenterElement>? scene = null;
        using var host = Host(w => scene = new CarouselScene<ScaleCenterElement>(w, 11, carouselOffset: carouselOffset));
        scene!.Carousel.maxScale = maxScale;
        host.Step();

        scene.Carousel.ScrollToElement(5);
        // Scales are worked out per frame, so the scroll shows in them only after another step.
        host.Step();

        for (var k = 3; k <= 7; k++)
        {
            var scale = scene.Elements[k].Transform.LocalScale;
            Assert.Equal(scalesOf3To7[k - 3], scale.X, Tolerance);
            Assert.Equal(scale.X, scale.Y);
            Assert.Equal(1f, scale.Z);
        }
    }

    [Theory]
    [InlineData(4, 0.4f)]
    [InlineData(0, 0f)]
    public void The_bundle_carousel_opens_at_the_bundle_level_chosen_last(int lastChosen, float expected)
    {
        GameStatics.Reset();
        // Must be set after the reset and before the scene is built, as the carousel opens from
        // it.
        LevelBundleManager.currentLvBundle = lastChosen;
        CarouselScene<SwipeMenuBundle>? scene = null;
        using var host = Host(w => scene = new CarouselScene<SwipeMenuBundle>(w, 11));

        host.Step();

        Assert.Equal(expected, scene!.Scroll.HorizontalNormalizedPosition, Tolerance);
    }

    [Fact]
    public void The_centre_carousel_opens_at_its_first_element_on_a_fresh_install_and_at_element_35_on_every_later_run()
    {
        GameStatics.Reset();
        var data = Directory.CreateTempSubdirectory("inplace-carousel-").FullName;
        try
        {
            CarouselScene<ScaleCenterElement>? scene = null;
            // The block disposes the first host before a later one opens the same data directory,
            // as a real restart would.
            using (var first = Host(w => scene = new CarouselScene<ScaleCenterElement>(w, 76), data))
            {
                first.Step();
                Assert.Equal(0f, scene!.Scroll.HorizontalNormalizedPosition, Tolerance);
                // The default of -1 tells a stored 0 from a missing entry.
                Assert.Equal(0, first.World.Prefs.GetInt(StoreKeys.IsFirstTime, -1));
            }

            // Two runs show that opening at element 35 does not itself change the flag.
            for (var run = 0; run < 2; run++)
            {
                using var later = Host(w => scene = new CarouselScene<ScaleCenterElement>(w, 76), data);
                later.Step();
                // 76 elements have 75 gaps between them.
                Assert.Equal(35f / 75f, scene!.Scroll.HorizontalNormalizedPosition, Tolerance);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// A stored 1 opens at the first element like a fresh install. A stored 0 asks for element 35,
    /// which 30 elements lack, so the starting 0.5 remains.
    /// </summary>
    [Theory]
    [InlineData(1, 76, 0f)]
    [InlineData(0, 30, 0.5f)]
    public void The_centre_carousel_treats_any_other_stored_value_as_a_first_run_and_keeps_its_place_when_it_has_no_element_35(int stored, int elements, float expected)
    {
        GameStatics.Reset();
        CarouselScene<ScaleCenterElement>? scene = null;
        using var host = Host(w => scene = new CarouselScene<ScaleCenterElement>(w, elements, startPosition: 0.5f));
        // Written after loading but before the first step, because the carousel reads the flag in
        // its first frame.
        host.World.Prefs.SetInt(StoreKeys.IsFirstTime, stored);

        host.Step();

        Assert.Equal(expected, scene!.Scroll.HorizontalNormalizedPosition, Tolerance);
        Assert.Equal(0, host.World.Prefs.GetInt(StoreKeys.IsFirstTime, -1));
    }

    /// <summary>
    /// Loads the scene without stepping it, so a test can still set fields or preferences before
    /// the first frame. The caller disposes the host.
    /// </summary>
    private static HeadlessHost Host(Action<World> build, string? dataDirectory = null)
    {
        var host = new HeadlessHost(dataDirectory: dataDirectory);
        host.World.Scenes.Add("Menu", build);
        host.World.Scenes.LoadNow("Menu");
        return host;
    }
}
