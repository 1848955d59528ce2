using InPlace.Content.Sounds.Synthesis;
using InPlace.Game.Puzzles;

namespace InPlace.Content.Sounds;

/// <summary>The sounds that game code plays by their literal code names.</summary>
internal static class GameSounds
{
    public static IEnumerable<SoundDesign> All()
    {
        yield return new(CorrectPlace());
        yield return new(LevelComplete(), 0.9f);
        yield return new(SlidePicture(), 0.7f);
        yield return new(DragCasSette(), 0.8f);
        yield return new(Lv7());
        yield return new(PickUpLv12());
        yield return new(DropLv12());
        yield return new(PickUpPaper(), 0.7f);
        yield return new(DropPaper(), 0.7f);
        yield return new(DragCan(), 0.8f);
        yield return new(DropCan());
        yield return new(PickUpLv16(), 0.8f);
        yield return new(DragLv16(), 0.7f);
        yield return new(Lv10(), 0.7f);
        yield return new(ButtonSound(), 0.8f);
        yield return new(Miss(), 0.7f);
    }

    /// <summary>Two bell notes a fifth apart: the reward heard most often, so it stays sweet and short.</summary>
    private static SoundRecipe CorrectPlace()
    {
        var bell = Tone.Sine(Note.Hz("C6"), 0.3f) with { Envelope = Envelope.Struck(0.28f) };
        return new SoundRecipe("CorrectPlace")
            .Partials(bell, (2.76f, 0.18f), (5.4f, 0.05f))
            .Partials(bell with { Frequency = Note.Hz("G6"), Duration = 0.4f, Start = 0.07f, Envelope = Envelope.Struck(0.38f) }, (2.76f, 0.18f), (5.4f, 0.05f))
            .Add(Tone.Triangle(Note.Hz("C5"), 0.25f) with { Gain = 0.15f, Envelope = Envelope.Struck(0.2f) });
    }

    /// <summary>A rising major arpeggio into a ringing chord with a little sparkle on top.</summary>
    private static SoundRecipe LevelComplete()
    {
        var pluck = Envelope.Struck(0.26f);
        var recipe = new SoundRecipe("LevelComplete")
            .Sequence(0f, 0.1f,
                Tone.Triangle(Note.Hz("C5"), 0.3f) with { Envelope = pluck, Gain = 0.6f },
                Tone.Triangle(Note.Hz("E5"), 0.3f) with { Envelope = pluck, Gain = 0.6f },
                Tone.Triangle(Note.Hz("G5"), 0.3f) with { Envelope = pluck, Gain = 0.6f },
                Tone.Triangle(Note.Hz("C6"), 0.3f) with { Envelope = pluck, Gain = 0.6f })
            .Sequence(0.42f, 0.06f,
                Tone.Sine(Note.Hz("G6"), 0.2f) with { Envelope = Envelope.Struck(0.18f), Gain = 0.12f },
                Tone.Sine(Note.Hz("C7"), 0.2f) with { Envelope = Envelope.Struck(0.18f), Gain = 0.1f },
                Tone.Sine(Note.Hz("E7"), 0.2f) with { Envelope = Envelope.Struck(0.18f), Gain = 0.08f });
        var chord = new Envelope(0.01f, 0.75f, 0.15f, 0.25f);
        foreach (var note in (ReadOnlySpan<string>)["C5", "E5", "G5", "C6"])
        {
            recipe.Add(Tone.Sine(Note.Hz(note), 0.8f) with { Start = 0.42f, Envelope = chord, Gain = 0.35f });
        }

        return recipe;
    }

    /// <summary>A soft rising swish as a picture piece starts to turn.</summary>
    private static SoundRecipe SlidePicture() => new SoundRecipe("SlidePicture")
        .Add(Tone.Noise(0.25f) with { LowPass = 600f, LowPassTo = 3000f, HighPass = 300f, Envelope = Envelope.Swell(0.08f, 0.15f) })
        .Add(Tone.Sine(300f, 0.25f) with { SweepTo = 420f, Gain = 0.12f, Envelope = Envelope.Swell(0.08f, 0.15f) });

    /// <summary>The clack-clack of a plastic cassette case being picked up.</summary>
    private static SoundRecipe DragCasSette()
    {
        var click = Tone.Noise(0.03f) with { HighPass = 2000f, LowPass = 6000f, Envelope = Envelope.Struck(0.025f) };
        return new SoundRecipe("DragCasSette")
            .Sequence(0f, 0.06f, click, click with { Seed = 7, Gain = 0.7f })
            .Add(Tone.Square(1400f, 0.04f) with { LowPass = 3000f, Gain = 0.3f, Envelope = Envelope.Struck(0.03f) });
    }

    /// <summary>A wooden tock as a swapped piece settles.</summary>
    private static SoundRecipe Lv7() => new SoundRecipe("Lv7")
        .Add(Tone.Sine(520f, 0.12f) with { SweepTo = 380f, Envelope = Envelope.Struck(0.1f) })
        .Add(Tone.Triangle(1040f, 0.1f) with { SweepTo = 760f, Gain = 0.3f, Envelope = Envelope.Struck(0.07f) })
        .Add(Tone.Noise(0.015f) with { HighPass = 1500f, Gain = 0.4f, Envelope = Envelope.Struck(0.012f) });

    /// <summary>A bubbly upward bloop.</summary>
    private static SoundRecipe PickUpLv12() => new SoundRecipe("PickUpLv12")
        .Add(Tone.Square(330f, 0.1f) with { SweepTo = 660f, LowPass = 1200f, Envelope = Envelope.Struck(0.09f) })
        .Add(Tone.Sine(660f, 0.1f) with { SweepTo = 1320f, Gain = 0.3f, Envelope = Envelope.Struck(0.08f) });

