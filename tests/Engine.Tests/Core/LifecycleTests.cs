/*
 * Drives a test world frame by frame and checks when component hooks run, when destruction,
 * activation and scene loads take effect, and what searches and log listeners see. Most tests hang
 * a Probe on an object, run frames with Step and compare the words that Take returns. Take empties
 * the record, so each comparison covers only what ran since the one before. Creating, enabling and
 * disabling are noted at once, while start, update and queued destruction need a Step.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class LifecycleTests : TestWorld
{
    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = Spawn<Probe>();
        Assert.Equal("create enable", probe.Take());
        Step();
        Assert.Equal("start update late", probe.Take());

        probe.Enabled = false;
        // The probe is disabled here, yet both pause notices reach it, as the expected words below
        // show.
        World.SetPaused(true);
        World.SetPaused(false);
        probe.Enabled = true;
        Assert.Equal("disable pause True pause False enable", probe.Take());

        EngineObject.Destroy(probe.SceneObject);
        // Destroy only queues the object. It still counts as alive, and the next Step gives it a
        // last update and late before disable and destroy.
        Assert.True(probe != null);
        Step();
        Assert.Equal("update late disable destroy", probe.Take());
        // The reference itself is still held, which is why Take worked just above; comparing a
        // destroyed object with null gives true.
        Assert.True(probe == null);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_cover_destroyed_without_being_taken_away_lets_the_game_run_again()
    {
        var probe = Spawn<Probe>();
        Step();
        probe.Take();
        var cover = new SceneObject("Cover");
        World.SetCover(cover.Transform);
        EngineObject.DestroyImmediate(cover);

        Step();

        // Both pause notices stand before update, so the frame that finds the cover gone already
        // runs as an ordinary one.
        Assert.Equal((false, "pause True pause False update late"), (World.IsCovered, probe.Take()));
    }

    [Theory]
    [InlineData(new[] { 1 }, "p0 p2 p3 p4")]
    [InlineData(new[] { 1, 3 }, "p0 p2 p4")]
    [InlineData(new[] { 3, 1, 4 }, "p0 p2")]
    [InlineData(new[] { 0, 4, 2 }, "p1 p3")]
    public void Components_that_leave_one_frame_after_another_leave_the_rest_updating_in_the_order_they_joined(int[] leaving, string left)
    {
        var updated = new List<string>();
        var probes = Enumerable.Range(0, 5).Select(i => new SceneObject($"p{i}").AddComponent<Probe>()).ToList();
        foreach (var probe in probes)
            probe.During = (self, hook) => updated.AddRange(hook == "update" ? [self.SceneObject.Name] : []);

        Step();
        foreach (int leaver in leaving)
        {
            // Each leaver goes in a frame of its own, so one removal acts on what the last one
            // left: with 3, 1, 4 the middle goes first, then p1, then the end, leaving p0 p2.
            probes[leaver].Enabled = false;
            Step();
        }

        // Drops the names from the earlier frames, so one frame is compared and a component
        // updated twice would show up twice.
        updated.Clear();
        Step();
        Assert.Equal(left, string.Join(' ', updated));
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_even_when_disabled()
    {
        var parent = new SceneObject();
        parent.SetActive(false);
        // Enabled is turned off in the initializer, before the component is attached, so there is
        // no moment at which it could be enabled.
        var probe = new SceneObject("Child", parent.Transform).AddComponent(new Probe { Enabled = false });
        Step();
        Assert.Equal("", probe.Take());

        parent.SetActive(true);
        Step();
        Assert.Equal("create", probe.Take());
    }

    [Fact]
    public void A_component_that_switches_its_object_off_while_being_created_is_never_enabled()
    {
        // During must be set before AddComponent, because OnCreate runs inside that call.
        var probe = new SceneObject().AddComponent(new Probe { During = (self, _) => self.SceneObject.SetActive(false) });
        Step();
        Assert.Equal("create", probe.Take());
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook()
    {
        Spawn<Probe>().During = (_, hook) =>
        {
            if (hook == "update")
                throw new InvalidOperationException("broken");
        };
        // Joins after the throwing probe and so updates after it; its full list of hooks shows
        // that the frame went on.
        var other = Spawn<Probe>();
        Step();
        Assert.Equal("create enable start update late", other.Take());
        Assert.Equal(["InvalidOperationException: broken"], Errors);
    }

    [Fact]
    public void Components_that_were_attached_join_the_frame_without_growing_its_lists()
    {
        // More than have joined before, woken a few a frame as a fight wakes what its load prepared.
        const int Batch = 50;
        // 80 batches of 50 make 4,000 objects, so the limit below is 3,999 bytes.
        var sleepers = new SceneObject[80 * Batch];
        for (int i = 0; i < sleepers.Length; i++)
        {
            sleepers[i] = new SceneObject();
            // Switched off before the Ticker is attached, so the component does not join the frame
            // until its batch is woken.
            sleepers[i].SetActive(false);
            sleepers[i].AddComponent<Ticker>();
        }

        // The first batch and 60 frames run before the measurement, so one-time costs are not
        // counted; the measured loop therefore starts at the second batch.
        WakeBatch(0);
        Step(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int first = Batch; first < sleepers.Length; first += Batch)
            WakeBatch(first);

        // Growing the lists costs bytes for every join; under a byte a join leaves room for what the world's own steps may make.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, sleepers.Length - 1);
        // Without this check the byte count could be low merely because nothing had joined.
        Assert.All(sleepers, sleeper => Assert.True(sleeper.GetComponent<Ticker>()!.Ticks > 0));

        void WakeBatch(int first)
        {
            for (int i = first; i < first + Batch; i++)
                sleepers[i].SetActive(true);
            Step();
            Step();
        }
    }

    [Fact]
    public void A_scene_load_spares_kept_objects_and_wakes_the_new_ones_whole()
    {
        bool sawSibling = false;
        Scenes.Register("Yard", () =>
        {
            // Second is made after First, so this lookup succeeds only in a hook that runs once
            // the scene's builder has gone on past First. The |= keeps a hit from whichever hook
            // found it.
            new SceneObject("First").AddComponent(new Probe { During = (_, _) => sawSibling |= Scenes.Find("/Second") != null });
            _ = new SceneObject("Second");
        });
        var (lost, kept) = (new SceneObject(), new SceneObject());
        kept.KeepAcrossScenes();
        List<string> emptied = [];
        // Reads the state while the event is being raised: the old objects are gone, the kept one
        // remains and the builder has not yet run.
        void OnEmptied(string scene) => emptied.Add($"{scene}: lost {lost == null}, kept {kept != null}, made {Scenes.Find("/First") != null}");
        Scenes.Emptied += OnEmptied;

        var load = Scenes.LoadAsync("Yard");
        Assert.False(load.IsDone);
        Step();
        // Let go before the last asserts, so that one of them failing leaves no handler on the
        // event.
        Scenes.Emptied -= OnEmptied;
        Assert.True(load.IsDone && lost == null && kept != null && sawSibling);
        Assert.Equal(["Yard: lost True, kept True, made False"], emptied);
    }

    [Fact]
    public void Searches_pass_over_inactive_objects_unless_asked()
    {
        var root = new SceneObject("Root");
        var probe = new SceneObject("Leaf", new SceneObject("Branch", root.Transform).Transform).AddComponent<Probe>();
        Assert.Same(probe.SceneObject, Scenes.Find("Branch/Leaf"));
        // A leading slash ties the path to a root object, and Branch lies under Root; without the
        // slash the path may start lower down.
        Assert.Null(Scenes.Find("/Branch"));

        probe.Transform.Parent!.SceneObject.SetActive(false);
        probe.Take();
        // The message is the name of Probe's own Note method, so renaming that method breaks this
        // test.
        root.BroadcastMessage("Note", "unheard");
        Assert.Equal("", probe.Take());
        Assert.Null(Scenes.Find("Leaf"));
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));

        // Moving the leaf from the inactive Branch to the active Root enables it within the call,
        // before the broadcast.
        probe.Transform.SetParent(root.Transform);
        root.BroadcastMessage("Note", "heard");
        Assert.Equal("enable heard", probe.Take());
    }

    [Fact]
    public void A_log_listener_may_log_and_unsubscribe()
    {
        Log.Logged += Echo;
        Log.Info("first");
        Log.Info("third");
        Assert.Equal(["first", "second", "third"], Logs.Select(entry => entry.Text));

        static void Echo(LogEntry entry)
        {
            // Leaves before logging, so the nested entry does not call Echo again and "second"
            // appears once.
            Log.Logged -= Echo;
            Log.Info("second");
        }
    }

    sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void Update() => Ticks++;
    }
}
