/*
 * Checks how singletons are created, found, copied from templates and released, and how delayed
 * calls, layers and active flags behave on scene objects. The tests drive the simulated world
 * themselves: destruction and timers move on when Step or StepSeconds runs, so what is asserted
 * before a step differs from what holds after it. The nested singletons record what happens to
 * them, and the static event Said shows through its subscriber count whether a released one has
 * let go.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Foundation;

public sealed class LifetimeTests : TestWorld
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_singleton_is_released_once_however_it_ends(bool isFreed)
    {
        // TryInstance only looks, while Instance creates the object under the shared holder.
        Assert.Null(Service.TryInstance());
        Service first = Service.Instance;
        Assert.Equal("GOSingletons_DontDestroy/Service", first.Transform.Path);

        if (isFreed)
            Service.FreeInstance();
        else
            EngineObject.Destroy(first.SceneObject);
        // The step lets the destruction take effect. The second FreeInstance then finds the
        // singleton already released, so DeInit must not run again.
        Step();
        Service.FreeInstance();

        Assert.Equal(["Init", "DeInit"], first.Calls);
        // The variable still refers to the object whose Calls were just read; the engine's own
        // equality makes a destroyed object equal to null.
        Assert.True(first == null);
        Assert.Equal(["Init"], Service.Instance.Calls);
    }

    /// <summary>
    /// Both singletons sit under one holder, so freeing one together with its parent ends the other
    /// too. No step is run, because the release has to be complete when the call returns.
    /// </summary>
    [Fact]
    public void A_singleton_freed_with_its_holder_is_released_once_and_takes_the_others_under_it()
    {
        var (first, other) = (Service.Instance, ListeningComponent.Instance);

        Service.FreeInstanceImmediateWithParent();

        Assert.Equal(["Init", "DeInit"], first.Calls);
        Assert.True(first == null && other == null);
        Assert.Equal((false, false, 0), (Service.IsAlive, ListeningComponent.IsAlive, Listeners));
    }

    [Fact]
    public void A_singleton_outlives_the_scene_and_a_second_copy_removes_itself()
    {
        // The copy is spawned while an instance is already registered, so it is the copy that has
        // to go.
        var (service, copy) = (Service.Instance, Spawn<Service>());
        Step(2);
        Assert.True(copy == null);

        Scenes.Register("Empty", () => { });
        Scenes.Load("Empty");
        Step(2);
        Assert.Same(service, Service.TryInstance());
    }

    [Fact]
    public void A_singleton_is_copied_from_its_template() => Assert.Equal("From the template", Templated.Instance.Name);

    [Fact]
    public void A_template_without_the_component_registers_nothing_and_every_call_copies_it_again()
    {
        int before = Scenes.CountObjects();

        Assert.Null(Hollow.GetInstance());
        Assert.Null(Hollow.GetInstance());

        Assert.False(Hollow.IsAlive);
        // One object remains from each of the two failed calls, because nothing was registered
        // that the second call could have found.
        Assert.Equal(before + 2, Scenes.CountObjects());
    }

    /// <summary>
    /// A delay of 0 frames runs inside the call itself, and 1 frame waits for a step. The condition
    /// never holds, so its call comes from the 2 second time-out: absent at 1.9 seconds, present at
    /// 2.9.
    /// </summary>
    [Fact]
    public void Delayed_calls_come_in_their_time_and_a_time_out_makes_the_call_anyway()
    {
        var (host, calls) = (Service.Instance, new List<string>());
        host.InvokeWhenConditionIsTrue(() => false, () => calls.Add("timed out"), timeout: 2f);
        host.SceneObject.InvokeWithDelay(1f, () => calls.Add("second"));
        host.InvokeWithFrameDelay(1, () => calls.Add("frame"));
        host.InvokeWithFrameDelay(0, () => calls.Add("now"));
        Assert.Equal(["now"], calls);

        StepSeconds(1.9f);
        Assert.Equal(["now", "frame", "second"], calls);
        StepSeconds(1f);
        Assert.Equal(["now", "frame", "second", "timed out"], calls);
    }

    [Fact]
    public void An_interval_reports_progress_up_to_exactly_one()
    {
        List<float> progress = [];
        // A 2 second run with 0.5 second steps reports five shares, from 0 to 1. They are rounded
        // to quarters because a report falls on a frame, not on the exact moment. The -1 marks the
        // closing call, which has to come after the 1.
        Service.Instance.InvokeWithInterval(0.5f, 2f, share => progress.Add(MathF.Round(share * 4f) / 4f), () => progress.Add(-1f));
        StepSeconds(3f);
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f, -1f], progress);
    }

    /// <summary>
    /// A delay of 0 would otherwise call at once, so the failing callback proves that the refusal
    /// comes first.
    /// </summary>
    [Fact]
    public void A_disabled_host_refuses_a_delayed_call()
    {
        Service.Instance.Enabled = false;
        Assert.Null(Service.Instance.InvokeWithFrameDelay(0, () => Assert.Fail("Called")));
        Assert.Equal("InvokeWithFrameDelay couldn't be called from inactive Component", Logs[^1].Text);
    }

    [Fact]
    public void A_met_condition_is_called_at_once_and_an_inactive_object_starts_nothing()
    {
        List<string> calls = [];
        Service.Instance.InvokeWhenConditionIsTrue(() => true, () => calls.Add("met"));
        Assert.Equal(["met"], calls);

        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.InvokeWithDelay(0f, () => calls.Add("delayed"));
        hidden.InvokeWhenConditionIsTrue(() => true, () => calls.Add("condition"));
        StepSeconds(1f);

        Assert.Equal(["met"], calls);
        // A refused call must not leave the helper component behind on the object.
        Assert.Null(hidden.GetComponent<CustomGameObjectExtensions>());
        Assert.Equal("InvokeWhenConditionIsTrue couldn't be called from inactive SceneObject", Logs[^1].Text);
    }

    [Fact]
    public void The_layer_reaches_every_descendant_and_an_active_flag_is_set_only_where_it_differs()
    {
        var root = new SceneObject("Root");
        SceneObject[] below = [new("Child"), new("Grandchild"), new("Second child")];
        below[0].Transform.SetParent(root.Transform);
        below[1].Transform.SetParent(below[0].Transform);
        below[2].Transform.SetParent(root.Transform);
        root.SetLayerRecursively(5);
        Assert.All([root, .. below], node => Assert.Equal(5, node.Layer));

        // The result tells whether the flag was changed: the root is already active, so true
        // changes nothing. A destroyed object and a null one also answer false instead of
        // throwing.
        Assert.False(root.TrySetActive(true));
        Assert.True(root.TrySetActive(false));
        Assert.False(root.ActiveSelf);
        EngineObject.DestroyImmediate(below[2]);
        Assert.False(below[2].TrySetActive(false));
        Assert.False(((SceneObject?)null).TrySetActive(true));
    }

    /// <summary>
    /// Static, so a subscription outlives its singleton unless it is removed on release.
    /// </summary>
    static event Action? Said;

    static int Listeners => Said?.GetInvocationList().Length ?? 0;

    [Fact]
    public void A_freed_singleton_hears_nothing_even_before_its_object_is_gone()
    {
        var (component, plain) = (ListeningComponent.Instance, ListeningPlain.Instance);
        Said?.Invoke();
        ListeningComponent.FreeInstance();
        ListeningPlain.FreeInstance();
        // Raised before the step, while the component's object still awaits destruction. The
        // counts stay at 1 only if releasing the instance removes the handlers itself.
        Said?.Invoke();
        Step();

        Assert.Equal((1, 1, 0), (component.Heard, plain.Heard, Listeners));
    }

    sealed class ListeningComponent : SingletonGameObject<ListeningComponent>
    {
        public int Heard { get; private set; }

        protected override void Init() => WhileInstance.Listen<Action>(h => Said += h, h => Said -= h, () => Heard++);
    }

    sealed class ListeningPlain : Singleton<ListeningPlain>
    {
        public int Heard { get; private set; }

        protected override void Init() => WhileInstance.Listen<Action>(h => Said += h, h => Said -= h, () => Heard++);
    }

    sealed class Service : SingletonGameObject<Service>
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Goes through Instance on purpose: the entry lands in this object's list only if it was
        /// registered before Init ran.
        /// </summary>
        protected override void Init() => Instance.Calls.Add("Init");

        protected override void DeInit() => Calls.Add("DeInit");
    }

    sealed class Hollow : SingletonGameObject<Hollow>
    {
        /// <summary>
        /// The template's object lacks the Hollow component, so a copy of it gives no instance to
        /// register.
        /// </summary>
        static Hollow() => Templates.Register(TemplatePath, () => new SceneObject("Hollow"));
    }

    sealed class Templated : SingletonGameObject<Templated>
    {
        /// <summary>
        /// The object's name differs from the type name, so the test can tell a copy of the
        /// template from a newly built object.
        /// </summary>
        static Templated() =>
            Templates.Register(TemplatePath, () => new SceneObject("From the template").AddComponent<Templated>().SceneObject);
    }
}