    /// <summary>The bloop falling back, with a soft thud under it.</summary>
    private static SoundRecipe DropLv12() => new SoundRecipe("DropLv12")
        .Add(Tone.Square(600f, 0.14f) with { SweepTo = 300f, LowPass = 1000f, Envelope = Envelope.Struck(0.12f) })
        .Add(Tone.Sine(160f, 0.1f) with { SweepTo = 110f, Gain = 0.6f, Envelope = Envelope.Struck(0.09f) });

    /// <summary>Three quick crinkles of paper.</summary>
    private static SoundRecipe PickUpPaper()
    {
        var crinkle = Tone.Noise(0.035f) with { HighPass = 1500f, LowPass = 7000f, Envelope = Envelope.Struck(0.03f) };
        return new SoundRecipe("PickUpPaper").Sequence(0f, 0.04f,
            crinkle with { Gain = 0.7f },
            crinkle with { Seed = 11 },
            crinkle with { Seed = 23, Gain = 0.8f });
    }

    /// <summary>A sheet of paper flapping down onto a table.</summary>
    private static SoundRecipe DropPaper() => new SoundRecipe("DropPaper")
        .Add(Tone.Noise(0.22f) with { LowPass = 3000f, LowPassTo = 500f, Envelope = new Envelope(0.005f, 0.2f, 0f, 0.02f) })
        .Add(Tone.Sine(120f, 0.08f) with { SweepTo = 80f, Gain = 0.3f, Envelope = Envelope.Struck(0.07f) });

    /// <summary>The light ring of a tin can lifted.</summary>
    private static SoundRecipe DragCan() => new SoundRecipe("DragCan")
        .Partials(Tone.Sine(1250f, 0.25f) with { Envelope = Envelope.Struck(0.2f) }, (1.58f, 0.6f), (2.31f, 0.4f), (3.1f, 0.2f))
        .Add(Tone.Noise(0.01f) with { HighPass = 3000f, Gain = 0.5f, Envelope = Envelope.Struck(0.008f) });

    /// <summary>A tin can clunking into place: lower partials and a thump.</summary>
    private static SoundRecipe DropCan() => new SoundRecipe("DropCan")
        .Partials(Tone.Sine(420f, 0.3f) with { Envelope = Envelope.Struck(0.25f) }, (1.63f, 0.7f), (2.47f, 0.5f), (3.6f, 0.3f))
        .Add(Tone.Sine(110f, 0.12f) with { SweepTo = 70f, Gain = 0.8f, Envelope = Envelope.Struck(0.1f) })
        .Add(Tone.Noise(0.04f) with { LowPass = 2500f, Gain = 0.5f, Envelope = Envelope.Struck(0.035f) });

    /// <summary>The tink of a coin picked up to scratch with.</summary>
    private static SoundRecipe PickUpLv16() => new SoundRecipe("PickUpLv16")
        .Partials(Tone.Sine(2600f, 0.15f) with { Envelope = Envelope.Struck(0.12f) }, (1.47f, 0.5f), (2.09f, 0.3f));

    /// <summary>A short scrape that settles as the coin is let go.</summary>
    private static SoundRecipe DragLv16()
    {
        var grain = Tone.Noise(0.04f) with { HighPass = 800f, LowPass = 4000f, Envelope = Envelope.Struck(0.035f) };
        return new SoundRecipe("DragLv16").Sequence(0f, 0.035f,
            grain,
            grain with { Seed = 5, Gain = 0.8f },
            grain with { Seed = 9, Gain = 0.9f },
            grain with { Seed = 13, Gain = 0.6f },
            grain with { Seed = 17, Gain = 0.45f },
            grain with { Seed = 19, Gain = 0.3f });
    }

    /// <summary>A sticky rising zip, as a sticker starts to peel.</summary>
    private static SoundRecipe Lv10() => new SoundRecipe("Lv10")
        .Add(Tone.Noise(0.3f, 8000f) with { SweepTo = 22050f, LowPass = 800f, LowPassTo = 6000f, HighPass = 400f, Envelope = Envelope.Swell(0.15f, 0.06f) })
        .Add(Tone.Sine(200f, 0.3f) with { SweepTo = 600f, Gain = 0.1f, Envelope = Envelope.Swell(0.15f, 0.06f) });

    /// <summary>A soft, short click for the menus.</summary>
    private static SoundRecipe ButtonSound() => new SoundRecipe("ButtonSound")
        .Add(Tone.Sine(1100f, 0.05f) with { SweepTo = 700f, Envelope = Envelope.Struck(0.045f) })
        .Add(Tone.Triangle(550f, 0.05f) with { Gain = 0.3f, Envelope = Envelope.Struck(0.04f) })
        .Add(Tone.Noise(0.006f) with { HighPass = 4000f, Gain = 0.2f, Envelope = Envelope.Struck(0.005f) });

    /// <summary>Two soft low notes stepping down: not yet, gently, for a piece sent back.</summary>
    private static SoundRecipe Miss() => new SoundRecipe(OutOfTurn.MissSound)
        .Add(Tone.Triangle(Note.Hz("E4"), 0.1f) with { LowPass = 2000f, Envelope = Envelope.Struck(0.09f) })
        .Add(Tone.Triangle(Note.Hz("B3"), 0.16f) with { Start = 0.09f, LowPass = 1600f, Envelope = Envelope.Struck(0.15f) });
}
