/*
 * Covers the holder that switches input on and off and the listener that reports the back key.
 * Both are spawned as components but used through static members, so the tests undo whatever they
 * leave in static state.
 */
using Vornex.App.Scene;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Testing;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Shell;

public sealed class InputSwitchTests : TestWorld
{
    /// <summary>
    /// The filter is a static setting that one test narrows, so its value is kept at construction
    /// and put back on disposal.
    /// </summary>
    readonly DebugType _filter = LocalConfig.DebugSafeFilter;

    public override void Dispose()
    {
        LocalConfig.DebugSafeFilter = _filter;
        base.Dispose();
    }

    [Fact]
    public void A_second_holder_goes_with_a_warning_and_the_first_stays_the_switch()
    {
        var first = Spawn<EventSystemHolder>();
        var second = Spawn<EventSystemHolder>();
        Step();

        // The local still refers to the object it was given, so this holds only because the
        // equality operator counts a destroyed component as null. Assert.Null would not use that
        // operator.
        Assert.True(second == null);
        Assert.Same(first, EventSystemHolder.Instance);
        Assert.Contains(Logs, entry => entry is { Kind: LogKind.Warning, Text: "Duplicate EventSystemHolder!" });
    }

    [Fact]
    public void Each_write_of_the_switch_is_logged_under_the_interface_with_the_state_read_back_even_when_it_changes_nothing()
    {
        Spawn<EventSystemHolder>();
        LocalConfig.DebugSafeFilter = DebugType.UI;
        // Drops the entries made so far, so that only those of the writes below are compared.
        Logs.Clear();

        bool[] writes = [false, false, true];
        List<bool> read = [];
        foreach (bool isEnabled in writes)
        {
            EventSystemHolder.IsInputEnabled = isEnabled;
            read.Add(EventSystemHolder.IsInputEnabled);
        }

        Assert.Equal(writes, read);
        Assert.Equal(
            ["[EventSystemHolder] IsInputEnabled set to False", "[EventSystemHolder] IsInputEnabled set to False",
             "[EventSystemHolder] IsInputEnabled set to True"],
            Logs.Select(entry => entry.Text).Where(text => text.StartsWith("[EventSystemHolder]", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_back_key_is_told_once_when_it_is_let_go_and_not_while_it_is_held()
    {
        Spawn<AndroidBackBtnListener>();
        int clicks = 0;
        void Count() => clicks++;
        AndroidBackBtnListener.OnBackBtnClick += Count;
        try
        {
            InputQueue.Press(Key.Escape);
            Step(5);
            // Taken after five steps with the key down, so that a click told on the press or
            // repeated while holding would show here.
            int whileHeld = clicks;
            InputQueue.Release(Key.Escape);
            Step(5);

            Assert.Equal((0, 1), (whileHeld, clicks));
        }
        finally
        {
            // The event is static, so a handler left on it would go on counting in later tests.
            AndroidBackBtnListener.OnBackBtnClick -= Count;
        }
    }
}
