/*
 * Checks how the window manager switches between screens and popups: the order of callbacks, the
 * back stack, input during a switch, and what happens when a switch is refused, dropped or never
 * ends. Small nested windows write each callback into the static Calls list, which the tests
 * compare as a whole. Open shows a window and waits for the switch to end, while tests that look
 * into a running switch call ShowWindow themselves and settle later. Several tests run in both
 * management modes, where a hidden window is either deactivated or only made invisible.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class WindowSwitchTests : ShellWorld
{
    static readonly List<string> Calls = [];

    /// <summary>
    /// Static, so that a window and a control inside it can listen to the same event and the test
    /// can count the listeners.
    /// </summary>
    static event Action? Rang;

    public WindowSwitchTests()
    {
        UI.Register<Home>(Layout);
        UI.Register<Away>(Layout);
        UI.Register<Offer>(Layout);
        UI.Register<Cover>(Layout);
        UI.Register<Belfry>(Layout);
        UI.Register<Shy>(Layout);
        UI.Register<Stuck>(Layout);
        Open<Home>();
        // Drops what opening Home has written, so each test sees only its own calls.
        Calls.Clear();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_has_closed_before_the_next_opens_and_input_is_off_meanwhile(bool hideByActivation)
    {
        UI.Instance.SwitchManagementMode(hideByActivation);
        UI.ShowWindow<Away>(_ => Calls.Add("callback"));
        // Read before any step: input goes off within the ShowWindow call itself.
        Assert.False(EventSystem.Enabled);
        Settle();

        Assert.Equal(["Home hidden", "Away enabled", "Away shown", "callback", "Away after"], Calls);
        Assert.True(EventSystem.Enabled);
        Assert.Equal((false, true), (IsSeen<Home>(), IsSeen<Away>()));
        // Deactivation switches the hidden window's object off; in the other mode the object stays
        // active and is only unseen.
        Assert.Equal(!hideByActivation, UI.GetWindow<Home>().SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_window_is_no_active_window()
    {
        EngineObject.Destroy(UI.GetWindow<Home>().SceneObject);
        Step();

        Assert.Null(UI.ActiveWindow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_closes_popups_one_by_one_and_brings_back_what_they_hid(bool hideByActivation)
    {
        UI.Instance.SwitchManagementMode(hideByActivation);
        Open<Cover>();
        Open<Offer>();
        // Cover hides the screen behind it and Offer does not, so Cover stays visible beneath
        // Offer.
        Assert.Equal((false, true), (IsSeen<Home>(), IsSeen<Cover>()));

        PressBack();
        Assert.Equal((false, true, false), (IsSeen<Home>(), IsSeen<Cover>(), IsSeen<Offer>()));
        PressBack();
        Assert.Equal((true, false), (IsSeen<Home>(), IsSeen<Cover>()));
        // Home becomes visible again without being opened, so its OnShown is not called a second
        // time.
        Assert.DoesNotContain("Home shown", Calls);
    }

    [Fact]
    public void Leaving_popups_for_a_screen_closes_them_all_and_then_the_screen_below()
    {
        Open<Cover>();
        Open<Offer>();
        Calls.Clear();
        Open<Away>();
        // Closing runs from the top of the stack downwards, and the new screen is enabled only
        // after the last one is hidden.
        Assert.Equal(["Offer hidden", "Cover hidden", "Home hidden", "Away enabled", "Away shown", "Away after"], Calls);
    }

    [Fact]
    public void Leaving_a_popup_for_the_screen_that_it_hid_makes_that_visible_again()
    {
        Open<Cover>();
        Open<Home>();
        Assert.True(IsSeen<Home>());
    }

    [Fact]
    public void A_close_that_is_dropped_during_a_switch_leaves_the_back_stack_whole()
    {
        UI.ShowWindow<Offer>();
        // The switch to Offer is still running, so this close is refused with an error and its
        // callback is never called.
        UI.CloseActivePopup(_ => Calls.Add("callback"));
        Settle();
        Assert.StartsWith("Trying to open window while switching windows", Assert.Single(Errors));
        Assert.DoesNotContain("callback", Calls);

        // Had the dropped close taken an entry off the stack, this key press could not lead back
        // to Home.
        PressBack();
        Assert.IsType<Home>(UI.ActiveWindow);
    }

    [Fact]
    public void Showing_the_active_window_again_calls_back_at_once_with_a_warning_and_switches_nothing()
    {
        UI.ShowWindow<Home>(_ => Calls.Add("callback"));

        // No step has run, so the callback came from within ShowWindow, and none of Home's own
        // callbacks came with it.
        Assert.Equal(["callback"], Calls);
        Assert.False(UI.Instance.IsSwitchingWindow);
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text == "Trying to open already opened window: Home");
    }

    [Fact]
    public void A_window_that_refuses_to_show_leaves_everything_as_it_was()
    {
        UI.ShowWindow<Shy>(_ => Calls.Add("callback"));
        Step();

        Assert.IsType<Home>(UI.ActiveWindow);
        Assert.False(UI.Instance.IsSwitchingWindow);
        Assert.True(EventSystem.Enabled);
        Assert.Empty(Calls);
        Assert.True(IsSeen<Home>());
    }

    [Fact]
    public void While_a_switch_hangs_the_back_key_and_other_switches_are_ignored_and_a_wait_gives_up_after_its_time_out()
    {
        List<bool> answers = [];
        // No switch is running yet, so the wait answers true at once.
        UI.WaitForWindowSwitch(answers.Add, timeOut: 1);
        Assert.Equal([true], answers);

        UI.ShowWindow<Stuck>();
        UI.WaitForWindowSwitch(answers.Add, timeOut: 1);
        UI.ShowWindow<Away>(_ => Calls.Add("callback"));
        // Takes half a second, less than the time out of 1, so the second wait has not answered
        // yet. The full second that follows takes it to 1.5 and past the limit.
        PressBack();
        Assert.Equal([true], answers);
        StepSeconds(1);

        Assert.Equal([true, false], answers);
        // Neither the callback of Away nor "Stuck back" is here: the second switch was refused and
        // the key never reached the window.
        Assert.Equal(["Home hidden"], Calls);
        Assert.Equal(
            [
                "Trying to open window while switching windows. New window: Away, Active Window: Stuck. Stack: Home",
                "WindowSwitchWaiter: timeout passed.  Active Window: Stuck. Stack: Home",
            ],
            Errors);
    }

    [Fact]
    public void A_tween_that_is_reset_midway_still_ends_the_switch()
    {
        // Forces the first tween to its open state while the switch still depends on it; the
        // switch must end and give the input back.
        UI.ShowWindow<Offer>().tweens[0].SetOpen(true);
        Settle();
        Assert.True(EventSystem.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_and_its_controls_hear_only_while_it_is_shown_and_not_after_it_is_destroyed(bool hideByActivation)
    {
        UI.Instance.SwitchManagementMode(hideByActivation);
        List<int> listeners = [];
        // Belfry is opened twice, so a listener that was not removed, or was added twice, would
        // raise the later counts.
        foreach (var open in new Action[] { Open<Belfry>, Open<Home>, Open<Belfry> })
        {
            open();
            Rang?.Invoke();
            listeners.Add(Rang?.GetInvocationList().Length ?? 0);
        }

        EngineObject.Destroy(UI.GetWindow<Belfry>().SceneObject);
        Step();
        listeners.Add(Rang?.GetInvocationList().Length ?? 0);

        // Two listeners are the window and its bell. They drop to 0 behind Home, return as 2 and
        // not 4, and are gone after the destruction. Each hears the two rings sent while Belfry is
        // shown.
        Assert.Equal([2, 0, 2, 0], listeners);
        Assert.Equal((2, 2), (Calls.Count(call => call == "Belfry heard"), Calls.Count(call => call == "Bell heard")));
    }

    static Node Layout(Window window) => Kit.Group(Kit.Panel("Text").Pop());

    /// <summary>
    /// Needs an active window at full opacity, so it holds for both ways of hiding; a missing
    /// window counts as unseen.
    /// </summary>
    static bool IsSeen<T>() where T : Window => UI.GetWindow<T>() is { IsActiveAndEnabled: true, CanvasGroup.Alpha: 1 };

    void Settle() => StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);

    void Open<T>() where T : Window
    {
        UI.ShowWindow<T>();
        Settle();
    }

    /// <summary>
    /// Steps a fixed time and does not wait for the switch to end, because one test presses the key
    /// during a switch that never does.
    /// </summary>
    void PressBack()
    {
        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        StepSeconds(0.5f);
    }

    /// <summary>
    /// Writes each lifecycle callback with the window's name, which makes the order across windows
    /// visible in one list.
    /// </summary>
    abstract class Recorder(bool isPopup) : Window
    {
        public override bool IsPopup => isPopup;

        public override void OnHardBack() => UI.CloseActivePopup();

        protected override void OnEnable() => Calls.Add($"{Name} enabled");

        protected override void OnShown() => Calls.Add($"{Name} shown");

        protected override void AfterShown() => Calls.Add($"{Name} after");

        protected override void OnHidden() => Calls.Add($"{Name} hidden");
    }

    sealed class Home() : Recorder(isPopup: false);

    sealed class Away() : Recorder(isPopup: false);

    sealed class Offer() : Recorder(isPopup: true);

    sealed class Belfry : Window
    {
        public override bool IsPopup => false;

        /// <summary>
        /// The bell is a child of the window, so it is hidden and destroyed along with it.
        /// </summary>
        protected override void OnCreate() => new SceneObject("Bell", Transform).AddComponent<Bell>();

        /// <summary>
        /// Takes how to subscribe, how to unsubscribe and the handler, so the listening can be
        /// ended when the window is hidden.
        /// </summary>
        protected override void OnShown() => WhileShown.Listen(h => Rang += h, h => Rang -= h, () => Calls.Add("Belfry heard"));
    }

    sealed class Bell : UIControl
    {
        /// <summary>
        /// Bound to the control being on. With hiding by opacity the object stays active, yet the
        /// bell must fall silent there too.
        /// </summary>
        protected override void OnEnableImpl() => WhileOn.Listen(h => Rang += h, h => Rang -= h, () => Calls.Add("Bell heard"));
    }

    sealed class Shy() : Recorder(isPopup: false)
    {
        /// <summary>
        /// Returning false refuses the switch before anything else happens to the active window.
        /// </summary>
        public override bool BeforeShow() => false;
    }

    // Its opening never ends, as a window whose animation is lost would not.
    sealed class Stuck() : Recorder(isPopup: false)
    {
        /// <summary>
        /// The callback is never invoked, and that is what keeps the switch from ending.
        /// </summary>
        public override void Show(Action? callback) { }

        public override void OnHardBack() => Calls.Add("Stuck back");
    }

    sealed class Cover() : Recorder(isPopup: true)
    {
        public override bool HideBackgroundWindow => true;
    }
}
