/*
 * Checks the order in which the engine wakes, starts, updates, disables and destroys behaviours,
 * and when scene loads and destruction take effect. Each test builds a small scene in the host's
 * callback, steps frames by hand and compares a shared journal, which probes write as
 * "name:event", with the expected order. Waking and enabling happen without a step, while Start,
 * Update, scene loads and destruction wait for one.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Scenes;

namespace InPlace.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_scene_wakes_every_object_before_anything_starts_and_starts_before_the_first_update()
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(w =>
        {
            // The journal is set after the component is added and still receives Awake, so waking
            // waits until the whole scene has been built.
            w.Object("A").AddComponent<Probe>().Journal = journal;
            var b = w.Object("B");
            b.AddComponent<Probe>().Journal = journal;
            w.Object("B.child", b.Transform).AddComponent<Probe>().Journal = journal;
        });

        // Awake and OnEnable come as a pair for each object, parents before children, before the
        // host has taken a step.
        Assert.Equal(["A:Awake", "A:OnEnable", "B:Awake", "B:OnEnable", "B.child:Awake", "B.child:OnEnable"], journal);

        host.Step();
        // The first six entries are the waking above. All the Starts come before any Update.
        Assert.Equal(["A:Start", "B:Start", "B.child:Start", "A:Update", "B:Update", "B.child:Update"], journal.Skip(6));
    }

    [Fact]
    public void Activating_a_tree_wakes_it_once_and_deactivating_disables_it_without_destroying()
    {
        var journal = new List<string>();
        SceneObject root = null!;
        using var host = TestScenes.Host(w =>
        {
            root = w.Object("Root");
            // Switched off before the child exists, so Piece has never been active and must not
            // even wake.
            root.SetActive(false);
            w.Object("Piece", root.Transform).AddComponent<Probe>().Journal = journal;
        });
        host.Step();
        Assert.Empty(journal);

        root.SetActive(true);
        // Waking happens inside SetActive, with no step needed.
        Assert.Equal(["Piece:Awake", "Piece:OnEnable"], journal);
        host.Step();
        // Off and on again within one frame still reports both changes, but the second activation
        // brings neither Awake nor Start again.
        root.SetActive(false);
        root.SetActive(true);
        host.Step();

        Assert.Equal(
            ["Piece:Awake", "Piece:OnEnable", "Piece:Start", "Piece:Update", "Piece:OnDisable", "Piece:OnEnable", "Piece:Update"],
            journal);
    }

    [Fact]
    public void A_behaviour_disabled_before_it_started_starts_when_enabled_again()
    {
        var journal = new List<string>();
        Probe probe = null!;
        using var host = TestScenes.Host(w =>
        {
            probe = w.Object("P").AddComponent<Probe>();
            probe.Journal = journal;
        });

        // The probe has woken but not started, as no frame has run yet.
        probe.Enabled = false;
        host.Step(3);
        Assert.DoesNotContain("P:Start", journal);

        probe.Enabled = true;
        host.Step();
        // Start is held back until the first step after enabling, and comes in the same frame as
        // the first Update.
        Assert.Equal(["P:Awake", "P:OnEnable", "P:OnDisable", "P:OnEnable", "P:Start", "P:Update"], journal);
    }

    [Fact]
    public void Loading_a_scene_tears_down_the_old_one_keeps_survivors_and_then_notifies()
    {
        var journal = new List<string>();
        Scene? loaded = null;
        SceneObject keeper = null!;
        using var host = TestScenes.Host(w =>
        {
            w.Object("Old").AddComponent<Probe>().Journal = journal;
            keeper = w.Object("Keeper");
            keeper.AddComponent<Probe>().Journal = journal;
            // Takes the object out of the scene's ownership, so the load below must leave it
            // alone.
            w.DontDestroyOnLoad(keeper);
        });
        host.World.Scenes.SceneLoaded += s =>
        {
            loaded = s;
            journal.Add("loaded");
        };
        host.Step();
        // Drops the start-up entries, so that only the load's own frame is compared.
        journal.Clear();

        host.World.Scenes.Load("Other");
        // Load only asks for the change; nothing is torn down or announced until the next step.
        Assert.Null(loaded);
        host.Step();

        // The old scene gets one last Update before it is torn down, and listeners hear of the new
        // scene only after that.
        Assert.Equal(["Old:Update", "Keeper:Update", "Old:OnDisable", "Old:OnDestroy", "loaded"], journal);
        Assert.Equal(("Other", 1), (loaded!.Name, loaded.BuildIndex));
        Assert.False(keeper.IsDestroyed);
        // A survivor belongs to no scene, not to the new one.
        Assert.Null(keeper.Scene);
        Assert.Single(host.World.FindAll<Probe>());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_second_destroy_is_reported()
    {
        var journal = new List<string>();
        SceneObject doomed = null!;
        using var host = TestScenes.Host(w =>
        {
            doomed = w.Object("Doomed");
            doomed.AddComponent<Probe>().Journal = journal;
            // Runs every frame, so the second step asks for an object that is already gone.
            w.Object("Killer").AddComponent<Probe>().OnUpdate = p => p.World.Destroy(doomed);
        });

        host.Step();
        Assert.True(doomed.IsDestroyed);
        // Doomed goes through its whole life within one step, OnDisable coming before OnDestroy.
        Assert.Equal(["Doomed:Awake", "Doomed:OnEnable", "Doomed:Start", "Doomed:Update", "Doomed:OnDisable", "Doomed:OnDestroy"], journal);
        Assert.DoesNotContain(host.World.FindAll<Probe>(), p => p.Name == "Doomed");

        host.Step();
        // The second request ends up in the log as an error that names the object.
        Assert.Contains(host.Log.Entries, e => e.Level == Logging.LogLevel.Error && e.Message.Contains("'Doomed' is already destroyed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_behaviour_is_logged_by_name_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(w =>
        {
            // Created before Fine, so its exception comes first in each frame and would stop
            // Fine's Update if it escaped.
            w.Object("Broken").AddComponent<Probe>().OnUpdate = _ => throw new InvalidOperationException("boom");
            w.Object("Fine").AddComponent<Probe>().Journal = journal;
        });

        host.Step(2);

        Assert.Equal(2, journal.Count(j => j == "Fine:Update"));
        // Broken fails in both frames, so the search is narrowed to the first.
        var error = Assert.Single(host.Log.Entries, e => e.Level == Logging.LogLevel.Error && e.Frame == 1);
        Assert.StartsWith("Broken / Probe failed in Update: InvalidOperationException: boom", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Left open so that a subclass can inherit its Update.
    /// </summary>
    private class Ticker : Behaviour
    {
        public List<string> Journal { get; set; } = [];

        protected override void Update() => Journal.Add(Name);
    }

    /// <summary>Has its Update from its base class only.</summary>
    private sealed class InheritedTicker : Ticker
    {
    }

    /// <summary>Nothing to do each frame.</summary>
    private sealed class Still : Behaviour
    {
    }

    /// <summary>
    /// An Update found only on the exact type would miss C, whose Update comes from its base class.
    /// B has none and must not disturb the order.
    /// </summary>
    [Fact]
    public void Updates_reach_every_behaviour_with_an_update_of_its_own_or_inherited_in_the_order_they_became_active()
    {
        var journal = new List<string>();
        Ticker first = null!;
        using var host = TestScenes.Host(w =>
        {
            first = w.Object("A").AddComponent<Ticker>();
            first.Journal = journal;
            w.Object("B").AddComponent<Still>();
            w.Object("C").AddComponent<InheritedTicker>().Journal = journal;
            w.Object("D").AddComponent<Ticker>().Journal = journal;
        });

        host.Step();
        Assert.Equal(["A", "C", "D"], journal);

        journal.Clear();
        // Disabling and enabling again moves A to the back of the queue, even with no frame in
        // between.
        first.Enabled = false;
        first.Enabled = true;
        host.Step();
        Assert.Equal(["C", "D", "A"], journal);
    }

    [Fact]
    public void Unknown_scenes_are_refused_and_the_current_scene_stays()
    {
        using var host = TestScenes.Host(w => w.Object("Here"));

        // Assert.Throws wants the exact type, so an unknown name and an index out of range must
        // stay distinct errors.
        Assert.Throws<ArgumentException>(() => host.World.Scenes.Load("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.Scenes.Load(7));
        // A load takes effect during a step, so a request wrongly kept would show only now.
        host.Step();

        Assert.Equal("Test", host.World.Scenes.ActiveScene.Name);
        Assert.Equal("Here", Assert.Single(host.World.Scenes.ActiveScene.Roots).Name);
    }
}
