/*
 * Checks the sound catalogue, a single AudioManager that gives each entry its own source and plays
 * entries by code name. AudioWorld loads a first scene holding the catalogue and can load a second
 * to show what survives or clashes. The tests tell two records apart: Played holds every start,
 * muted or not, while Heard holds only the clips that sounded. The instance and the sound switch
 * are static, so the class belongs to a shared xUnit collection, whose tests do not run in
 * parallel.
 */
using InPlace.Engine.Audio;
using InPlace.Game.Audio;

namespace InPlace.Game.Tests.Audio;

[Collection(GameStaticsCollection.Name)]
public sealed class AudioManagerTests
{
    [Fact]
    public void Waking_gives_every_entry_its_own_source_on_the_catalogue_object_and_plays_nothing()
    {
        // B keeps the default volume and pitch of 1, so settings copied to the wrong source would
        // show.
        Sound[] sounds = [AudioWorld.Entry("A", volume: 0.5f, pitch: 1.25f), AudioWorld.Entry("B")];
        using var world = new AudioWorld(sounds);

        Assert.Same(world.Catalogue, AudioManager.Instance);
        Assert.NotSame(sounds[0].Source, sounds[1].Source);
        foreach (var sound in sounds)
        {
            var source = Assert.IsType<AudioSource>(sound.Source);
            // The source sits on the catalogue's own object, so it lives exactly as long as the
            // catalogue does.
            Assert.Same(world.Catalogue.SceneObject, source.SceneObject);
            Assert.Same(sound.clip, source.Clip);
            Assert.Equal(sound.volume, source.Volume);
            Assert.Equal(sound.pitch, source.Pitch);
        }

        Assert.Empty(world.Audio.Played);
    }

    [Fact]
    public void The_catalogue_survives_a_scene_load_and_keeps_playing()
    {
        using var world = new AudioWorld([AudioWorld.Entry("A")]);

        // The second scene is empty here, so a catalogue found afterwards can only be the first
        // scene's. Playing then shows that its sources came through too, not just the component.
        world.LoadSecondScene();
        world.Catalogue.Play("A");

        Assert.False(world.Catalogue.IsDestroyed);
        Assert.Same(world.Catalogue, AudioManager.Instance);
        Assert.Equal(["A"], world.Audio.Heard);
    }

    [Fact]
    public void Play_starts_the_named_entry_on_its_own_source_with_its_volume_and_pitch()
    {
        Sound[] sounds = [AudioWorld.Entry("A"), AudioWorld.Entry("B", volume: 0.4f, pitch: 0.8f)];
        using var world = new AudioWorld(sounds);

        world.Catalogue.Play("B");

        var played = Assert.Single(world.Audio.Played);
        Assert.Equal("B", played.Clip);
        // Compares the source as well as the clip, as A has a source of its own that must stay
        // unused.
        Assert.Same(sounds[1].Source, played.Source);
        Assert.Equal(0.4f, played.Volume);
        Assert.Equal(0.8f, played.Pitch);
        Assert.False(played.Muted);
    }

    /// <summary>
    /// Matching is exact: a different case or a trailing space is a different name.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("correctplace")]
    [InlineData("CorrectPlace ")]
    [InlineData("")]
    public void Play_of_a_name_no_entry_has_does_nothing_and_reports_nothing(string codeName)
    {
        Sound[] sounds = [AudioWorld.Entry("CorrectPlace"), AudioWorld.Entry("Drop")];
        using var world = new AudioWorld(sounds);
        // Drops whatever was logged while the world was set up, so the last check sees only what
        // Play adds.
        world.Log.Clear();

        world.Catalogue.Play(codeName);
        world.Step();

        Assert.Empty(world.Audio.Played);
        Assert.All(sounds, s => Assert.False(s.Source!.IsPlaying));
        Assert.Empty(world.Log.Entries);
    }

    [Fact]
    public void Of_two_entries_with_one_name_only_the_first_is_ever_heard()
    {
        // One code name but two clip names, so Heard shows which entry played. The second entry is
        // unreachable by name, even 30 frames after the first was started.
        using var world = new AudioWorld([AudioWorld.Entry("Click", "first"), AudioWorld.Entry("Click", "second")]);

        world.Catalogue.Play("Click");
        world.Step(30);
        world.Catalogue.Play("Click");

        Assert.Equal(["first", "first"], world.Audio.Heard);
    }

    [Fact]
    public void Playing_a_name_again_restarts_it_on_the_same_source_while_other_names_sound_alongside()
    {
        Sound[] sounds = [AudioWorld.Entry("A"), AudioWorld.Entry("B")];
        using var world = new AudioWorld(sounds);

        world.Catalogue.Play("A");
        world.Step();
        world.Catalogue.Play("A");
        world.Catalogue.Play("B");

        Assert.Equal(["A", "A", "B"], world.Audio.Heard);
        // The repeat uses the same source again instead of adding one, so the object still has
        // exactly two sources for two entries, and B does not stop A.
        Assert.Same(world.Audio.Played[0].Source, world.Audio.Played[1].Source);
        Assert.Equal(2, world.Catalogue.SceneObject.Behaviours.OfType<AudioSource>().Count());
        Assert.True(sounds[0].Source!.IsPlaying);
        Assert.True(sounds[1].Source!.IsPlaying);
    }

