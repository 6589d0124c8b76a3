/*
 * Checks how objects in a room are created, called, moved and handed over between two clients. The
 * world itself is one client; _master is the other, and has no objects, so tests use it to send
 * calls, creations and states by view id. The constructor registers the Tank template and brings
 * both into the same room. After that, Play moves both ends forward, and the tanks' Heard lists
 * show what arrived and in which order. Some tests skip the room and call compiled RemoteMethod
 * delegates directly.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Engine.Tests;

/// <summary>The world is the room's second player; its master is a bare client.</summary>
public sealed class NetworkViewTests : TestWorld
{
    /// <summary>
    /// It uses the world's own connector, so both clients meet in the same place. Its errors go to
    /// the log, where a test can check them.
    /// </summary>
    readonly RealtimeClient _master = new(Network.Connector, Log.Error);

    public NetworkViewTests()
    {
        Templates.Register("Tank", () =>
        {
            var root = new SceneObject("Tank");
            // The order of components matters to the tests: a state holds the tank's short first
            // and the transform's position and rotation after it.
            root.AddComponent<Tank>();
            root.AddComponent<NetworkTransform>();
            root.AddComponent<NetworkView>();
            return root;
        });

        // The master goes first, so it creates the room and is its master; the world then joins.
        // The frames between the calls let connecting finish before joining is asked for.
        foreach (var (client, userId) in new[] { (_master, "master"), (Network.Client, "local") })
        {
            client.Connect(userId, "1");
            Play(2);
            client.JoinOrCreateRoom("room", new());
            Play(2);
        }
    }

    [Fact]
    public void Data_is_there_for_the_creation_hook_and_the_notice_comes_after()
    {
        var (own, other) = (CreateOwn(), CreateMasters());

        // The creation hook writes the data and the ownership into its line, so this fails if
        // either is set after the hook has run.
        Assert.Equal(["created 7 True", "instantiated"], own.Heard);
        Assert.Equal(["created 8 False", "instantiated"], other.Heard);
        Assert.Equal(Vector3.One, other.Transform.Position);
    }

    [Fact]
    public void An_inactive_object_takes_calls_and_callbacks_and_a_call_to_all_is_reentrant()
    {
        var tank = CreateOwn();
        tank.SceneObject.SetActive(false);
        _master.Call(tank.View.ViewId, "Hit", CallTarget.Others, (short)5, DayOfWeek.Friday, null);
        _master.SetRoomProperties(new() { ["H"] = 1 });
        Play(1);
        tank.View.Call("CountDown", CallTarget.All, 2);

        // The first two entries come from the creation and are skipped. CountDown(2) calls
        // CountDown(1) before noting its own number, and a call to all runs here at once, so the
        // innermost 0 is noted first. Queued calls would give 2, 1, 0.
        Assert.Equal(["hit 5 Friday by master", "H changed", "0", "1", "2"], tank.Heard[2..]);
    }

    [Fact]
    public void Calls_that_do_not_fit_or_are_not_allowed_are_logged_and_ignored()
    {
        var tank = CreateOwn();
        int id = tank.View.ViewId;
        // Seven attempts give one warning each: an int where a short is due, null for an int, a
        // name that is no remote call, the controller's call from the master, an unknown view, an
        // unknown template, and the master's call from this client.
        _master.Call(id, "Hit", CallTarget.Others, 5, 5, null);
        _master.Call(id, "CountDown", CallTarget.Others, [null]);
        _master.Call(id, "StopAllTasks", CallTarget.Others);
        _master.Call(id, "Shoot", CallTarget.Others);
        _master.Call(404, "Explode", CallTarget.Others);
        _master.CreateObject("Unknown", false, [Vector3.One, Quaternion.Identity, null]);
        tank.View.Call("Explode", CallTarget.All);
        Play(1);
        Assert.Equal(7, Logs.Count(entry => entry.Kind == LogKind.Warning));

        // The same two calls now come from the clients that may make them. Shoot is a private
        // method of the base class, and Explode runs the override although the attribute is on the
        // base method.
        tank.View.Call("Shoot", CallTarget.All);
        _master.Call(id, "Explode", CallTarget.Others);
        Play(1);
        Assert.Equal(["shot", "exploded"], tank.Heard[2..]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Scene_views_and_a_leavers_views_fall_to_the_new_master()
    {
        var ball = new SceneObject("Ball").AddComponent(new NetworkView { ViewId = 999 });
        var tank = CreateMasters();
        Assert.False(ball.IsMine);

        // With the master gone, this client takes over both the view placed in the scene and the
        // tank that the master had created.
        _master.LeaveRoom();
        Play(1);
        Assert.True(ball.IsMine && tank.View.IsMine && Network.FindView(999) == ball);
    }

    [Fact]
    public void Only_the_controllers_states_move_an_object()
    {
        var (own, other) = (CreateOwn(), CreateMasters());
        foreach (var tank in new[] { own, other })
        {
            // The values have to be written in the order and sizes in which the tank and then the
            // transform read them.
            _master.BeginState(tank.View.ViewId).Write((short)90).Write(new Vector3(3, 0, 0)).Write(Quaternion.Identity);
            _master.SendState();
        }

        Play(2);
        // The transform glides from 1 towards 3, so after two frames it is still on its way. Ten
        // more bring it there exactly.
        Assert.InRange(other.Transform.Position.X, 1.1f, 2.9f);
        Play(10);
        // The world controls its own tank, so the state sent for it is dropped and Yaw stays 0.
        Assert.Equal((0, 90, 3f), (own.Yaw, other.Yaw, other.Transform.Position.X));
    }

    [Fact]
    public void States_go_out_twenty_times_a_second_without_garbage()
    {
        int states = 0;
        // A state counts if it starts with the tank's yaw of 45 and its sending time is within
        // 0.05 seconds of the server's clock.
        _master.StateReceived += (int _, ref WireReader state, MessageInfo info) =>
            states += state.ReadInt16() == 45 && Math.Abs(_master.ServerTime - info.SentTime) < 0.05 ? 1 : 0;
        CreateOwn().Yaw = 45;
        Play(120);

        // The two seconds before this let buffers reach their size. Then 60 frames, one second,
        // should bring 20 states, give or take one at the edges.
        states = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(60);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500);
        Assert.InRange(states, 19, 21);
    }

    // A kind of object first called in the middle of play was looked through and compiled in that frame.
    [Fact]
    public void A_views_methods_are_ready_once_it_is_registered_so_its_first_call_costs_what_later_ones_do()
    {
        var beacon = new SceneObject("Beacon").AddComponent<Beacon>();
        beacon.SceneObject.AddComponent(new NetworkView { ViewId = 42 });
        // This frame lets the view be registered, which is when its methods are made ready.
        Play(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        beacon.View.Call("Blink", CallTarget.All, 1);
        long first = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        beacon.View.Call("Blink", CallTarget.All, 2);
        long second = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(3, beacon.Blinks);
        // Looking the type through and compiling its invoker cost some 30 KB; a first call may still grow a buffer or two.
        Assert.InRange(first, 0, second + 4096);
    }

    [Fact]
    public void Held_calls_run_in_the_frame_that_resumes_the_dispatch()
    {
        var tank = CreateOwn();
        _master.Call(tank.View.ViewId, "Explode", CallTarget.Others);
        Network.Client.IsDispatchPaused = true;
        tank.StartTask(ResumeNextFrame());
        // Stepping ends as soon as the pause is lifted, so the waiting call must have run within
        // that same frame to be found below.
        StepUntil(() => !Network.Client.IsDispatchPaused);

        Assert.Equal("exploded", tank.Heard[^1]);

        static IEnumerator ResumeNextFrame()
        {
            yield return null;
            Network.Client.IsDispatchPaused = false;
        }
    }

    [Fact]
    public void A_rooms_objects_stay_until_the_next_room()
    {
        var tank = CreateOwn();
        Network.Client.LeaveRoom();
        Play(1);
        // Leaving alone destroys nothing, so the last state of a room can still be shown. Entering
        // the next room clears the objects and the list of views.
        Assert.False(tank.IsDestroyed);

        Network.Client.CreateRoom(new());
        Play(1);
        Assert.True(tank.IsDestroyed);
        Assert.Empty(Network.Views);
    }

    [Fact]
    public void Only_a_copy_made_ahead_stands_in_for_a_new_one()
    {
        var template = Templates.Load("Tank")!;
        // Instantiate wakes the copy at once, so it is refused, unlike one that CopyAhead made and
        // whose hooks have not run.
        var woken = EngineObject.Instantiate(template);

        Assert.Throws<ArgumentException>(() => Network.InstantiateForRoom(woken, "Tank", Vector3.Zero, Quaternion.Identity));
    }

    static Tank CreateOwn() => Network.Instantiate("Tank", Vector3.Zero, Quaternion.Identity, [7]).GetComponent<Tank>()!;

    Tank CreateMasters()
    {
        // The master merely sends the creation. The object appears in this world during the frame
        // that follows, and is then found by the view id the master got back.
        var creation = _master.CreateObject("Tank", false, [Vector3.One, Quaternion.Identity, new object[] { 8 }]);
        Play(1);
        return Network.FindView(creation.ViewId)!.GetComponent<Tank>()!;
    }

    /// <summary>
    /// Both ends need driving: Step runs the world, and Service, called nowhere else here, lets the
    /// master send and receive.
    /// </summary>
    void Play(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
            _master.Service();
        }
    }

    [Fact]
    public void A_call_reflected_where_no_code_can_be_made_does_what_the_emitted_call_does()
    {
        // Arguments look as they do on arrival: an enum is its plain int, so 5 becomes Friday and
        // 6 Saturday. The MessageInfo is not among them, as the invoker adds it for methods that
        // take one.
        object?[][] calls = [[(short)5, (int)DayOfWeek.Friday, null], [], [1, "two", 3f, 4.0, (byte)5], [(short)-1, 6, new short[] { 7 }]];
        string[] Heard(bool emit)
        {
            var recorder = new SceneObject("Recorder").AddComponent<Recorder>();
            var methods = RemoteMethod.Of(typeof(Recorder)).ToDictionary(method => method.Name, method => method.Compile(emit));
            var info = new MessageInfo(null!, 2.5);
            methods["Hit"](recorder, calls[0], info);
            methods["Blink"](recorder, calls[1], info);
            methods["Five"](recorder, calls[2], info);
            methods["Hit"](recorder, calls[3], info);
            // Has to be set before the next line, because Nested calls itself through this same
            // delegate.
            recorder.Nest = methods["Nested"];
            methods["Nested"](recorder, [2, (int)DayOfWeek.Friday], info);
            return [.. recorder.Heard];
        }

        // Nested notes its line after the inner call has returned. The outer call must still say
        // Friday at 2.5 then, which fails if the inner one overwrites arguments shared between
        // calls.
        Assert.Equal(
            ["hit 5 Friday 0 at 2.5", "blink", "1 two 3 4 5", "hit -1 Saturday 1 at 2.5", "0 Monday at 0", "1 Monday at 1", "2 Friday at 2.5"],
            Heard(emit: true));
        Assert.Equal(Heard(emit: true), Heard(emit: false));
    }

    [Fact]
    public void A_reflected_call_makes_no_garbage()
    {
        var counter = new SceneObject("Counter").AddComponent<Counter>();
        var methods = RemoteMethod.Of(typeof(Counter)).ToDictionary(method => method.Name, method => method.Compile(emit: false));
        // The values are boxed once here and used again by the loops, so the measurement sees just
        // what the invoker allocates.
        object?[][] calls = [[(short)5, (int)DayOfWeek.Friday], [1, 2, 3, 4, 5]];
        var info = new MessageInfo(null!, 2.5);
        // The runtime's invoker is interpreted at first, and compiled on a later call where code can be made.
        for (int i = 0; i < 3; i++)
        {
            methods["Hit"](counter, calls[0], info);
            methods["Five"](counter, calls[1], info);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            methods["Hit"](counter, calls[0], info);
            methods["Five"](counter, calls[1], info);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Three warming rounds and 100 measured ones make 103. Hit adds 5 + 5 + 2, as the cast
        // cuts 2.5 to 2, and Five adds 15.
        Assert.Equal(103 * (5 + 5 + 2 + 15), counter.Total);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_component_whose_view_was_destroyed_finds_the_view_that_took_its_place()
    {
        var beacon = Spawn<Beacon>();
        var first = beacon.SceneObject.AddComponent<NetworkView>();
        // Reading View before the view is destroyed matters: it gives the component the chance to
        // hold on to the first one, which it must not return later.
        Assert.Same(first, beacon.View);

        EngineObject.DestroyImmediate(first);
        var second = beacon.SceneObject.AddComponent<NetworkView>();

        Assert.Same(second, beacon.View);
    }

    sealed class Recorder : NetworkComponent
    {
        public List<string> Heard { get; } = [];

        [RemoteCall]
        void Hit(short damage, DayOfWeek day, short[]? points, MessageInfo info) =>
            Heard.Add(FormattableString.Invariant($"hit {damage} {day} {points?.Length ?? 0} at {info.SentTime}"));

        /// <summary>
        /// Returns a value although callers use none, so the invoker has to discard it.
        /// </summary>
        [RemoteCall]
        int Blink()
        {
            Heard.Add("blink");
            return 1;
        }

        /// <summary>
        /// Five parameters of different types, one of them a reference, test the unpacking of
        /// arguments and the case without a MessageInfo.
        /// </summary>
        [RemoteCall]
        void Five(int a, string b, float c, double d, byte e) => Heard.Add($"{a} {b} {c} {d} {e}");

        public Action<Component, object?[], MessageInfo>? Nest { get; set; }

        // Calls itself while it runs, as a handler may, and then looks at what it was given.
        [RemoteCall]
        void Nested(int depth, DayOfWeek day, MessageInfo info)
        {
            if (depth > 0)
                Nest!(this, [depth - 1, (int)DayOfWeek.Monday], new MessageInfo(null!, depth - 1));
            Heard.Add(FormattableString.Invariant($"{depth} {day} at {info.SentTime}"));
        }
    }

    sealed class Counter : NetworkComponent
    {
        public int Total { get; private set; }

        [RemoteCall]
        void Hit(short damage, DayOfWeek day, MessageInfo info) => Total += damage + (int)day + (int)info.SentTime;

        [RemoteCall]
        void Five(int a, int b, int c, int d, int e) => Total += a + b + c + d + e;
    }

    sealed class Beacon : NetworkComponent
    {
        public int Blinks { get; private set; }

        [RemoteCall]
        void Blink(int times) => Blinks += times;
    }

    abstract class Vehicle : NetworkComponent
    {
        public List<string> Heard { get; } = [];

        [RemoteCall(Caller.Master)]
        protected virtual void Explode() => Heard.Add("base");

        [RemoteCall(Caller.Controller)]
        void Shoot() => Heard.Add("shot");
    }

    sealed class Tank : Vehicle, IObserved
    {
        public short Yaw { get; set; }

        /// <summary>
        /// Writes exactly what ReadState reads. The transform's data follows in the same state, so
        /// a difference in size would shift it.
        /// </summary>
        public void WriteState(WireWriter state) => state.Write(Yaw);
        public void ReadState(ref WireReader state, MessageInfo info) => Yaw = state.ReadInt16();

        /// <summary>
        /// Relies on instantiation data with at least one item, which both ways of creating a tank
        /// here supply.
        /// </summary>
        protected override void OnCreate() => Heard.Add($"created {View.InstantiationData![0]} {View.IsMine}");
        protected override void OnNetworkInstantiate() => Heard.Add("instantiated");
        /// <summary>
        /// Single throws unless exactly one property changed, so a test should set one at a time.
        /// </summary>
        protected override void OnRoomPropertiesChanged(PropertyTable changes) => Heard.Add($"{changes.Keys.Single()} changed");
        protected override void Explode() => Heard.Add("exploded");

        [RemoteCall]
        void Hit(short damage, DayOfWeek day, short[]? points, MessageInfo info) =>
            Heard.Add($"hit {damage} {day} by {info.Sender.UserId}");

        /// <summary>
        /// Calls itself through the view before noting its number, which makes the order of the
        /// notes show whether calls run at once.
        /// </summary>
        [RemoteCall]
        void CountDown(int left)
        {
            if (left > 0)
                View.Call(nameof(CountDown), CallTarget.All, left - 1);
            Heard.Add($"{left}");
        }
    }
}
