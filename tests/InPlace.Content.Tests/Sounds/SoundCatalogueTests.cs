/*
 * Checks the generated sound effects by measuring their samples, and the entries the game's audio
 * code plays them through. One catalogue is shared by the whole class, and its design names also
 * feed the per-clip theory, so a newly added design is measured without touching the tests. Rms
 * and Loudest turn a stretch of samples into the single number that the loudness limits are held
 * against.
 */
using InPlace.Content.Sounds;
using InPlace.Engine.Audio;
using InPlace.Game.Audio;

namespace InPlace.Content.Tests.Sounds;

public sealed class SoundCatalogueTests
{
    private static readonly SoundCatalogue Catalogue = new();

    /// <summary>Names that game code passes as literals, and the general piece sounds that level files use.</summary>
    public static TheoryData<string> PlayedNames =>
    [
        "CorrectPlace", "LevelComplete", "SlidePicture", "DragCasSette", "Lv7", "PickUpLv12", "DropLv12",
        "PickUpPaper", "DropPaper", "DragCan", "DropCan", "PickUpLv16", "DragLv16", "Lv10", "ButtonSound",
        "Miss",
        "PickUp", "Drop", "PickUpSoft", "DropSoft", "Pop", "Clink", "Whoosh", "Squeak",
    ];

    public static TheoryData<string> CatalogueNames => [.. Catalogue.Designs.Select(d => d.CodeName)];

    [Theory]
    [MemberData(nameof(PlayedNames))]
    public void Every_name_the_game_plays_is_in_the_catalogue_exactly_once(string codeName)
    {
        // Single fails for a missing name and for a doubled one alike.
        Assert.Single(Catalogue.CreateSounds(), s => s.CodeName == codeName);
    }

    [Theory]
    [MemberData(nameof(CatalogueNames))]
    public void Every_clip_is_audible_short_mono_in_range_and_starts_and_ends_quietly(string codeName)
    {
        var clip = ClipOf(codeName);
        var samples = clip.Samples;

        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        // LevelComplete is the one clip allowed to run longer than 0.6 s, and it must last at
        // least 0.8 s.
        var (shortest, longest) = codeName == "LevelComplete" ? (0.8f, 1.6f) : (0.03f, 0.6f);
        // Checked before the slices below: 0.03 s at 44100 Hz is 1323 samples, so taking the first
        // 22 or the last 220 stays within the clip.
        Assert.InRange(clip.Length, shortest, longest);
        foreach (var s in samples)
        {
            Assert.InRange(s, -1f, 1f);
        }

        Assert.True(Rms(samples) > 0.05f, $"{codeName} is nearly silent");
        // A click is a jump from silence to full level; a soft onset stays low for its first half millisecond.
        Assert.True(Loudest(samples[..22]) < 0.25f, $"{codeName} opens with a click");
        Assert.True(MathF.Abs(samples[0]) < 0.001f, $"{codeName} does not start at silence");
        // The last 220 samples are about 5 ms at 44100 Hz; the sound must have faded out by then.
        Assert.True(Loudest(samples[^220..]) < 0.01f, $"{codeName} is cut off at its end");
    }

    [Fact]
    public void No_two_clips_are_the_same()
    {
        var clips = Catalogue.Clips;
        for (var i = 0; i < clips.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no clip with itself.
            for (var j = i + 1; j < clips.Count; j++)
            {
                Assert.False(clips[i].Samples.SequenceEqual(clips[j].Samples), $"{clips[i].Name} and {clips[j].Name} sound the same");
            }
        }
    }

    [Fact]
    public void Entries_are_fresh_on_every_call_but_share_the_clips_rendered_once()
    {
        var first = Catalogue.CreateSounds();
        var second = Catalogue.CreateSounds();

        Assert.Equal(first.Length, second.Length);
        for (var i = 0; i < first.Length; i++)
        {
            // Separate entries keep what is set on one, such as its Source, out of the next
            // caller's; the larger sample data is shared.
            Assert.NotSame(first[i], second[i]);
            Assert.Same(first[i].clip, second[i].clip);
            Assert.Equal(first[i].CodeName, first[i].clip!.Name);
            Assert.InRange(first[i].volume, 0.1f, 1f);
            Assert.Equal(1f, first[i].pitch);
            Assert.Equal(TypeSound.EFFECT, first[i].typeSound);
            Assert.Null(first[i].Source);
        }
    }

    private static AudioClip ClipOf(string codeName) => Catalogue.Clips.Single(c => c.Name == codeName);

    /// <summary>
    /// Root mean square, summed in double: 0.5 and -0.5 give sqrt(0.5 / 2) = 0.5. An empty span
    /// gives NaN, which fails the greater-than check above.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Takes absolute values, so a negative peak counts: 0.3 and -0.8 give 0.8. An empty span gives
    /// 0.
    /// </summary>
    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var s in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }

        return loudest;
    }
}
