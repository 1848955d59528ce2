/*
 * Builds short effects by layering tones and filtered noise into recipes, which the sound
 * catalogue pairs with a volume and renders to clips on demand. The string passed to each recipe
 * becomes its entry's code name, so changing it changes the name the sound is found by. Layers are
 * timed against each other by start, duration and envelope: in the whoosh, the first noise fades
 * over 0.15 to 0.2 s, exactly while the second, starting at 0.15 s, swells in.
 */
using InPlace.Content.Sounds.Synthesis;

namespace InPlace.Content.Sounds;

/// <summary>General sounds that level files give pieces as their drag and drop sounds.</summary>
internal static class PieceSounds
{
    /// <summary>
    /// Runs lazily and builds new recipes on each enumeration; the catalogue spreads it into an
    /// array once, after the game sounds, and this order carries through to its designs and clips.
    /// A method left out here never reaches the catalogue. Entries without a second argument play
    /// at volume 1.
    /// </summary>
    public static IEnumerable<SoundDesign> All()
    {
        yield return new(PickUp());
        yield return new(Drop());
        yield return new(PickUpSoft(), 0.7f);
        yield return new(DropSoft(), 0.7f);
        yield return new(Pop());
        yield return new(Clink(), 0.8f);
        yield return new(Whoosh(), 0.7f);
        yield return new(Squeak(), 0.6f);
    }

    /// <summary>A light upward blip.</summary>
    private static SoundRecipe PickUp() => new SoundRecipe("PickUp")
        .Add(Tone.Sine(Note.Hz("C5"), 0.09f) with { SweepTo = Note.Hz("G5"), Envelope = new Envelope(0.004f, 0.08f, 0f, 0.02f) })
        .Add(Tone.Triangle(Note.Hz("C6"), 0.07f) with { SweepTo = Note.Hz("G6"), Gain = 0.2f, Envelope = Envelope.Struck(0.06f) });

    /// <summary>A falling blip that lands on a thud.</summary>
    private static SoundRecipe Drop() => new SoundRecipe("Drop")
        .Add(Tone.Sine(660f, 0.12f) with { SweepTo = 330f, Envelope = Envelope.Struck(0.11f) })
        .Add(Tone.Sine(150f, 0.1f) with { SweepTo = 90f, Start = 0.02f, Gain = 0.6f, Envelope = Envelope.Struck(0.09f) });

    /// <summary>A rounded, gentle lift for delicate pieces.</summary>
    private static SoundRecipe PickUpSoft() => new SoundRecipe("PickUpSoft")
        .Add(Tone.Triangle(600f, 0.12f) with { SweepTo = 760f, LowPass = 1500f, Envelope = Envelope.Swell(0.02f, 0.08f) });

    /// <summary>A muffled set-down.</summary>
    private static SoundRecipe DropSoft() => new SoundRecipe("DropSoft")
        .Add(Tone.Sine(280f, 0.14f) with { SweepTo = 180f, Envelope = Envelope.Struck(0.12f) })
        .Add(Tone.Noise(0.05f) with { LowPass = 800f, Gain = 0.3f, Envelope = Envelope.Struck(0.045f) });

    /// <summary>A bubble pop: a very fast upward chirp.</summary>
    private static SoundRecipe Pop() => new SoundRecipe("Pop")
        .Add(Tone.Sine(250f, 0.06f) with { SweepTo = 1100f, Envelope = new Envelope(0.002f, 0.05f, 0f, 0.008f) })
        .Add(Tone.Noise(0.008f) with { HighPass = 2500f, Gain = 0.25f, Envelope = Envelope.Struck(0.007f) });

    /// <summary>Glass touching glass, twice.</summary>
    private static SoundRecipe Clink()
    {
        var glass = Tone.Sine(2350f, 0.4f) with { Envelope = Envelope.Struck(0.35f) };
        // The copy keeps the sine but needs its own envelope: in a 0.3 s tone, the 0.35 s decay
        // would still be at about 3% when the closing 0.01 s fade began, while a 0.25 s decay is
        // over by then. It starts at 0.09 s, under the first ring.
        return new SoundRecipe("Clink")
            .Partials(glass, (2.32f, 0.45f), (4.25f, 0.2f))
            .Partials(glass with { Frequency = 2200f, Start = 0.09f, Duration = 0.3f, Gain = 0.5f, Envelope = Envelope.Struck(0.25f) }, (2.32f, 0.45f));
    }

    /// <summary>Air rushing past: noise that opens up and closes again.</summary>
    private static SoundRecipe Whoosh() => new SoundRecipe("Whoosh")
        .Add(Tone.Noise(0.2f) with { LowPass = 300f, LowPassTo = 2500f, HighPass = 200f, Envelope = Envelope.Swell(0.15f, 0.05f) })
        .Add(Tone.Noise(0.2f) with { Start = 0.15f, Seed = 3, LowPass = 2500f, LowPassTo = 400f, HighPass = 200f, Envelope = Envelope.Swell(0.05f, 0.15f) });

    /// <summary>A rubber squeak: up, then a little back down.</summary>
    private static SoundRecipe Squeak() => new SoundRecipe("Squeak")
        .Add(Tone.Triangle(900f, 0.08f) with { SweepTo = 1500f, LowPass = 3000f, Envelope = Envelope.Swell(0.01f, 0.02f) })
        .Add(Tone.Triangle(1500f, 0.1f) with { Start = 0.07f, SweepTo = 1100f, LowPass = 3000f, Envelope = Envelope.Swell(0.02f, 0.06f) })
        .Add(Tone.Sine(900f, 0.17f) with { SweepTo = 1200f, Gain = 0.3f, Envelope = Envelope.Swell(0.01f, 0.06f) });
}
