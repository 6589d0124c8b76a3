/*
 * Checks that handlers added through a Subscriptions group leave their event when the group ends.
 * Listener keeps one handler from its creation to its destruction and another from each enable to
 * the next disable, both on an Announcer that the test holds. The tests compare the words heard
 * and also count the handlers left, since a forgotten handler need not show in the words. The last
 * tests use the groups directly, without a component.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class SubscriptionTests : TestWorld
{
    /// <summary>Stands for a static event of the game: it outlives every listener.</summary>
    sealed class Announcer
    {
        public event Action<string>? Said;

        /// <summary>
        /// An event without handlers is null, which counts as 0.
        /// </summary>
        public int Listeners => Said?.GetInvocationList().Length ?? 0;

        public void Say(string word) => Said?.Invoke(word);
    }

    sealed class Listener : Component
    {
        /// <summary>
        /// Has to be set in the initializer, because OnCreate already subscribes to it while the
        /// component is being attached.
        /// </summary>
        [NotCopied] public Announcer Announcer = null!;
        [NotCopied] public readonly List<string> Heard = [];

        /// <summary>
        /// Adding and removing are given the same h, which is how -= finds the handler; a lambda
        /// written out a second time would be another delegate and would stay on the event.
        /// </summary>
        protected override void OnCreate() =>
            WhileAlive.Listen<Action<string>>(h => Announcer.Said += h, h => Announcer.Said -= h, word => Heard.Add($"alive {word}"));

        protected override void OnEnable() =>
            WhileEnabled.Listen<Action<string>>(h => Announcer.Said += h, h => Announcer.Said -= h, word => Heard.Add($"enabled {word}"));

        public void ListenNow() =>
            WhileEnabled.Listen<Action<string>>(h => Announcer.Said += h, h => Announcer.Said -= h, word => Heard.Add(word));
    }

    readonly Announcer _announcer = new();

    Listener SpawnListener(bool enabled = true) =>
        new SceneObject(nameof(Listener)).AddComponent(new Listener { Announcer = _announcer, Enabled = enabled });

    [Fact]
    public void A_disabled_listener_hears_only_what_it_keeps_for_life_and_a_second_enable_hears_once()
    {
        var listener = SpawnListener();
        _announcer.Say("one");
        listener.Enabled = false;
        _announcer.Say("two");
        listener.Enabled = true;
        _announcer.Say("three");

        // The alive handler was added first, so it hears each word first. Disabling took the other
        // one off and enabling put a single one back, which makes two in all.
        Assert.Equal(["alive one", "enabled one", "alive two", "alive three", "enabled three"], listener.Heard);
        Assert.Equal(2, _announcer.Listeners);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_listener_hears_nothing_and_holds_no_handler(bool enabled)
    {
        var listener = SpawnListener(enabled);
        Assert.Equal(enabled ? 2 : 1, _announcer.Listeners);

        EngineObject.Destroy(listener.SceneObject);
        // Destruction waits for the frame to run, so without this Step the handlers would still
        // hear the word.
        Step();
        _announcer.Say("gone");

        Assert.Empty(listener.Heard);
        Assert.Equal(0, _announcer.Listeners);
    }

    [Fact]
    public void Deactivating_the_object_lets_go_like_disabling_the_component()
    {
        var listener = SpawnListener();
        listener.SceneObject.SetActive(false);
        _announcer.Say("hidden");
        Assert.Equal(["alive hidden"], listener.Heard);
    }

    [Fact]
    public void Only_an_enabled_listener_may_subscribe_until_its_disable()
    {
        var listener = SpawnListener(enabled: false);
        Assert.Throws<InvalidOperationException>(listener.ListenNow);
        // Only the handler kept for life is there: the refused call threw without leaving one on
        // the event.
        Assert.Equal(1, _announcer.Listeners);
    }

    [Fact]
    public void Clearing_lets_go_of_every_handler_once()
    {
        var subscriptions = new Subscriptions();
        subscriptions.Listen<Action<string>>(h => _announcer.Said += h, h => _announcer.Said -= h, _ => { });
        subscriptions.Listen<Action<string>>(h => _announcer.Said += h, h => _announcer.Said -= h, _ => { });
        subscriptions.Clear();
        // Clearing an empty group is allowed and changes nothing.
        subscriptions.Clear();
        Assert.Equal((0, 0), (_announcer.Listeners, subscriptions.Count));
    }

    // A tank that lands in the middle of a fight subscribes to the match then: the group itself adds nothing to what the event keeps.
    [Fact]
    public void Listening_makes_nothing_beside_the_handler_and_what_the_event_keeps()
    {
        var (subscriptions, heard) = (new Subscriptions(), new List<string>());
        Action<string> handler = heard.Add;
        // The delegates are made ahead, so their bytes fall outside the measurement.
        Action<Action<string>> add = h => _announcer.Said += h, remove = h => _announcer.Said -= h;
        // A first round lets the group make what it holds on to; the measured round then finds it
        // in place.
        subscriptions.Listen(add, remove, handler);
        subscriptions.Narrower();
        subscriptions.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The event is empty at this point, so += stores the handler itself and builds no combined
        // delegate. With another handler present the count would not be 0.
        subscriptions.Listen(add, remove, handler);
        long listened = GC.GetAllocatedBytesForCurrentThread() - before;
        _announcer.Say("once");
        subscriptions.Clear();
        _announcer.Say("after");

        Assert.Equal(0, listened);
        Assert.Equal(["once"], heard);
        Assert.Equal((0, 0), (_announcer.Listeners, subscriptions.Count));
    }

    [Fact]
    public void A_narrower_group_lets_go_at_its_own_end_or_with_the_wider_one_and_may_begin_again()
    {
        var (wider, heard) = (new Subscriptions(), new List<string>());
        var narrower = wider.Narrower();
        void Listen(string name) => narrower.Listen<Action<string>>(h => _announcer.Said += h, h => _announcer.Said -= h, word => heard.Add($"{name} {word}"));

        Listen("first");
        _announcer.Say("one");
        narrower.Clear();
        _announcer.Say("two");
        Listen("second");
        _announcer.Say("three");
        // The narrower group has been cleared and filled again since it was made, yet it still
        // ends with the wider one.
        wider.Clear();
        _announcer.Say("four");

        Assert.Equal(["first one", "second three"], heard);
        Assert.Equal(0, _announcer.Listeners);
    }
}