    [Fact]
    public void With_sound_off_plays_still_start_but_muted_and_switching_back_on_is_heard_again()
    {
        Sound[] sounds = [AudioWorld.Entry("A")];
        using var world = new AudioWorld(sounds);
        // A source outside the catalogue, to show that the switch reaches all sources in the world
        // and not only those the catalogue made.
        var radio = world.World.CreateObject("Radio").AddComponent<AudioSource>();

        AudioManager.ToggleSound(false);
        world.Catalogue.Play("A");

        Assert.False(AudioManager.SoundEnabled);
        Assert.True(radio.Mute);
        // A muted play still starts and is recorded, but is missing from Heard.
        Assert.True(Assert.Single(world.Audio.Played).Muted);
        Assert.True(sounds[0].Source!.IsPlaying);
        Assert.Empty(world.Audio.Heard);

        AudioManager.ToggleSound(true);
        world.Catalogue.Play("A");

        Assert.True(AudioManager.SoundEnabled);
        Assert.False(radio.Mute);
        // Only the second play is listed: turning sound back on does not add the muted start
        // afterwards.
        Assert.Equal(["A"], world.Audio.Heard);
    }

    /// <summary>
    /// Muting a new scene's sources is the catalogue's work at scene load. With the component
    /// disabled it does not react, and the radio stays audible although sound is off.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_scene_load_with_sound_off_mutes_the_new_scenes_sources_while_the_catalogue_listens(bool catalogueEnabled, bool expectMuted)
    {
        AudioSource? radio = null;
        using var world = new AudioWorld(
            [AudioWorld.Entry("A")],
            w => radio = w.CreateObject("Radio").AddComponent<AudioSource>());
        // Switched off before the radio exists, so this call cannot be what mutes it; only the
        // later scene load can.
        AudioManager.ToggleSound(false);
        world.Catalogue.Enabled = catalogueEnabled;

        world.LoadSecondScene();

        Assert.NotNull(radio);
        Assert.Equal(expectMuted, radio.Mute);
    }

    [Fact]
    public void A_second_catalogue_in_a_later_scene_destroys_its_own_object_and_leaves_the_first_alone()
    {
        Sound[] first = [AudioWorld.Entry("A")];
        Sound[] second = [AudioWorld.Entry("X")];
        AudioManager? duplicate = null;
        // The duplicate wakes inside the second scene's builder, while the first catalogue is
        // alive and holds the instance.
        using var world = new AudioWorld(first, w => duplicate = AudioWorld.AddCatalogue(w, "Audio", second));
        var firstSource = first[0].Source;

        world.LoadSecondScene();
        world.Step();
        // X belongs only to the duplicate, so this must do nothing. Had the entries been merged or
        // the instance replaced, X would be heard.
        AudioManager.Instance!.Play("X");
        AudioManager.Instance.Play("A");

        Assert.NotNull(duplicate);
        Assert.True(duplicate.SceneObject.IsDestroyed);
        // The duplicate gave up before creating any sources for its entries.
        Assert.Null(second[0].Source);
        Assert.Same(world.Catalogue, AudioManager.Instance);
        Assert.Same(firstSource, first[0].Source);
        Assert.Single(world.Catalogue.SceneObject.Behaviours.OfType<AudioSource>());
        Assert.Equal(["A"], world.Audio.Heard);
    }

    [Fact]
    public void A_catalogue_whose_instance_is_dead_takes_over()
    {
        using var world = new AudioWorld([AudioWorld.Entry("A")]);
        // The instance is destroyed without a successor, and the step lets that finish before the
        // next catalogue wakes. Unlike a duplicate beside a living catalogue, this one must become
        // the instance and play.
        world.World.Destroy(world.Catalogue.SceneObject);
        world.Step();

        var next = AudioWorld.AddCatalogue(world.World, "Audio again", [AudioWorld.Entry("B")]);
        next.Play("B");

        Assert.Same(next, AudioManager.Instance);
        Assert.Equal(["B"], world.Audio.Heard);
    }

    [Fact]
    public void A_sounds_controller_plays_its_code_name()
    {
        using var world = new AudioWorld([AudioWorld.Entry("A"), AudioWorld.Entry("ButtonSound")]);
        // The controller is given only a code name and no reference to the catalogue, so it has to
        // reach the current one by itself.
        var controller = world.World.CreateObject("Button").AddComponent<SoundsController>();
        controller.CodeName = "ButtonSound";

        controller.PlaySound();

        Assert.Equal(["ButtonSound"], world.Audio.Heard);
    }
}
